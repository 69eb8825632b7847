namespace Mirrowfen.Engine;

/// <summary>A glyph with its pen position on the baseline, in the units of the text's rectangle.</summary>
public readonly record struct PlacedGlyph(ushort Glyph, FontWeight Weight, bool Italic, float Size, Vector2 Pen, Color32 Color,
    bool Tinted);
