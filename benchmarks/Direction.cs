namespace Mirrowfen.Benchmarks;

/// <summary>Which side of its budget a figure must stay on.</summary>
public enum Direction
{
    AtMost,
    AtLeast,
}
