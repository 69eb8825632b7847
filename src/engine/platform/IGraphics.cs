namespace Mirrowfen.Engine;

/// <summary>The drawing device: executes a frame's draw list.</summary>
public interface IGraphics
{
    /// <summary>The size of the screen's drawable area in pixels.</summary>
    Vector2Int DrawableSize { get; }

    void Render(DrawList frame);

    /// <summary>Reads back a render target, or the screen, as RGBA pixels top row first.</summary>
    byte[] ReadPixels(Texture? target);
}
