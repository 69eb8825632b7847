using System.Globalization;

namespace Mirrowfen.Game;

public static partial class Analytics
{
    /// <summary>A location's grid is dug out; the event counts locations from 1.</summary>
    public static void OnLocationCompleted(LocationData location)
    {
        Log(nameof(OnLocationCompleted), "{0}", location.Index);
        LogEvent(ClientFlags.All, "complete_location_" + Number(location.Index + 1));
    }

    /// <summary>A location is played for the first time; the event counts locations from 1.</summary>
    public static void OnLocationUnlocked(LocationData location)
    {
        Log(nameof(OnLocationUnlocked), "{0}", location.Index);
        LogEvent(ClientFlags.All, "unlock_location_" + Number(location.Index + 1));
    }

    public static void OnLevelUp(int level)
    {
        Log(nameof(OnLevelUp), "{0}", level);
        LogEvent(ClientFlags.All, "level_up", "level", Number(level));
    }

    /// <summary>A time-warp row of the shop, given by its index in the shop, is bought.</summary>
    public static void OnBuyTimeWrap(int rowIndex)
    {
        Log(nameof(OnBuyTimeWrap), "{0}", rowIndex);
        LogEvent(ClientFlags.All, "buy_timewarp_" + Number(rowIndex + 1));
    }

    public static void OnBuySpeedBoost(int rowIndex)
    {
        Log(nameof(OnBuySpeedBoost), "{0}", rowIndex);
        LogEvent(ClientFlags.All, "buy_speed_boost_" + Number(rowIndex + 1));
    }

    public static void OnBuyPowerBoost(int rowIndex)
    {
        Log(nameof(OnBuyPowerBoost), "{0}", rowIndex);
        LogEvent(ClientFlags.All, "buy_power_boost_" + Number(rowIndex + 1));
    }

    public static void OnClickInstagram() => LogEvent(ClientFlags.All, "instagram");

    /// <summary>The offline popup's diamond option is pressed, with or without diamonds spent.</summary>
    public static void OnOfflineGemClicked(bool gemSpent)
    {
        Log(nameof(OnOfflineGemClicked), "{0}", gemSpent ? "True" : "False");
        LogEvent(ClientFlags.All, "btn_offline_gem_clicked", "Spent", gemSpent ? "1" : "0");
    }

    public static void OnLevelUpGemClicked(bool gemSpent)
    {
        Log(nameof(OnLevelUpGemClicked), "{0}", gemSpent ? "True" : "False");
        LogEvent(ClientFlags.All, "btn_levelup_gem_clicked", "Spent", gemSpent ? "1" : "0");
    }

    /// <summary>An upgrade bought: only written to the log, no service hears of it.</summary>
    public static void OnUpgraded(Upgradable upgradable) =>
        Log(nameof(OnUpgraded), "{0} => {1}", upgradable.name, upgradable.CurrentLevel);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
