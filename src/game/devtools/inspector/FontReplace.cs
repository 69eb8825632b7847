namespace Mirrowfen.Game;

/// <summary>Gives every text under its object, hidden ones included, one weight of letters.</summary>
public sealed class FontReplace : Component
{
    public FontWeight style = FontWeight.Bold;

    public void Replace()
    {
        var texts = new List<Text>();
        Object.GetAllInChildren(texts, includeInactive: true);
        foreach (var text in texts) text.Weight = style;
    }
}
