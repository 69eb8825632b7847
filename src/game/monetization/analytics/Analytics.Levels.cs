/*
 * Sends level start, interruption, failure and pass events while keeping one tracked level per
 * world. A start stores the id and zeroes the seconds; the repeating Update adds to them while an
 * id is stored, which needs Initialize to have been called with update on. The three endings send
 * their event first and then clear the id through StopTracking. The ILevel overloads do the same
 * by AnalyticsID, and all but the interruption also report progress.
 */
namespace Mirrowfen.Game;

public static partial class Analytics
{
    static readonly PerWorld<string?> trackingLevel = new(() => null);
    /// <summary>
    /// Seconds of the tracked level, grown by Update in steps of about one second. Ending a level
    /// leaves the value standing; only the next start zeroes it.
    /// </summary>
    static readonly PerWorld<float> levelPlayedTime = new(() => 0);

    /// <summary>Tracks the level from now on, in place of one tracked before.</summary>
    public static void OnLevelStarted(string levelId, Dictionary<string, string>? data = null,
        ClientFlags flags = ClientFlags.All)
    {
        Log("Analytics.OnLevelStart", "{0}", levelId);
        if (trackingLevel.Value is { } tracked)
            Error("Analytics.OnLevelStarted", "Currently tracking {0}, while {1} starts", tracked, levelId);
        // A null or empty id sends no event, yet it still replaces the tracked id below. Null
        // stops the timer, while an empty string counts as tracked.
        if (!string.IsNullOrEmpty(levelId)) LogLevel(flags, levelId, "Level Started", null, data);
        trackingLevel.Value = levelId;
        levelPlayedTime.Value = 0;
    }

    public static void OnLevelInterupted(string levelId, Dictionary<string, string>? data = null,
        ClientFlags flags = ClientFlags.All)
    {
        Log("Analytics.OnLevelInterupted", "{0}", levelId);
        if (!string.IsNullOrEmpty(levelId)) LogLevel(flags, levelId, "Level Interupted", null, data);
        StopTracking("Analytics.OnLevelInterupted", levelId);
    }

    public static void OnLevelFailed(string levelId, Dictionary<string, string>? data = null,
        ClientFlags flags = ClientFlags.All)
    {
        Log("Analytics.OnLevelFailed", "{0}", levelId);
        if (!string.IsNullOrEmpty(levelId)) LogLevel(flags, levelId, "Level Failed", null, data);
        StopTracking("Analytics.OnLevelFailed", levelId);
    }

    /// <summary>The pass, sent with the seconds the level has been tracked.</summary>
    public static void OnLevelPassed(string levelId, Dictionary<string, string>? data = null,
        ClientFlags flags = ClientFlags.All)
    {
        Log("Analytics.OnLevelPassed", "{0}, play time {1}", levelId, levelPlayedTime.Value);
        if (!string.IsNullOrEmpty(levelId)) LogLevel(flags, levelId, "Level Achieved", levelPlayedTime.Value, data);
        StopTracking("Analytics.OnLevelPassed", levelId);
    }

    /// <summary>
    /// The flags narrow only the event. The progress report goes to every client, ready or not, and
    /// carries null when the level does not implement IProgress.
    /// </summary>
    public static void OnLevelStarted(ILevel level, Dictionary<string, string>? data = null,
        ClientFlags flags = ClientFlags.All)
    {
        OnLevelStarted(level.AnalyticsID, data, flags);
        LogProgress(ProgressStatus.Start, level as IProgress, null);
    }

    public static void OnLevelInterupted(ILevel level, Dictionary<string, string>? data = null,
        ClientFlags flags = ClientFlags.All) => OnLevelInterupted(level.AnalyticsID, data, flags);

    public static void OnLevelFailed(ILevel level, Dictionary<string, string>? data = null,
        ClientFlags flags = ClientFlags.All)
    {
        OnLevelFailed(level.AnalyticsID, data, flags);
        LogProgress(ProgressStatus.Fail, level as IProgress, null);
    }

    public static void OnLevelPassed(ILevel level, Dictionary<string, string>? data = null,
        ClientFlags flags = ClientFlags.All)
    {
        OnLevelPassed(level.AnalyticsID, data, flags);
        LogProgress(ProgressStatus.Complete, level as IProgress, null);
    }

    /// <summary>An event of a level: the level's id goes into the map as "level".</summary>
    public static void LogLevel(ClientFlags flags, string levelId, string name, float? value = null,
        Dictionary<string, string>? data = null)
    {
        // A map passed in is written to directly, so the caller's own dictionary gains "level",
        // and a value already under that key is replaced.
        var map = data ?? [];
        map["level"] = levelId;
        LogEvent(flags, name, value, map);
    }

    public static void LogLevelStart(ClientFlags flags, string levelId, string name, float? value = null,
        Dictionary<string, string>? data = null) => LogLevel(flags, levelId, name, value, data);

    public static void LogLevelAchieved(ClientFlags flags, string levelId, string name, float? value = null,
        Dictionary<string, string>? data = null) => LogLevel(flags, levelId, name, value, data);

    public static void LogLevelInterupted(ClientFlags flags, string levelId, string name, float? value = null,
        Dictionary<string, string>? data = null) => LogLevel(flags, levelId, name, value, data);

    public static void LogLevelFailed(ClientFlags flags, string levelId, string name, float? value = null,
        Dictionary<string, string>? data = null) => LogLevel(flags, levelId, name, value, data);

    /// <summary>
    /// Clears the tracked id whatever was passed; a mismatch is only logged. With "3" tracked and
    /// "4" passed, the line is written and tracking still ends. A null or empty id ends it without
    /// a log line.
    /// </summary>
    static void StopTracking(string tag, string? levelId)
    {
        if (!string.IsNullOrEmpty(levelId) && levelId != trackingLevel.Value)
            Error(tag, "Currently Tracking {0}, while passed {1}", trackingLevel.Value, levelId);
        trackingLevel.Value = null;
    }
}
