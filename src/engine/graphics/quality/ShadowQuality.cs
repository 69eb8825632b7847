namespace Mirrowfen.Engine;

/// <summary>How the sun's shadows are drawn: not at all, with one sharp tap, or softened by four.</summary>
public enum ShadowQuality
{
    Disable,
    HardOnly,
    All,
}
