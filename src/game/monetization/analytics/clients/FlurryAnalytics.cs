/*
 * Forwards events to the plugged-in Flurry service, looked up anew on each call, so starting or
 * logging with none plugged in throws even though Ready is true.
 */
using Mirrowfen.Game;

namespace Vantric;

/// <summary>The usage-statistics client: always ready; sends names and parameters, and drops values.</summary>
public sealed class FlurryAnalytics : AbstractAnalytics
{
    public const bool DebugMode = false;

    static readonly FlurryAgentOptions options = new(Logging: true, LogLevel.Error, CrashReporting: true, Messaging: false);

    public override bool Ready => true;

    public override string Name => nameof(FlurryAnalytics);

    static string ApiKey => AnalyticsServices.Keys.FlurryApiKey;

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        AnalyticsServices.Flurry.Start(options, ApiKey);
        onComplete?.Invoke(this);
    }

    /// <summary>
    /// The inherited currency events still keep their amount: earning 50 drops the value 50 but
    /// sends "amount" = "50" among the parameters. A null map goes out as an empty one.
    /// </summary>
    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) =>
        AnalyticsServices.Flurry.LogEvent(name, data ?? []);
}
