namespace Mirrowfen.Engine.Tests.Audio;

/// <summary>Takes two samples for equal when they differ by less than a millionth, as float arithmetic leaves them.</summary>
sealed class Near : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-6f;

    public int GetHashCode(float obj) => 0;
}
