using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>Builds up the text of the text element on its object, one piece after another.</summary>
public sealed class TextConcat : Component
{
    /// <summary>What stands between two pieces; none stands before the first.</summary>
    public string separator = "\n";

    Text? _text;

    /// <summary>The text element on the same object, looked up on first use.</summary>
    public Text? Text => _text ??= Get<Text>();

    /// <summary>Starts the text over with the data.</summary>
    public void Clear(object? data)
    {
        if (Element() is { } text) text.Content = string.Format(CultureInfo.CurrentCulture, "{0}", data);
    }

    public void Append(string? txt)
    {
        if (Element() is not { } text) return;
        var current = text.Content;
        text.Content = string.Format(CultureInfo.CurrentCulture, "{0}{1}{2}", current, current.Length == 0 ? "" : separator, txt);
    }

    Text? Element()
    {
        if (Text is null) Logger.Error<TextConcat>(Object, "No text element on {0}", Object.Path);
        return Text;
    }
}
