namespace Mirrowfen.Game;

/// <summary>An object that adapts itself after the screen's resolution has changed.</summary>
public interface IResolutionChangedHandler
{
    void ApplyNewResolution();
}
