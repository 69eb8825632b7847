namespace Mirrowfen.Engine;

/// <summary>What makes one rasterised glyph: its face, glyph number, pixel size, slant and outline width.</summary>
public readonly record struct GlyphKey(FontWeight Weight, ushort Glyph, int PixelSize, bool Italic, int Outline);
