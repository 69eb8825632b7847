using Mirrowfen.Game;

namespace Vantric;

/// <summary>A client with no service behind it: ready at once, and every event and level report is dropped.</summary>
public sealed class D2DAnalytics : AbstractAnalytics
{
    public const bool DebugMode = false;

    public override bool Ready => true;

    public override string Name => nameof(D2DAnalytics);

    public static string AppId => AnalyticsServices.Keys.DevToDevAppId;

    public static string AppSecret => AnalyticsServices.Keys.DevToDevAppSecret;

    public override void Initialize(Action<AbstractAnalytics>? onComplete) => onComplete?.Invoke(this);

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) { }

    public override void LogEvent(string name, string label) { }

    public void StartLevel(Analytics.ILevel level) { }

    public void FinishLevel(Analytics.ILevel level) { }

    public void FailLevel(Analytics.ILevel level) { }
}
