using Mirrowfen.Game;

namespace Vantric;

/// <summary>A client with no service behind it: it never becomes ready, and its events are dropped.</summary>
public sealed class FirebaseAnalytics : AbstractAnalytics
{
    // Nothing sets it: without a service there is nothing to be ready for.
    readonly bool _ready = false;

    public override bool Ready => _ready;

    public override string Name => nameof(FirebaseAnalytics);

    /// <summary>The event name as that service writes them: blanks as underscores, in lower case.</summary>
    public static string Firebasify(string name) => name.Replace(' ', '_').ToLowerInvariant();

    public override void Initialize(Action<AbstractAnalytics>? onComplete) => onComplete?.Invoke(this);

    public override void LogEvent(string name, float? value, Dictionary<string, string>? data) { }
}
