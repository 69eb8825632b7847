namespace Mirrowfen.Game.Tests.Digsite.Site;

/// <summary>Points equal to a thousandth, for positions that went through a rotation.</summary>
sealed class Vector3Comparer : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

    public int GetHashCode(Vector3 v) => 0;
}
