using System.Globalization;
using Mirrowfen.Game;

namespace Vantric;

/// <summary>The attribution client: always ready; an event's value travels as its "value" parameter.</summary>
public sealed class AppsflyerAnalytics : AbstractAnalytics
{
    /// <summary>The scene object that receives the service's own callbacks.</summary>
    public const string CallbackObject = "AppsFlyerTrackerCallbacks";

    public override bool Ready => true;

    public override string Name => nameof(AppsflyerAnalytics);

    static string AppsflyerDeveloperKey => AnalyticsServices.Keys.AppsflyerDeveloperKey;

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        var service = AnalyticsServices.Appsflyer;
        service.SetDeveloperKey(AppsflyerDeveloperKey);
        service.SetDebug(false);
        service.SetAppId(Global.AppID);
        service.Start(AppsflyerDeveloperKey, CallbackObject);
        onComplete?.Invoke(this);
    }

    /// <summary>The value is written into the caller's map, so the clients after this one see it too.</summary>
    public override void LogEvent(string name, float? value, Dictionary<string, string>? data)
    {
        var parameters = data ?? [];
        if (value is { } v) parameters["value"] = v.ToString(CultureInfo.InvariantCulture);
        AnalyticsServices.Appsflyer.TrackRichEvent(name, parameters);
    }
}
