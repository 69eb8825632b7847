namespace OrvanExtra;

/// <summary>A text setter for a rich text, whose letters are placed again at once so that they can be measured.</summary>
public sealed class TextSetter_TMP : TextSetterBase
{
    public Text? _text;

    protected override void Write(string text)
    {
        _text ??= Get<Text>();
        if (_text is null) return;
        _text.RichText = true;
        _text.Content = text;
        if (_text.Canvas is { } canvas) _text.Mesh(canvas.Atlas);
    }
}
