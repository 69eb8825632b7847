namespace Mirrowfen.Game;

public static partial class Analytics
{
    public static void OnInterstitialStarted(string? context = null) =>
        LogEvent(DefaultAdFlags, "interstitial_started", null, Context(context));

    public static void OnInterstitialClicked(string? context = null) =>
        LogEvent(DefaultAdFlags, "interstitial_clicked", null, Context(context));

    public static void OnInterstitialFinished(string? context = null) =>
        LogEvent(DefaultAdFlags, "interstitial_finished", null, Context(context));

    public static void OnVideoShown(Mediation.VideoHandler.Type type)
    {
        LogEvent(DefaultAdFlags, "rewarded_" + Lower(type) + "_started");
        LogEvent(DefaultAdFlags, "rewarded_started");
    }

    // The offer's name as the enumeration spells it: these event names were always sent so.
    public static void OnVideoClicked(Mediation.VideoHandler.Type type)
    {
        LogEvent(DefaultAdFlags, "rewarded_" + type + "_clicked");
        LogEvent(DefaultAdFlags, "rewarded_clicked");
    }

    /// <summary>The reward of a video has come; the count of watched videos is not sent.</summary>
    public static void OnVideoCompleted(Mediation.VideoHandler.Type type, int count)
    {
        LogEvent(DefaultAdFlags, "rewarded_" + Lower(type) + "_shown");
        LogEvent(DefaultAdFlags, "rewarded_shown");
    }

    /// <summary>An offer paid by a rewarded video has come into view.</summary>
    public static void OnAdButtonShown(Mediation.VideoHandler.Type type)
    {
        Log(nameof(OnAdButtonShown), "{0}", type);
        LogEvent(ClientFlags.All, "ad_btn_" + Lower(type) + "_shown");
    }

    /// <summary>The player has taken an offer paid by a rewarded video.</summary>
    public static void OnAdButtonClicked(Mediation.VideoHandler.Type type)
    {
        Log(nameof(OnAdButtonClicked), "{0}", type);
        LogEvent(ClientFlags.All, "ad_btn_" + Lower(type) + "_clicked");
    }

    /// <summary>An offer popup ("manager", "giant", "fairy") begins to show.</summary>
    public static void OnPopupShown(string popup)
    {
        Log(nameof(OnPopupShown), "{0}", popup);
        LogEvent(ClientFlags.All, "popup_" + popup + "_shown");
    }

    // The moments below are heard and not reported: the services were never told of them.
    public static void OnVideoAttempt(Mediation.VideoHandler.Type type) { }

    public static void OnVideoNotComplete(Mediation.VideoHandler.Type type) { }

    public static void OnVideoError(Mediation.VideoHandler.Type type) { }

    public static void OnNoVideoFilled(Mediation.VideoHandler.Type type) { }

    public static void SetUserId(string id) { }

    public static void SetUserProperties(Dictionary<string, string> properties) { }

    static Dictionary<string, string>? Context(string? context) => context is null ? null : new() { ["context"] = context };

    static string Lower(Mediation.VideoHandler.Type type) => type.ToString().ToLowerInvariant();
}
