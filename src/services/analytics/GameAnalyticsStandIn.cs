using System.Text.Json.Nodes;
using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// The game-analytics service on the desktop. Its game key and secret are its own settings, taken from the keys;
/// it cannot start without them, and never writes them.
/// </summary>
public sealed class GameAnalyticsStandIn(AnalyticsLines lines, AnalyticsKeys keys) : AnalyticsStandIn("GameAnalytics", lines),
    IGameAnalyticsService
{
    public void Initialize()
    {
        Require(keys.GameAnalyticsGameKey, "game key");
        Require(keys.GameAnalyticsSecretKey, "secret key");
        Record("initialize");
    }

    public void DesignEvent(string id, float? value) => Record("designEvent", ("id", id), ("value", Number(value)));

    public void ProgressionEvent(GameAnalyticsProgression status, string part1, string? part2, string? part3, int? score)
    {
        var parts = new JsonArray(part1);
        if (part2 is not null) parts.Add(part2);
        if (part3 is not null) parts.Add(part3);
        Record("progressionEvent", ("status", status.ToString()), ("parts", parts), ("score", score));
    }

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Record("resourceEvent", ("flow", flow.ToString()), ("currency", currency), ("amount", Number(amount)),
            ("itemType", itemType), ("itemId", itemId));
}
