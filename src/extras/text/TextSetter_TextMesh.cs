namespace OrvanExtra;

/// <summary>A text setter for a text in the world.</summary>
public sealed class TextSetter_TextMesh : TextSetterBase
{
    public WorldText? _text;

    protected override void Write(string text)
    {
        _text ??= Get<WorldText>();
        if (_text is not null) _text.Content = text;
    }
}
