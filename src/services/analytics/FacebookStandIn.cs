using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// The social network's analytics service on the desktop. It starts at once unless told to hold its ready report,
/// as a slow network would; its app id comes from the keys and is never written.
/// </summary>
public sealed class FacebookStandIn(AnalyticsLines lines, AnalyticsKeys keys) : AnalyticsStandIn("Facebook", lines),
    IFacebookService
{
    Action? pending;

    public bool IsInitialized { get; private set; }

    /// <summary>When set, a start waits for <see cref="FinishInit"/> before it reports ready.</summary>
    public bool HoldInit { get; set; }

    public void Init(Action onInitialized)
    {
        Require(keys.FacebookAppId, "app id");
        Record("init");
        pending = onInitialized;
        if (!HoldInit) FinishInit();
    }

    /// <summary>Reports a held start ready; nothing happens when no start waits.</summary>
    public void FinishInit()
    {
        if (pending is not { } report) return;
        pending = null;
        IsInitialized = true;
        report();
    }

    public void ActivateApp() => Record("activateApp");

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Record("logAppEvent", ("name", name), ("valueToSum", Number(valueToSum)), ("parameters", Map(parameters)));

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Record("logPurchase", ("amount", amount), ("currency", currency), ("parameters", Map(parameters)));
}
