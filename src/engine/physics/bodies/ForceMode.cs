namespace Mirrowfen.Engine;

/// <summary>How a pushed amount acts on a rigid body.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting over the next physics step.</summary>
    Force,

    /// <summary>A change of momentum, at once.</summary>
    Impulse,

    /// <summary>A change of velocity, at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>An acceleration over the next physics step, whatever the mass.</summary>
    Acceleration,
}
