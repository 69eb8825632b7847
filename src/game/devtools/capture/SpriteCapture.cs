namespace Mirrowfen.Game;

/// <summary>Writes one sprite as a 500 × 310 PNG, its region stretched over the whole picture: a store's feature art.</summary>
public static class SpriteCapture
{
    public const int Width = 500;
    public const int Height = 310;

    static readonly PerWorld<Picture?> texture = new(() => null);

    /// <summary>The picture of the last capture, kept for the next; made on first use.</summary>
    public static Picture InitIfNeeded() => texture.Value ??= new Picture(Width, Height, new byte[Width * Height * 4]);

    /// <summary>Draws the sprite and writes the file; any failure is logged and then thrown.</summary>
    public static void Capture(Sprite sprite, string path)
    {
        try
        {
            var picture = InitIfNeeded();
            var source = sprite.Texture.Pixels
                ?? throw new InvalidOperationException($"{sprite.Texture.Name} lives on the drawing device only.");
            Draw(sprite, source, picture.Pixels);
            File.WriteAllBytes(path, PngCodec.Encode(picture));
        }
        catch (Exception e)
        {
            Log.ErrorFormat("Failed to capture image {0}", e.Message);
            throw new IOException("Failed to capture image", e);
        }
    }

    // Drawn over white, and written opaque: store art takes no transparency, so a see-through part comes out white and a
    // half-covered pixel is lightened as it would be on white paper. Each target pixel takes the source pixel its centre
    // falls on.
    static void Draw(Sprite sprite, byte[] source, byte[] target)
    {
        var region = sprite.Region;
        int sourceWidth = sprite.Texture.Width, sourceHeight = sprite.Texture.Height;
        for (var y = 0; y < Height; y++)
        {
            var sy = Math.Clamp((int)(region.Y + (y + 0.5f) * region.Height / Height), 0, sourceHeight - 1);
            for (var x = 0; x < Width; x++)
            {
                var sx = Math.Clamp((int)(region.X + (x + 0.5f) * region.Width / Width), 0, sourceWidth - 1);
                int from = (sy * sourceWidth + sx) * 4, to = (y * Width + x) * 4;
                var alpha = source[from + 3];
                for (var c = 0; c < 3; c++) target[to + c] = (byte)((source[from + c] * alpha + 255 * (255 - alpha) + 127) / 255);
                target[to + 3] = 255;
            }
        }
    }
}
