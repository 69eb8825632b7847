namespace vurn;

/// <summary>Opacity of an interface image.</summary>
public static class ImageExtension
{
    /// <summary>Replaces the colour's alpha, keeping red, green and blue.</summary>
    public static void SetAlpha(this Image image, float value) => image.Color = image.Color.WithAlpha(value);

    /// <summary>The same as <see cref="SetAlpha"/>, under the name that fading code reads best with.</summary>
    public static void SetFade(this Image image, float value) => image.SetAlpha(value);
}
