namespace Mirrowfen.Engine;

/// <summary>How a canvas reaches the screen.</summary>
public enum CanvasRenderMode
{
    /// <summary>Drawn over everything, in canvas units scaled to the screen.</summary>
    ScreenOverlay,

    /// <summary>Scaled to the screen like an overlay, but placed in front of a camera at a distance.</summary>
    ScreenCamera,

    /// <summary>A rectangle in the world, drawn by a camera among the scene's things.</summary>
    World,
}
