namespace Mirrowfen.Game;

/// <summary>The game's fixed timings and economy.</summary>
public static class Constants
{
    /// <summary>The time away counted for the offline bonus is capped at this many seconds.</summary>
    public const double OfflineMaxDuration = 3600;

    /// <summary>A capped time away of this many seconds or less earns nothing.</summary>
    public const double OfflineMinDuration = 120;

    /// <summary>One twelfth as a single-precision number, widened: the share of the time away's income paid.</summary>
    public const double OfflineGoldFactor = (double)(1f / 12f);

    public const float PowerupGoldFrequencyMin = 30;
    public const float PowerupGoldFrequencyMax = 60;
    public const float PowerupSpeedFrequencyMin = 90;
    public const float PowerupSpeedFrequencyMax = 120;
    public const float PowerupStrengthFrequencyMin = 90;
    public const float PowerupStrengthFrequencyMax = 120;
    public const float WaitVideoTime = 15;

    /// <summary>The giant's random wait between appearances, in seconds.</summary>
    public const float GiantMinTime = 90;
    public const float GiantMaxTime = 120;

    /// <summary>The elder's random wait between appearances, in seconds.</summary>
    public const float ElderMinTime = 90;
    public const float ElderMaxTime = 150;

    public const float MinBonusPerSecond = 1;
    public const int LevelShowShop = 4;
}
