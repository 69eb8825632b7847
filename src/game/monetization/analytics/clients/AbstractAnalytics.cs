using System.Globalization;
using Mirrowfen.Game;

namespace Vantric;

/// <summary>
/// One analytics client: turns the facade's calls into its service's calls. It reports ready once through the
/// callback of <see cref="Initialize"/>, and takes events while <see cref="Ready"/> holds.
/// </summary>
public abstract class AbstractAnalytics : IGdprAware
{
    public abstract bool Ready { get; }

    public abstract string Name { get; }

    /// <summary>Starts the service and calls back with this client, once, when it is ready.</summary>
    public abstract void Initialize(Action<AbstractAnalytics>? onComplete);

    /// <summary>A named event with an optional value; the parameters are the caller's map, which a client may add to.</summary>
    public abstract void LogEvent(string name, float? value, Dictionary<string, string>? data);

    public virtual void LogEvent(string name, string label) { }

    public virtual void LogProgress(Analytics.ProgressStatus status, Analytics.IProgress? progress, int? score) { }

    public virtual void LogEarnCurrency(string currency, int amount, string type, string id) =>
        LogEvent("Earn " + currency, amount, CurrencyData(amount, type, id));

    public virtual void LogSpendCurrency(string currency, int amount, string type, string id) =>
        LogEvent("Spend " + currency, amount, CurrencyData(amount, type, id));

    public virtual void OnApplicationPause() { }

    public virtual void OnApplicationResume() { }

    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }

    public virtual void LogPurchased(IPurchasedProduct product) { }

    public override string ToString() => Name;

    static Dictionary<string, string> CurrencyData(int amount, string type, string id) => new()
    {
        ["source"] = type,
        ["id"] = id,
        ["amount"] = amount.ToString(CultureInfo.InvariantCulture),
    };
}
