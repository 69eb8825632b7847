using SkiaSharp;
using Svg.Skia;

namespace Mirrowfen.Engine;

/// <summary>Draws vector art and glyph outlines into pixels, for the atlas.</summary>
public static class Rasterizer
{
    /// <summary>
    /// Starts the font system's set-up on a worker thread. It reads the machine's font configuration, a noticeable
    /// moment that the first text or SVG drawn would otherwise spend waiting; a caller with other work to do first
    /// gets it for free.
    /// </summary>
    public static void Prepare() => _ = Task.Run(() => SKTypeface.Default);

    /// <summary>The size an SVG document declares, in its own units; zero when it declares none.</summary>
    public static Vector2 SvgSize(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        return SvgSize(document);
    }

    /// <summary>Rasterises an SVG document to straight-alpha RGBA pixels of the given size, top row first.</summary>
    public static byte[] Svg(string svg, int width, int height)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        return Svg(document, width, height);
    }

    internal static Vector2 SvgSize(SKSvg document)
    {
        var cull = document.Picture?.CullRect ?? SKRect.Empty;
        return new Vector2(cull.Width, cull.Height);
    }

    internal static byte[] Svg(SKSvg document, int width, int height)
    {
        var picture = document.Picture ?? throw new FormatException("The SVG document draws nothing.");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var cull = picture.CullRect;
            canvas.Scale(width / Math.Max(cull.Width, 1e-3f), height / Math.Max(cull.Height, 1e-3f));
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
        }
        var pixels = bitmap.Bytes;
        // The atlas holds straight alpha, as the glyphs do.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha is 0 or 255) continue;
            pixels[i] = (byte)Math.Min(255, pixels[i] * 255 / alpha);
            pixels[i + 1] = (byte)Math.Min(255, pixels[i + 1] * 255 / alpha);
            pixels[i + 2] = (byte)Math.Min(255, pixels[i + 2] * 255 / alpha);
        }
        return pixels;
    }

    /// <summary>
    /// Rasterises a glyph outline as coverage, widened by an outline of some pixels; gives the bitmap, its row length,
    /// and the pixel position of its top-left corner relative to the pen (y down).
    /// </summary>
    public static byte[] Glyph(FontFace face, GlyphKey key, out int width, out int height, out Vector2Int corner)
    {
        using var path = face.GlyphPath(key.Glyph, key.PixelSize, key.Italic);
        var bounds = path.Bounds;
        if (path.IsEmpty || bounds.Width <= 0 || bounds.Height <= 0)
        {
            width = height = 0;
            corner = default;
            return [];
        }
        var grow = key.Outline + 1;
        var left = (int)MathF.Floor(bounds.Left) - grow;
        var top = (int)MathF.Floor(bounds.Top) - grow;
        width = (int)MathF.Ceiling(bounds.Right) + grow - left;
        height = (int)MathF.Ceiling(bounds.Bottom) + grow - top;
        corner = new Vector2Int(left, top);
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            if (key.Outline > 0)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
                paint.StrokeWidth = key.Outline * 2;
                paint.StrokeJoin = SKStrokeJoin.Round;
            }
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
        }
        var rows = bitmap.RowBytes;
        var source = bitmap.GetPixelSpan();
        var coverage = new byte[width * height];
        for (var y = 0; y < height; y++) source.Slice(y * rows, width).CopyTo(coverage.AsSpan(y * width, width));
        return coverage;
    }
}
