namespace OrvanExtra;

/// <summary>A text setter for an interface text, which may also be given a finished text.</summary>
public sealed class TextSetter : TextSetterBase
{
    public Text? _text;

    public void OverrideSet(string s) => Write(s);

    protected override void Write(string text)
    {
        _text ??= Get<Text>();
        if (_text is not null) _text.Content = text;
    }
}
