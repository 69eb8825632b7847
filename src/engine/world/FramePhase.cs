namespace Mirrowfen.Engine;

/// <summary>Where in the frame a system runs.</summary>
public enum FramePhase
{
    /// <summary>After input is read, before any component's update.</summary>
    Input,

    /// <summary>After the components' updates and the routines.</summary>
    Update,

    /// <summary>After the late updates, before the end of the frame.</summary>
    Late,
}
