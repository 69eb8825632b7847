namespace OrvanExtra;

public static partial class GameSettings
{
    /// <summary>One switch: its preference key, its value on a fresh install, and what to do when it changes.</summary>
    public sealed record SettingBase
    {
        public Setting target;
        public string prefKey = "";
        public bool defaultValue;
        public Action? onChanged;

        public string Key => KeyPrefix + prefKey;
    }
}
