namespace Mirrowfen.Game;

/// <summary>
/// The game-analytics service: started with the keys of its own settings, then design events (an id and a value),
/// progression events (one to three parts and a score) and resource events (a currency earned or spent).
/// </summary>
public interface IGameAnalyticsService
{
    void Initialize();

    void DesignEvent(string id, float? value);

    void ProgressionEvent(GameAnalyticsProgression status, string part1, string? part2, string? part3, int? score);

    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}
