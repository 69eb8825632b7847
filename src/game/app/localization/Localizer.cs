using Newtonsoft.Json;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The interface's texts and other localized values, one resource per language; a key missing from the current
/// language is looked up in English. A change of language is announced on the game-wide dispatcher.
/// </summary>
public sealed class Localizer
{
    public const string ResourcePath = "Localization/Localizer";
    public const string LanguagePrefKey = "__current_language__";

    /// <summary>Whether the chosen language is read back at start-up; it is not, every start is in English.</summary>
    public const bool PersistSetting = false;

    static readonly PerWorld<Localizer?> _instance = new(Load);

    [JsonProperty(Required = Required.Always, ItemConverterType = typeof(AssetPathConverter))]
    public LocaleResource[] resources = [];

    SystemLanguage _language;

    /// <summary>The loaded asset, or none when it is missing or cannot be read (which is logged).</summary>
    public static Localizer? Instance => _instance.Value;

    /// <summary>The language preference as stored, 0 when there is none.</summary>
    public static int PrefLanguage
    {
        get => World.Current.Preferences.GetInt(LanguagePrefKey, 0);
        set => World.Current.Preferences.SetInt(LanguagePrefKey, value);
    }

    [JsonIgnore]
    public LocaleResource? Default { get; set; }

    [JsonIgnore]
    public LocaleResource? Current { get; set; }

    [JsonIgnore]
    public SystemLanguage Language
    {
        get => _language;
        set => SetLanguage(value);
    }

    [JsonIgnore]
    public IEnumerable<SystemLanguage> SupportedLanguages => resources.Select(r => r.language);

    public static void Initialize() => _ = Instance;

    public bool Supported(SystemLanguage language) => SupportedLanguages.Contains(language);

    /// <summary>The current language's entry for the key, else the default language's, else none.</summary>
    public LocaleEntry? Get(string key) => Current?.Get(key) ?? Default?.Get(key);

    public LocaleResource? Get(SystemLanguage language) => Array.Find(resources, r => r.language == language);

    /// <summary>Switches to a supported language and announces it; an unsupported one is refused and changes nothing.</summary>
    public void SetLanguage(SystemLanguage language)
    {
        if (!Supported(language))
        {
            Logger.Error<Localizer>("Language {0} not supported", language);
            return;
        }
        Current = Get(language);
        PrefLanguage = (int)language;
        _language = language;
        EventDispatcher.Instance.Dispatch(EventType.LanguageChanged, null);
        Logger.Log<Localizer>("Set language {0}", language);
    }

    static Localizer? Load()
    {
        Localizer localizer;
        try
        {
            localizer = World.Current.Assets.Require<Localizer>(ResourcePath);
        }
        catch (AssetException e)
        {
            Logger.Error<Localizer>("{0}", e.Message);
            return null;
        }
        // Kept before the language is announced, so that listeners who read the instance find this one.
        _instance.Value = localizer;
        localizer._language = SystemLanguage.English;
        localizer.Default = localizer.Current = localizer.Get(SystemLanguage.English);
        localizer.SetLanguage(SystemLanguage.English);
        return localizer;
    }
}
