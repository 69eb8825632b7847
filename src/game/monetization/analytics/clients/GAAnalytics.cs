using Mirrowfen.Game;

namespace Vantric;

/// <summary>
/// The game-analytics client: always ready; an event becomes a design event (its parameters dropped), a tracked
/// level a progression event, and a currency a resource event.
/// </summary>
public sealed class GAAnalytics : AbstractAnalytics
{
    public override bool Ready => true;

    public override string Name => nameof(GAAnalytics);

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        AnalyticsServices.GameAnalytics.Initialize();
        onComplete?.Invoke(this);
    }

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) =>
        AnalyticsServices.GameAnalytics.DesignEvent(name, value);

    /// <summary>Sends as many parts as lead up to the deepest one present; a path without parts sends nothing.</summary>
    public override void LogProgress(Analytics.ProgressStatus status, Analytics.IProgress? progress, int? score)
    {
        if (progress is null) return;
        var step = status switch
        {
            Analytics.ProgressStatus.Start => GameAnalyticsProgression.Start,
            Analytics.ProgressStatus.Fail => GameAnalyticsProgression.Fail,
            Analytics.ProgressStatus.Complete => GameAnalyticsProgression.Complete,
            _ => GameAnalyticsProgression.Undefined,
        };
        var service = AnalyticsServices.GameAnalytics;
        if (progress.Progress03 is { } third)
            service.ProgressionEvent(step, progress.Progress01 ?? "", progress.Progress02 ?? "", third, score);
        else if (progress.Progress02 is { } second)
            service.ProgressionEvent(step, progress.Progress01 ?? "", second, null, score);
        else if (progress.Progress01 is { } first)
            service.ProgressionEvent(step, first, null, null, score);
    }

    public override void LogEarnCurrency(string currency, int amount, string type, string id) =>
        AnalyticsServices.GameAnalytics.ResourceEvent(ResourceFlow.Source, currency, amount, type, id);

    public override void LogSpendCurrency(string currency, int amount, string type, string id) =>
        AnalyticsServices.GameAnalytics.ResourceEvent(ResourceFlow.Sink, currency, amount, type, id);
}
