namespace Mirrowfen.Game;

/// <summary>Short ways for code to read localized values; each gives none for a key without an entry.</summary>
public static class T
{
    /// <summary>The text of the key in the current language, else in the default one.</summary>
    public static string? _(string key) => Localizer.Instance?.Get(key)?.data?.text;

    /// <summary>The text of the key in the default language.</summary>
    public static string? _D(string key) => Localizer.Instance?.Default?.Get(key)?.data?.text;

    /// <summary>The typed value of the key in the default language.</summary>
    public static object? D(string key) => Localizer.Instance?.Default?.Get(key)?.Value;
}
