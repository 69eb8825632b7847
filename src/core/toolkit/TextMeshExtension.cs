namespace vurn;

/// <summary>Opacity of a text drawn in the world.</summary>
public static class TextMeshExtension
{
    /// <summary>Replaces the colour's alpha, keeping red, green and blue.</summary>
    public static void SetAlpha(this WorldText text, float alpha) => text.Color = text.Color.WithAlpha(alpha);
}
