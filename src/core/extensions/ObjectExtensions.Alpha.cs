namespace OrvanExtra;

public static partial class ObjectExtensions
{
    /// <summary>Replaces the colour's alpha, keeping red, green and blue.</summary>
    public static void SetAlpha(this Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);

    /// <summary>Replaces the colour's alpha, keeping red, green and blue.</summary>
    public static void SetAlpha(this SpriteRenderer renderer, float a) => renderer.Color = renderer.Color.WithAlpha(a);
}
