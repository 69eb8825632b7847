/*
 * Passes each attribution call and its fields to the base class's Record, which throws instead of
 * writing while Failing is set. The two calls that take the developer key check it with Require
 * first, so a null or blank key throws before a line is written.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>The attribution service on the desktop; it needs a developer key to start, and never writes it.</summary>
public sealed class AppsflyerStandIn(AnalyticsLines lines) : AnalyticsStandIn("AppsFlyer", lines), IAppsflyerService
{
    public void SetDeveloperKey(string developerKey)
    {
        Require(developerKey, "developer key");
        Record("setDeveloperKey");
    }

    public void SetDebug(bool on) => Record("setDebug", ("on", on));

    public void SetAppId(string appId) => Record("setAppId", ("appId", appId));

    public void Start(string developerKey, string callbackObject)
    {
        Require(developerKey, "developer key");
        Record("start", ("callbackObject", callbackObject));
    }

    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Record("trackRichEvent", ("name", name), ("parameters", Map(parameters)));
}
