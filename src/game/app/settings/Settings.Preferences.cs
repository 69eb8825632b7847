/*
 * Exposes spin, offer, rating, audio and vibration settings as static properties over the current
 * world's preference store. The getters supply their own default, so an entry that was never
 * written still has a defined reading. Integers and floats go to the store directly, while
 * booleans and tick counts pass through the text helpers at the end, which other code can also
 * call with its own keys. Vibration is cached per world after the first read, and the two policy
 * flags live only in per-world memory.
 */
using System.Globalization;
using Mirrowfen.Game;

namespace Vantric;

public static partial class Settings
{
    /// <summary>
    /// These texts identify entries already saved on players' devices. Changing one leaves the old
    /// entry unread, and its property falls back to the default.
    /// </summary>
    public static readonly string MONEY_BOOST_EXTEND_INDEX = "MONEY_BOOST_EXTEND_INDEX";
    public static readonly string SPIN_LAST_TIME_RESET = "SPIN_LAST_TIME_RESET";
    public static readonly string SPIN_COUNT = "SPIN_COUNT";
    public static readonly string FREE_SPIN_COUNT = "FREE_SPIN_COUNT";
    public static readonly string SPIN_JACKPOT_VALUE = "SPIN_JACKPOT_VALUE";
    public static readonly string FREE_X2_GOLD = "FREE_X2_GOLD";
    public static readonly string FAIRY_FIRST_GOLD_COUNT = "FAIRY_FIRST_GOLD_COUNT";
    public static readonly string ANDROID_RATED = "ANDROID_RATED";
    public static readonly string MUSIC_VOLUME_KEY = "music_volume";
    public static readonly string SFX_VOLUME_KEY = "sfx_volume";
    public static readonly string MUSIC_KEY = "music_enabled";
    public static readonly string SFX_KEY = "sfx_enabled";
    public static readonly string VIBRATE_KEY = "vibrate_enabled";
    public static readonly string USER_ABTEST_INDEX = "abtest_index";

    const double TicksPerSecond = 10_000_000;

    /// <summary>
    /// Null means not read yet, which keeps a stored false apart from an empty cache.
    /// </summary>
    static readonly PerWorld<bool?> _vibrateEnabled = new(() => null);
    static readonly PerWorld<bool> policyChecked = new(() => false);
    static readonly PerWorld<bool> policyAdsRestricted = new(() => false);

    /// <summary>
    /// Looked up on each access, so the properties follow whichever world is current; holding on to
    /// the result would tie them to one world.
    /// </summary>
    static Preferences Prefs => World.Current.Preferences;

    public static int MoneyBoostExtendIndex
    {
        get => Prefs.GetInt(MONEY_BOOST_EXTEND_INDEX, 0);
        set => Prefs.SetInt(MONEY_BOOST_EXTEND_INDEX, value);
    }

    /// <summary>The last spin reset in 100-nanosecond ticks.</summary>
    public static long LastTimeResetSpinTicks
    {
        get => PrefsGetLong(SPIN_LAST_TIME_RESET, 0);
        set => PrefsSetLong(SPIN_LAST_TIME_RESET, value);
    }

    /// <summary>The same entry in seconds; a write truncates to whole ticks.</summary>
    public static double LastTimeResetSpin
    {
        // Above 2^53 ticks a double can't hold each whole tick, so exact comparisons belong on the
        // tick property. Writing 1.5 here stores 15,000,000 ticks.
        get => LastTimeResetSpinTicks / TicksPerSecond;
        set => LastTimeResetSpinTicks = (long)(value * TicksPerSecond);
    }

    public static SecuredInt SpinCount
    {
        // The masking covers memory only: the store receives and returns the plain integer.
        get => new(Prefs.GetInt(SPIN_COUNT, 0));
        set => Prefs.SetInt(SPIN_COUNT, value.Value);
    }

    public static SecuredInt FreeSpinCount
    {
        // A player without an entry starts with one free spin, not zero.
        get => new(Prefs.GetInt(FREE_SPIN_COUNT, 1));
        set => Prefs.SetInt(FREE_SPIN_COUNT, value.Value);
    }

