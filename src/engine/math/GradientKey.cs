namespace Mirrowfen.Engine;

/// <summary>One key of a gradient: a colour at a time from 0 to 1.</summary>
public readonly record struct GradientKey(float Time, Color Color);
