namespace Mirrowfen.Extras;

/// <summary>The side of the body that a part is on.</summary>
public enum PartSide
{
    None = 0,
    Left = 1,
    Right = 2,
}
