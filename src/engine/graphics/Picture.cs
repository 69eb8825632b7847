/*
 * Checks the byte count against the size once, on construction, so the indexer can find a pixel by
 * arithmetic alone.
 */
namespace Mirrowfen.Engine;

/// <summary>A picture in memory: straight-alpha RGBA bytes, width × height × 4, top row first.</summary>
public sealed class Picture
{
    public Picture(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture has a positive size.");
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"A {width}×{height} picture holds {width * height * 4} bytes, not {pixels.Length}.",
                nameof(pixels));
        Width = width;
        Height = height;
        // Kept without copying, so later writes to the caller's array change this picture.
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public Color32 this[int x, int y]
    {
        get
        {
            // Rows follow without padding: at width 10, pixel (3, 2) starts at byte (2 × 10 + 3) ×
            // 4 = 92.
            var i = (y * Width + x) * 4;
            return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }
    }
}
