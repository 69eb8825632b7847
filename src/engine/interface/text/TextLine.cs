namespace Mirrowfen.Engine;

/// <summary>A laid-out line: its characters, visible width, ascent and the distance to the next baseline.</summary>
public readonly record struct TextLine(int Start, int End, float Width, float Ascent, float Descent, float Advance);