    /// <summary>Kept in single precision.</summary>
    public static SecuredDouble SpinJacpotValue
    {
        // A missing entry reads as -1, distinct from a stored 0. Single precision is exact for
        // whole numbers only up to 16,777,216, so 16,777,217 comes back as 16,777,216.
        get => new(Prefs.GetFloat(SPIN_JACKPOT_VALUE, -1));
        set => Prefs.SetFloat(SPIN_JACKPOT_VALUE, (float)value.Value);
    }

    public static bool FreeX2Gold
    {
        get => PrefsGetBool(FREE_X2_GOLD, true);
        set => PrefsSetBool(FREE_X2_GOLD, value);
    }

    public static int FairyFirstGoldCount
    {
        get => Prefs.GetInt(FAIRY_FIRST_GOLD_COUNT, 2);
        set => Prefs.SetInt(FAIRY_FIRST_GOLD_COUNT, value);
    }

    public static bool AndroidRated
    {
        get => PrefsGetBool(ANDROID_RATED, false);
        set => PrefsSetBool(ANDROID_RATED, value);
    }

    public static float MusicVolume
    {
        get => Prefs.GetFloat(MUSIC_VOLUME_KEY, 1);
        set => Prefs.SetFloat(MUSIC_VOLUME_KEY, value);
    }

    public static float SfxVolume
    {
        get => Prefs.GetFloat(SFX_VOLUME_KEY, 1);
        set => Prefs.SetFloat(SFX_VOLUME_KEY, value);
    }

    public static bool MusicEnabled
    {
        get => PrefsGetBool(MUSIC_KEY, true);
        set => PrefsSetBool(MUSIC_KEY, value);
    }

    public static bool SfxEnabled
    {
        get => PrefsGetBool(SFX_KEY, true);
        set => PrefsSetBool(SFX_KEY, value);
    }

    public static bool VibrateEnabled
    {
        // The first read fills the cache, even with the default. Later writes must go through this
        // property, because a direct PrefsSetBool on the same key would not be seen in this world.
        get => _vibrateEnabled.Value ??= PrefsGetBool(VIBRATE_KEY, true);
        set
        {
            _vibrateEnabled.Value = value;
            PrefsSetBool(VIBRATE_KEY, value);
        }
    }

    public static int UserABTestingIndex
    {
        get => Prefs.GetInt(USER_ABTEST_INDEX, 0);
        set => Prefs.SetInt(USER_ABTEST_INDEX, value);
    }

    public static bool PolicyChecked
    {
        get => policyChecked.Value;
        set => policyChecked.Value = value;
    }

    public static bool PolicyAdsRestricted
    {
        get => policyAdsRestricted.Value;
        set => policyAdsRestricted.Value = value;
    }

    public static bool IsDebugMode => false;

    public static bool China => false;

    /// <summary>True when the entry is a decimal integer above 0; the default when it is missing or not a number.</summary>
    public static bool PrefsGetBool(string key, bool defaultValue)
    {
        // The default goes in as text and takes the same parse as a stored entry. "2" reads as
        // true and "-1" as false, while "true" or a number too large for an int gives the default.
        var text = Prefs.GetString(key, defaultValue ? "1" : "0");
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number > 0 : defaultValue;
    }

    public static void PrefsSetBool(string key, bool value) => Prefs.SetString(key, value ? "1" : "0");

    // Stored numbers are invariant text, so a save written under one language reads the same under any other.
    public static long PrefsGetLong(string key, long defaultValue) =>
        long.TryParse(Prefs.GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture)), NumberStyles.Integer,
            CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void PrefsSetLong(string key, long value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// "R" keeps the default's digits through the trip to text and back. The float style accepts
    /// exponents such as "1E+20" but no group separators, so "1,5" gives the default.
    /// </summary>
    public static double PrefsGetDouble(string key, double defaultValue) =>
        double.TryParse(Prefs.GetString(key, defaultValue.ToString("R", CultureInfo.InvariantCulture)), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void PrefsSetDouble(string key, double value) =>
        Prefs.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>
    /// Takes no default, unlike the other readers: what a missing entry becomes is decided by
    /// Extensions.ToVector3.
    /// </summary>
    public static Vector3 PrefsGetVector3(string key) => Extensions.ToVector3(Prefs.GetString(key, ""));

    /// <summary>
    /// The text written here must stay in the form that PrefsGetVector3 parses, so the two change
    /// together.
    /// </summary>
    public static void PrefsSetVector3(string key, Vector3 point) => Prefs.SetString(key, point.ToSerializeString());
}
