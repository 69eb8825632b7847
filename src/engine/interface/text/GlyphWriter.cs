/*
 * Writes the quads for glyphs that a text layout has placed, taking their images from the atlas of
 * the quad writer. Write goes over the glyphs once for outlines and once for fills, and One turns
 * each into a quad in the text's units.
 */
namespace Mirrowfen.Engine;

/// <summary>Turns placed glyphs into atlas quads, rasterised at some screen pixels per unit; outlines go beneath.</summary>
public static class GlyphWriter
{
    public static void Write(QuadWriter quads, IReadOnlyList<PlacedGlyph> glyphs, float pixelsPerUnit, Color32 color,
        float outline, Color32 outlineColor)
    {
        // Outlines for the whole text come first, so no letter's outline covers its neighbour's
        // fill.
        if (outline > 0)
        {
            var width = Math.Max(1, (int)MathF.Round(outline * pixelsPerUnit));
            for (var i = 0; i < glyphs.Count; i++)
            {
                var glyph = glyphs[i];
                // A tinted glyph fades its outline with it: alphas 128 and 128 give 128 * 128 /
                // 255 = 64.
                var tint = glyph.Tinted ? new Color32(outlineColor.R, outlineColor.G, outlineColor.B,
                    (byte)(outlineColor.A * glyph.Color.A / 255)) : outlineColor;
                One(quads, glyph, pixelsPerUnit, width, tint);
            }
        }
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            One(quads, glyph, pixelsPerUnit, 0, glyph.Tinted ? glyph.Color : color);
        }
    }

    static void One(QuadWriter quads, in PlacedGlyph glyph, float pixelsPerUnit, int outline, Color32 color)
    {
        var pixels = Math.Max(1, (int)MathF.Round(glyph.Size * pixelsPerUnit));
        var image = quads.Atlas.Glyph(new GlyphKey(glyph.Weight, glyph.Glyph, pixels, glyph.Italic, outline));
        if (image.Size.X <= 0) return;
        // Images have whole pixel sizes, so this scales back to the laid-out size: size 15 at 1.25
        // pixels per unit is drawn at 19 pixels, each 15 / 19 of a unit.
        var unit = glyph.Size / pixels;
        var area = new Rect(glyph.Pen.X + image.Offset.X * unit, glyph.Pen.Y + image.Offset.Y * unit, image.Size.X * unit,
            image.Size.Y * unit);
        quads.Add(area, quads.Atlas.ToUv(image.Region), color);
    }
}
