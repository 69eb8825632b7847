namespace Mirrowfen.Engine;

/// <summary>Moves a transform to a point in a number of hops, each rising by its power above the straight way.</summary>
public sealed class JumpTween : MoveTween
{
    float power;
    int jumps;

    internal JumpTween Setup(Transform moved, Vector3 end, float jumpPower, int jumpCount, float duration)
    {
        Setup(moved, end, duration, inLocal: false);
        power = jumpPower;
        jumps = Math.Max(1, jumpCount);
        return this;
    }

    /// <summary>The height above the straight way at a progress: a parabola of peak 1 in each hop.</summary>
    internal static float Arc(float progress, int jumps)
    {
        if (progress <= 0 || progress >= 1) return 0;
        var hop = progress * jumps;
        var f = hop - MathF.Floor(hop);
        return 4 * f * (1 - f);
    }

    protected override void Apply(float progress) =>
        Write(Vector3.Lerp(Start, End, progress) + new Vector3(0, power * Arc(progress, jumps), 0));

    protected override void Clear()
    {
        base.Clear();
        power = 0;
        jumps = 1;
    }
}
