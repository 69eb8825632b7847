namespace Mirrowfen.Engine;

/// <summary>An effect applied to what a pass drew, before anything is drawn over it; a width of 0 does nothing.</summary>
public readonly record struct ImageFilter(ImageFilterKind Kind, float Width);
