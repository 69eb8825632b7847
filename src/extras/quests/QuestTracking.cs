namespace OrvanExtra;

/// <summary>The events a host reports to the quests, and how each one changes a quest's progress.</summary>
public static class QuestTracking
{
    /// <summary>The events a host may report.</summary>
    public enum TrackEvent
    {
        PeelCM = 0,
        PeelBreakNonPerfect = 1,
        LevelComplete = 2,
        LevelPerfect = 3,
        LevelNonPerfect = 4,
    }

    /// <summary>How a reported value changes a quest's progress.</summary>
    public enum TrackType
    {
        Increment = 0,
        Override = 1,
        Reset = 2,
        OverrideBigger = 3,
        OverrideSmaller = 4,
    }

    /// <summary>An outcome a host may give a quest; the manager itself never produces one.</summary>
    public enum TrackResult
    {
        None = 0,
        Completed = 1,
        Failed = 2,
        Partial = 3,
    }
}
