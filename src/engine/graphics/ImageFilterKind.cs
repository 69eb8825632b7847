namespace Mirrowfen.Engine;

/// <summary>The image effects that the platform knows.</summary>
public enum ImageFilterKind
{
    Blur,
}
