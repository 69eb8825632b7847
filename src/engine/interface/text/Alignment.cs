namespace Mirrowfen.Engine;

/// <summary>Where content sits inside a rectangle: one of nine places.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
