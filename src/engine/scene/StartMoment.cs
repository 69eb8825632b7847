namespace Mirrowfen.Engine;

/// <summary>When a start-up hook runs: around the first scene that a world loads.</summary>
public enum StartMoment
{
    /// <summary>Before the first scene's recipe runs.</summary>
    BeforeFirstScene,

    /// <summary>Once the first scene's objects have been created, before their first frame.</summary>
    AfterFirstScene,
}
