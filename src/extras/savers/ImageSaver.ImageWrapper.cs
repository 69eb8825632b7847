namespace OrvanExtra;

public sealed partial class ImageSaver
{
    /// <summary>A saved picture and where it was written; extra is the caller's own.</summary>
    public sealed class ImageWrapper
    {
        public string path = "";
        public Picture? texture;
        public object? extra;
    }
}
