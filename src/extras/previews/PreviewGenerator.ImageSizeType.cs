namespace OrvanExtra;

public sealed partial class PreviewGenerator
{
    /// <summary>How the picture's size follows from the shot object's size.</summary>
    public enum ImageSizeType
    {
        PixelsPerUnit = 0,
        Fit = 1,
        Fill = 2,
        Stretch = 3,
    }
}
