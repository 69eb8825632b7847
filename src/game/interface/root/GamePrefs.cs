using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>Small preference entries: the tutorial's step flags, levels played, coins, chest keys and a bonus progress.</summary>
public static class GamePrefs
{
    public const string UserRatedKey = "USER_RATED";
    public const string LastPlayedLevelKey = "LEVEL_LAST_PLAYED";
    public const string LastFinishedLevelKey = "LEVEL_LAST_FINISHED";
    public const string LastPlayedBonusLevelKey = "BONUS_LEVEL_LAST_PLAYED";
    public const string LastFinishedBonusLevelKey = "BONUS_LEVEL_LAST_FINISHED";
    public const string CoinKey = "COIN";
    public const string ChestKeysKey = "PROGRESS_CHEST_KEYS";
    public const string ChestKeysLastGotKey = "PROGRESS_CHEST_KEYS_LAST_GOT";
    public const string BonusLevelProgressKey = "PROGRESS_BONUS_LEVEL";

    static Preferences Prefs => World.Current.Preferences;

    public static bool UserRated
    {
        get => PrefsGetBool(UserRatedKey, false);
        set => PrefsSetBool(UserRatedKey, value);
    }

    public static int LastPlayedLevel
    {
        get => Prefs.GetInt(LastPlayedLevelKey, 0);
        set => Prefs.SetInt(LastPlayedLevelKey, Math.Max(0, value));
    }

    public static int LastFinishedLevel
    {
        get => Prefs.GetInt(LastFinishedLevelKey, -1);
        set => Prefs.SetInt(LastFinishedLevelKey, value);
    }

    public static int LastPlayedBonusLevel
    {
        get => Prefs.GetInt(LastPlayedBonusLevelKey, 0);
        set => Prefs.SetInt(LastPlayedBonusLevelKey, Math.Max(0, value));
    }

    public static int LastFinishedBonusLevel
    {
        get => Prefs.GetInt(LastFinishedBonusLevelKey, -1);
        set => Prefs.SetInt(LastFinishedBonusLevelKey, value);
    }

    public static int Coin
    {
        get => Prefs.GetInt(CoinKey, 0);
        set => Prefs.SetInt(CoinKey, value);
    }

    public static int ChestKeys
    {
        get => Prefs.GetInt(ChestKeysKey, 0);
        set => Prefs.SetInt(ChestKeysKey, value);
    }

    public static float BonusLevelProgress
    {
        get => Prefs.GetFloat(BonusLevelProgressKey, 0);
        set => Prefs.SetFloat(BonusLevelProgressKey, value);
    }

    /// <summary>True when the stored text is a decimal number above 0; a text that is no number reads as false.</summary>
    public static bool PrefsGetBool(string key, bool defaultValue)
    {
        var text = Prefs.GetString(key, defaultValue ? "1" : "0");
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number > 0;
    }

    public static void PrefsSetBool(string key, bool value) => Prefs.SetString(key, value ? "1" : "0");

    /// <summary>Adds coins; a negative amount changes nothing.</summary>
    public static void AddCoin(int amount)
    {
        if (amount >= 0) Coin += amount;
    }

    /// <summary>Takes coins when there are enough; a negative amount or a shortfall changes nothing.</summary>
    public static void SpendCoin(int amount)
    {
        if (amount >= 0 && Coin >= amount) Coin -= amount;
    }
}
