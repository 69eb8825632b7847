namespace Mirrowfen.Engine;

/// <summary>The kinds of volume particles are emitted from.</summary>
public enum ShapeKind
{
    /// <summary>From a disc across the system's up axis, leaning outward up to the cone's angle.</summary>
    Cone,

    /// <summary>From inside a ball, straight outward.</summary>
    Sphere,

    /// <summary>From inside a box, along the system's up axis.</summary>
    Box,
}
