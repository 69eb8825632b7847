namespace Mirrowfen.Engine;

/// <summary>
/// A glyph in the atlas: its region in pixels (top row first) and where its picture sits relative to the pen on the
/// baseline, in pixels with y up. An empty region draws nothing, as for a space.
/// </summary>
public readonly record struct GlyphImage(Rect Region, Vector2 Offset, Vector2 Size);
