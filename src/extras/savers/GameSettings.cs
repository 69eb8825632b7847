/*
 * Maps each switch to an integer preference and caches what the three bool properties read.
 * SetSetting writes the preference, then runs onChanged, which empties that switch's cache slot so
 * the next property read goes back to the preferences. GetSettingBool bypasses the cache.
 */
namespace OrvanExtra;

/// <summary>The player's sound, vibration and notification switches in the preferences, each read once and then cached.</summary>
public static partial class GameSettings
{
    const string KeyPrefix = "_Settings_";

    static readonly PerWorld<SettingBase[]> table = new(Build);
    /// <summary>
    /// Null means not read yet; the length must exceed the highest Setting value, which indexes it.
    /// </summary>
    static readonly PerWorld<bool?[]> cached = new(() => new bool?[3]);

    public static IReadOnlyList<SettingBase> settings => table.Value;

    public static bool Sound => Cached(Setting.Sound);

    public static bool Vibration => Cached(Setting.Vibration);

    public static bool Notifications => Cached(Setting.Notifications);

    public static SettingBase? GetSetting(Setting type) => Array.Find(table.Value, s => s.target == type);

    /// <summary>The setting's entry, read with its own default; defaultValue for a setting that does not exist.</summary>
    public static bool GetSettingBool(Setting target, bool defaultValue = false) =>
        GetSetting(target) is { } setting ? PreferenceFlags.Get(setting.Key, setting.defaultValue) : defaultValue;

    public static void SetSetting(Setting target, bool value)
    {
        if (GetSetting(target) is not { } setting) return;
        PreferenceFlags.Set(setting.Key, value);
        setting.onChanged?.Invoke();
    }

    static bool Cached(Setting target)
    {
        var values = cached.Value;
        // The true passed here counts only for a setting missing from the table.
        return values[(int)target] ??= GetSettingBool(target, true);
    }

    static SettingBase[] Build() =>
    [
        Entry(Setting.Sound, "SOUND"),
        Entry(Setting.Vibration, "VIBRATION"),
        Entry(Setting.Notifications, "NOTIFICATIONS"),
    ];

    /// <summary>
    /// Extend onChanged with +=; assigning over it loses the cache reset, and a value already
    /// cached would go stale.
    /// </summary>
    static SettingBase Entry(Setting target, string key) =>
        new() { target = target, prefKey = key, defaultValue = true, onChanged = () => cached.Value[(int)target] = null };
}
