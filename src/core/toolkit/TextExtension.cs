namespace vurn;

/// <summary>Opacity of an interface text.</summary>
public static class TextExtension
{
    /// <summary>Replaces the colour's alpha, keeping red, green and blue.</summary>
    public static void SetAlpha(this Text text, float alpha) => text.Color = text.Color.WithAlpha(alpha);
}
