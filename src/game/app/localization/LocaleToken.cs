using System.Globalization;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// A localized format text, such as "Level {0}", filled with data and written into a member; the text is read
/// again after the language changes.
/// </summary>
public sealed class LocaleToken : Component
{
    public string key = "";

    /// <summary>The priority of its language listener.</summary>
    public int priority;

    /// <summary>How the localized value becomes the token; "{0}" is the value.</summary>
    public string format = "{0}";

    public DataBinder.Member target = new();

    bool dirty = true;
    string _token = "{0}";
    bool didInit;
    EventDispatcher.Handler? onLanguageChanged;

    /// <summary>The format filled with the key's localized value, kept until the language changes.</summary>
    public string Token
    {
        get
        {
            if (dirty)
            {
                _token = Fill(format, Localizer.Instance?.Get(key)?.Value);
                dirty = false;
            }
            return _token;
        }
    }

    /// <summary>Writes the token filled with the data into the target member.</summary>
    public void Set(object? data)
    {
        if (!didInit)
        {
            target.Init();
            didInit = true;
        }
        if (target.IsValid) target.SetValue(Fill(Token, data));
        else Logger.Error<LocaleToken>(Object, "Target is not valid (gameObject={0})", Object.Name);
    }

    protected override void OnEnable() =>
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, onLanguageChanged ??= OnLanguageChanged, priority);

    protected override void OnDisable()
    {
        if (onLanguageChanged is not null) EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, onLanguageChanged);
        dirty = true;
    }

    void OnLanguageChanged(EventType key, object? data) => dirty = true;

    // An authored text that is no valid format is shown as it is rather than failing the interface.
    static string Fill(string format, object? value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
