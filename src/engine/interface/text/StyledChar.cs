namespace Mirrowfen.Engine;

/// <summary>One character of a text with the style that the rich-text tags around it give it.</summary>
public readonly record struct StyledChar(int Codepoint, float Size, FontWeight Weight, bool Italic, Color32 Color, bool Tinted);
