using Mirrowfen.Game;

namespace Vantric;

/// <summary>A client with no service behind it: ready at once, and every event is dropped.</summary>
public sealed class TenjinAnalytics : AbstractAnalytics
{
    public override bool Ready => true;

    public override string Name => nameof(TenjinAnalytics);

    public static string TenjinApiKey => AnalyticsServices.Keys.TenjinApiKey;

    public override void Initialize(Action<AbstractAnalytics>? onComplete) => onComplete?.Invoke(this);

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) { }
}
