using Mirrowfen.Game;

namespace Vantric;

/// <summary>
/// The player's state: gold, diamonds, level, experience and taps in the save file, announced on the dispatcher when
/// they change; spin, offer, rating, audio and vibration entries in the preference store.
/// </summary>
public static partial class Settings
{
    static readonly PerWorld<SecuredInt?> _level = new(() => null);
    static readonly PerWorld<SecuredDouble?> _xp = new(() => null);
    static readonly PerWorld<long?> _taps = new(() => null);

    /// <summary>The save-file storage of the running game.</summary>
    public static IGameSettings DataStorage => JsonDataStorage.Instance;

    public static SecuredDouble Gold
    {
        get => DataStorage.Gold;
        set
        {
            DataStorage.Gold = value;
            EventDispatcher.Instance.Dispatch(EventType.GoldChanged, null);
        }
    }

    public static SecuredDouble Diamond
    {
        get => DataStorage.Diamond;
        set
        {
            DataStorage.Diamond = value;
            EventDispatcher.Instance.Dispatch(EventType.DiamondChanged, null);
        }
    }

    public static SecuredInt Level
    {
        get => _level.Value ??= DataStorage.Level;
        set
        {
            DataStorage.Level = value;
            _level.Value = value;
            EventDispatcher.Instance.Dispatch(EventType.LevelChanged, null);
        }
    }

    public static SecuredDouble XP
    {
        get => _xp.Value ??= DataStorage.XP;
        set
        {
            DataStorage.XP = value;
            _xp.Value = value;
            EventDispatcher.Instance.Dispatch(EventType.XpChanged, null);
        }
    }

    /// <summary>The tap count, stored masked; no event.</summary>
    public static long Taps
    {
        get => _taps.Value ??= DataStorage.Taps.Value;
        set
        {
            _taps.Value = value;
            DataStorage.Taps = new SecuredLong(value);
        }
    }

    /// <summary>Adds the amount rounded to a whole number (halves to even); an amount not above 0 does nothing.</summary>
    public static void AddGold(SecuredDouble amount)
    {
        if (IsPositive(amount)) Gold = new SecuredDouble(Gold.Value + SecuredDouble.Round(amount).Value);
    }

    /// <summary>Takes the rounded amount; callers check the balance first, so it may go below 0.</summary>
    public static void SpendGold(SecuredDouble amount)
    {
        if (IsPositive(amount)) Gold = new SecuredDouble(Gold.Value - SecuredDouble.Round(amount).Value);
    }

    public static void AddDiamond(SecuredDouble amount)
    {
        if (IsPositive(amount)) Diamond = new SecuredDouble(Diamond.Value + SecuredDouble.Round(amount).Value);
    }

    public static void SpendDiamond(SecuredDouble amount)
    {
        if (IsPositive(amount)) Diamond = new SecuredDouble(Diamond.Value - SecuredDouble.Round(amount).Value);
    }

    public static void AddXp(SecuredDouble amount)
    {
        if (IsPositive(amount)) XP = new SecuredDouble(XP.Value + SecuredDouble.Round(amount).Value);
    }

    /// <summary>One level up, then the experience back to 0: level listeners still see the old experience.</summary>
    public static void LevelUp()
    {
        Level = new SecuredInt(Level.Value + 1);
        XP = new SecuredDouble(0);
    }

    static bool IsPositive(SecuredDouble amount) => amount.Value > 0;
}
