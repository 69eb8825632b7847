namespace Mirrowfen.Game;

/// <summary>The social network's analytics service: started once, then app events and purchases.</summary>
public interface IFacebookService
{
    /// <summary>True once the service has reported itself started.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the service; it calls back once it is ready, possibly later and on another thread.</summary>
    void Init(Action onInitialized);

    /// <summary>Tells the service that the app has come to the foreground.</summary>
    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);

    void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters);
}
