namespace Mirrowfen.Engine;

/// <summary>
/// A region of a texture drawn as a flat picture: in the interface, or in the world at a number of pixels per unit.
/// Border is the left, bottom, right and top inset in pixels that a sliced image keeps unstretched.
/// </summary>
public sealed record Sprite(string Name, Texture Texture, Rect Region, Vector2 Pivot, Vector4 Border, float PixelsPerUnit = 100)
{
    public Vector2 Size => Region.Size;

    /// <summary>The region in texture coordinates, v growing downward from the top row.</summary>
    public Rect Uv => new(Region.X / Texture.Width, Region.Y / Texture.Height, Region.Width / Texture.Width,
        Region.Height / Texture.Height);
}
