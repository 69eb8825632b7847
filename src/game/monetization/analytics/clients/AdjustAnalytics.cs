using Mirrowfen.Game;

namespace Vantric;

/// <summary>A client with no service behind it: it says so when started, reports ready and drops every event.</summary>
public sealed class AdjustAnalytics : AbstractAnalytics
{
    const string FirstPurchaseKey = "__adjust_did_send_pu_event__";

    public override bool Ready => true;

    public override string Name => nameof(AdjustAnalytics);

    public static string Token => AnalyticsServices.Keys.AdjustToken;

    // Whether the first purchase has been reported: the mark is kept for good once set.
    static bool DidSendFirstPurchaseEvent
    {
        get => World.Current.Preferences.HasKey(FirstPurchaseKey);
        set
        {
            World.Current.Preferences.SetInt(FirstPurchaseKey, 1);
            World.Current.Preferences.Save();
        }
    }

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        Logger.Error(nameof(AdjustAnalytics), "Adjust is not enabled");
        onComplete?.Invoke(this);
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) { }
}
