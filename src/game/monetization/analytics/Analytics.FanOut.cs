using System.Globalization;
using Vantric;
using EngineLog = Mirrowfen.Engine.Log;

namespace Mirrowfen.Game;

public static partial class Analytics
{
    /// <summary>
    /// Sends the event to every ready client of the mask, in table order, with the same map; a client that is not
    /// ready is passed over with an error, and the event is not kept for it.
    /// </summary>
    public static void LogEvent(ClientFlags mask, string name, float? value = null, Dictionary<string, string>? data = null)
    {
        Log("Analytics.LogEvent", "({0}, {1}, {2})", name, value?.ToString(CultureInfo.InvariantCulture) ?? "",
            data is null ? "null" : Utils.ToJsonString(data));
        foreach (var (flag, client) in Clients)
        {
            if ((flag & mask) == 0) continue;
            Try(client, name, () =>
            {
                if (client.Ready) client.LogEvent(name, value, data);
                else EngineLog.ErrorFormat("Analytics.LogEvent({0}). {1} is not ready", name, client.Name);
            });
        }
    }

    public static void LogEvent(ClientFlags mask, string name, string key, string value) =>
        LogEvent(mask, name, null, new Dictionary<string, string> { [key] = value });

    public static void LogEvent(string name, float? value = null, Dictionary<string, string>? data = null) =>
        LogEvent(ClientFlags.All, name, value, data);

    public static void LogEvent(string name, string key, string value) => LogEvent(ClientFlags.All, name, key, value);

    /// <summary>A labelled event, for the clients that take labels.</summary>
    public static void LogEvent(ClientFlags mask, string name, string label)
    {
        Log("Analytics.LogEvent", "({0}, {1})", name, label);
        foreach (var (flag, client) in Clients)
        {
            if ((flag & mask) == 0) continue;
            Try(client, name, () =>
            {
                if (client.Ready) client.LogEvent(name, label);
                else EngineLog.ErrorFormat("Analytics.LogEvent({0}). {1} is not ready", name, client.Name);
            });
        }
    }

    /// <summary>A completed purchase, to every ready client.</summary>
    public static void LogPurchased(IPurchasedProduct product)
    {
        foreach (var client in Clients.Values)
        {
            Try(client, nameof(LogPurchased), () =>
            {
                if (client.Ready) client.LogPurchased(product);
                else EngineLog.ErrorFormat("Analytics.LogPurchased(). {0} is not ready", client.Name);
            });
        }
    }

    public static void LogEarnCurrency(string currency, int amount, string type, string id,
        ClientFlags flags = ClientFlags.All) =>
        Each(flags, nameof(LogEarnCurrency), c => c.LogEarnCurrency(currency, amount, type, id));

    public static void LogSpendCurrency(string currency, int amount, string type, string id,
        ClientFlags flags = ClientFlags.All) =>
        Each(flags, nameof(LogSpendCurrency), c => c.LogSpendCurrency(currency, amount, type, id));

    public static void GrantGdpr() => Each(ClientFlags.All, nameof(GrantGdpr), c => c.GrantGdpr());

    public static void RevokeGdpr() => Each(ClientFlags.All, nameof(RevokeGdpr), c => c.RevokeGdpr());

    static void LogProgress(ProgressStatus status, IProgress? progress, int? score) =>
        Each(ClientFlags.All, nameof(LogProgress), c => c.LogProgress(status, progress, score));

    // Every client of the mask, ready or not.
    static void Each(ClientFlags mask, string what, Action<AbstractAnalytics> call)
    {
        foreach (var (flag, client) in Clients)
        {
            if ((flag & mask) != 0) Try(client, what, () => call(client));
        }
    }

    // A client's failure is its own: it is logged, and the clients after it, and the game, go on.
    static void Try(AbstractAnalytics client, string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Logger.Error(nameof(Analytics), "{0} failed at {1}: {2}", client.Name, what, e.Message);
        }
    }
}
