/*
 * Keeps two lifetime ad counts, cached in the facade state and written through to the preferences,
 * and sends analytics events when a reward count hits set numbers.
 */
using System.Globalization;

namespace Mirrowfen.Game;

public static partial class Mediation
{
    const string WatchVideoCountKey = "_watch_video_count_";
    const string WatchInterstitialCountKey = "_watch_interstitial_count_";

    /// <summary>The reward counts that send a milestone event.</summary>
    public static readonly IReadOnlyList<int> FirstRVCountEvents = [20, 30];

    /// <summary>The reward counts that send a milestone event when reached within so many hours of the install.</summary>
    public static readonly IReadOnlyList<(int Count, float Hours)> FirstRVTimedCountEvents = [(10, 48f), (15, 72f)];

    /// <summary>Rewarded videos watched to their reward, ever.</summary>
    public static int WatchVideoCount
    {
        // Null in the state means not yet read: the first get takes the stored count, or 0, and
        // later gets skip the preferences.
        get => state.Value.WatchVideoCount ??= World.Current.Preferences.GetInt(WatchVideoCountKey, 0);
        private set
        {
            state.Value.WatchVideoCount = value;
            World.Current.Preferences.SetInt(WatchVideoCountKey, value);
        }
    }

    /// <summary>Interstitials displayed, ever.</summary>
    public static int WatchInterstitialCount
    {
        get => state.Value.WatchInterstitialCount ??= World.Current.Preferences.GetInt(WatchInterstitialCountKey, 0);
        private set
        {
            state.Value.WatchInterstitialCount = value;
            World.Current.Preferences.SetInt(WatchInterstitialCountKey, value);
        }
    }

    static void SendRewardMilestones(int count)
    {
        // Matched by equality, so 20 sends "20th_rewarded" and 21 sends nothing.
        if (FirstRVCountEvents.Contains(count))
        {
            Analytics.LogEvent(Analytics.ClientFlags.All, string.Format(CultureInfo.InvariantCulture, "{0}th_rewarded", count));
        }
        var hours = Analytics.HoursSinceInstall;
        foreach (var (target, limit) in FirstRVTimedCountEvents)
        {
            // At count 15 and 50 hours after the install, the first entry fails on its count and
            // the second passes, sending "15th_rv_72"; at 80 hours nothing is sent. A limit
            // reached exactly still passes.
            if (target != count || limit < hours) continue;
            Analytics.LogEvent(Analytics.ClientFlags.All,
                string.Format(CultureInfo.InvariantCulture, "{0}th_rv_{1}", target, limit));
            return;
        }
    }
}
