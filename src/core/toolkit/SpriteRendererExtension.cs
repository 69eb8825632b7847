namespace vurn;

/// <summary>Opacity of a sprite renderer.</summary>
public static class SpriteRendererExtension
{
    /// <summary>Replaces the colour's alpha, keeping red, green and blue.</summary>
    public static void SetAlpha(this SpriteRenderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}
