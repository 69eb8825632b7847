namespace Mirrowfen.Engine;

/// <summary>Where particles live once emitted.</summary>
public enum ParticleSpace
{
    /// <summary>They stay where they were emitted when the system moves.</summary>
    World,

    /// <summary>They move with the system.</summary>
    Local,
}
