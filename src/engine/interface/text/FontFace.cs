using SkiaSharp;

namespace Mirrowfen.Engine;

/// <summary>
/// One typeface and what the interface needs of it: glyph numbers, advances and line metrics, all measured at a
/// fixed size with linear metrics, so that a text measures the same whatever the screen's pixel scale.
/// </summary>
public sealed class FontFace
{
    const float MeasureSize = 100f;
    readonly SKFont measure;
    readonly SKFont raster;
    readonly Dictionary<int, (ushort Glyph, float Advance)> glyphs = [];
    readonly ushort[] one = new ushort[1];
    readonly float[] width = new float[1];

    internal FontFace(FontWeight weight, SKTypeface typeface)
    {
        Weight = weight;
        Typeface = typeface;
        measure = Font(MeasureSize);
        raster = Font(MeasureSize);
        var metrics = measure.Metrics;
        Ascent = -metrics.Ascent / MeasureSize;
        Descent = metrics.Descent / MeasureSize;
        Leading = metrics.Leading / MeasureSize;
    }

    public FontWeight Weight { get; }

    internal SKTypeface Typeface { get; }

    /// <summary>Height above the baseline, per unit of font size.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, per unit of font size.</summary>
    public float Descent { get; }

    public float Leading { get; }

    /// <summary>The distance from one baseline to the next, per unit of font size.</summary>
    public float LineHeight => Ascent + Descent + Leading;

    /// <summary>The glyph that draws a character and its advance per unit of font size.</summary>
    public (ushort Glyph, float Advance) Glyph(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out var known)) return known;
        one[0] = measure.GetGlyph(codepoint);
        measure.GetGlyphWidths(one, width, Span<SKRect>.Empty, null);
        var entry = (one[0], width[0] / MeasureSize);
        glyphs[codepoint] = entry;
        return entry;
    }

    /// <summary>The outline of a glyph at a size in pixels, slanted for italics; the caller disposes it.</summary>
    internal SKPath GlyphPath(ushort glyph, float pixelSize, bool italic)
    {
        raster.Size = pixelSize;
        raster.SkewX = italic ? -0.2f : 0f;
        return raster.GetGlyphPath(glyph);
    }

    SKFont Font(float size) => new(Typeface, size)
    {
        LinearMetrics = true,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
