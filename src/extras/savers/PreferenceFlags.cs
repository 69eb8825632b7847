namespace OrvanExtra;

/// <summary>On/off entries of the preferences, kept as the integers 1 and 0; any value above 0 reads as on.</summary>
static class PreferenceFlags
{
    public static bool Get(string key, bool absent = false) => World.Current.Preferences.GetInt(key, absent ? 1 : 0) > 0;

    public static void Set(string key, bool value) => World.Current.Preferences.SetInt(key, value ? 1 : 0);
}
