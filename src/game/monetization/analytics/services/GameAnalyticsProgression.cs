namespace Mirrowfen.Game;

/// <summary>The step of a progression event as the game-analytics service names it.</summary>
public enum GameAnalyticsProgression
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}
