namespace Mirrowfen.Game;

/// <summary>The hidden-chest mine of a location, which binds its chests to their blocks.</summary>
public interface IConstructionOreMine
{
    void Setup();
}
