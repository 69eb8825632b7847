using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>The usage-statistics service on the desktop; it needs an API key to start, and never writes it.</summary>
public sealed class FlurryStandIn(AnalyticsLines lines) : AnalyticsStandIn("Flurry", lines), IFlurryService
{
    public void Start(FlurryAgentOptions options, string apiKey)
    {
        Require(apiKey, "API key");
        Record("start", ("logging", options.Logging), ("logLevel", options.LogLevel.ToString()),
            ("crashReporting", options.CrashReporting), ("messaging", options.Messaging));
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Record("logEvent", ("name", name), ("parameters", Map(parameters)));
}
