namespace Mirrowfen.Game;

/// <summary>Flags that last for one run of the game.</summary>
public static partial class SessionSettings
{
    static readonly PerWorld<bool> appPausedByAds = new(() => false);

    /// <summary>Set when an advertisement or a purchase sheet takes the screen, so that the pause it causes is known.</summary>
    public static bool AppPausedByAds
    {
        get => appPausedByAds.Value;
        set => appPausedByAds.Value = value;
    }
}
