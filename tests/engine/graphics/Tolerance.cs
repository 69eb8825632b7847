/*
 * Lets xUnit's equality asserts accept rounding error in two- and three-dimensional vectors.
 */
namespace Mirrowfen.Engine.Tests;

/// <summary>Compares vectors to within a distance.</summary>
sealed class Tolerance(float epsilon) : IEqualityComparer<Vector3>, IEqualityComparer<Vector2>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= epsilon;

    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= epsilon;

    /// <summary>
    /// Vectors within epsilon count as equal and must share a hash code, which a constant ensures.
    /// </summary>
    public int GetHashCode(Vector3 value) => 0;

    public int GetHashCode(Vector2 value) => 0;
}
