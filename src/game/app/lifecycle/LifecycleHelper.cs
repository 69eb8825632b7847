using System.Globalization;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>The last-active time, the time away, the backward-clock test, and saving everything.</summary>
public static class LifecycleHelper
{
    public const string LastActiveKey = "_last_active_ts_";
    public const string SaveFailedTitle = "Progress not saved";
    public const string SaveFailedText =
        "Your progress could not be saved ({0}). The game goes on and tries again at the next save.";
    public const string UnreadableSaveTitle = "Saved game unreadable";

    // Set once the player has been told that saving fails, cleared by the next save that works.
    static readonly PerWorld<bool> failureShown = new(() => false);

    /// <summary>Seconds on the game clock when the player was last in the game; 0 when never stored.</summary>
    public static double LastActiveTime
    {
        get => Settings.PrefsGetDouble(LastActiveKey, 0);
        set => Settings.PrefsSetDouble(LastActiveKey, value);
    }

    /// <summary>Seconds since the player was last in the game, negative when the clock went back; 0 when never stored.</summary>
    public static double TimeSinceLastActive
    {
        get
        {
            var last = LastActiveTime;
            return last > 0 ? TimeUtils.CurrentSeconds - last : 0;
        }
    }

    /// <summary>True when the clock reads earlier than the stored last-active time.</summary>
    public static bool TimeCheatDetected => TimeUtils.CurrentSeconds < LastActiveTime;

    // The start-up has nothing to add once the services are under way.
    public static void OnBoostraped() { }

    /// <summary>
    /// Stores the last-active time and saves everything. Before the game has started the time is left as it was:
    /// a window closed at the consent screen or while loading would otherwise cut the time away short.
    /// </summary>
    public static void OnPaused()
    {
        if (SingletonMono<GameController>.Current is { gameStarted: true }) LastActiveTime = TimeUtils.CurrentSeconds;
        SaveAllData();
    }

    // Resuming asks nothing of the lifecycle: the game controller and the dig site look at the time away themselves.
    public static void OnResumed() { }

    /// <summary>
    /// Writes the game's records into the save file, then flushes the preference store. A failed write is logged and
    /// told to the player once; the game plays on and the next save tries again.
    /// </summary>
    public static void SaveAllData()
    {
        try
        {
            SingletonMono<GameController>.Current?.Save();
            failureShown.Value = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.Error(nameof(LifecycleHelper), "Saving failed: {0}", e.Message);
            if (!failureShown.Value)
            {
                failureShown.Value = true;
                Alert(SaveFailedTitle, string.Format(CultureInfo.InvariantCulture, SaveFailedText, e.Message));
            }
        }
        World.Current.Preferences.Save();
        ShowSaveFileNotice();
    }

    /// <summary>Tells the player, once, that the save file could not be read and where the old one is kept.</summary>
    public static void ShowSaveFileNotice()
    {
        if (SaveFileNotice.Take() is { } message) Alert(UnreadableSaveTitle, message);
    }

    // Telling the player must never be what stops the game: a device that cannot show the alert is only logged.
    static void Alert(string title, string message)
    {
        try
        {
            Utils.ShowSystemAlert(title, message, "OK", null, null, null);
        }
        catch (Exception e)
        {
            Logger.Error(nameof(LifecycleHelper), "Could not show \"{0}\": {1}", title, e.Message);
        }
    }
}
