namespace OrvanExtra;

/// <summary>One ray of a line-of-sight cast: where it points and what it met.</summary>
public sealed class LOSLine
{
    /// <summary>Degrees from the cone's axis, negative on the side where the sweep begins.</summary>
    public float angle;
    /// <summary>From 0 at the first ray to 1 at the last.</summary>
    public float sweepRatio;
    public Vector3 start;
    /// <summary>Where the ray ends at its whole, reduced, length.</summary>
    public Vector3 farEnd;
    /// <summary>Where an obstruction stopped the ray, else its far end.</summary>
    public Vector3 nearEnd;
    public float nearDistance;
    public bool isHitObstruct;
    public RayHit hitObstruct;
    public bool isHitTarget;
    public RayHit hitTarget;
}
