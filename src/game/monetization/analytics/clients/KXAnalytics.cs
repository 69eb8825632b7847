using Mirrowfen.Game;

namespace Vantric;

/// <summary>A client with no service behind it: ready at once, and every event and level report is dropped.</summary>
public sealed class KXAnalytics : AbstractAnalytics
{
    public override bool Ready => true;

    public override string Name => nameof(KXAnalytics);

    public override void Initialize(Action<AbstractAnalytics>? onComplete) => onComplete?.Invoke(this);

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) { }

    public override void LogEvent(string name, string label) { }

    public void StartLevel(Analytics.ILevel level) { }

    public void FinishLevel(Analytics.ILevel level) { }

    public void FailLevel(Analytics.ILevel level) { }
}
