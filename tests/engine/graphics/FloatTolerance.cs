namespace Mirrowfen.Engine.Tests;

/// <summary>Compares floats to within a distance.</summary>
sealed class FloatTolerance(float epsilon) : IEqualityComparer<float>
{
    public bool Equals(float a, float b) => MathF.Abs(a - b) <= epsilon;

    public int GetHashCode(float value) => 0;
}
