namespace Mirrowfen.Engine;

/// <summary>Alignments as fractions of the free space: x from the left, y from the bottom.</summary>
public static class AlignmentExtensions
{
    public static Vector2 Fraction(this Alignment alignment)
    {
        var i = (int)alignment;
        return new Vector2(i % 3 * 0.5f, 1 - i / 3 * 0.5f);
    }
}
