namespace Mirrowfen.Game;

/// <summary>An ornament of a location as its instance sees it: set up before the saved progress, restored after it.</summary>
public interface IConstructionOrnament
{
    void Setup();

    void RestoreData();
}
