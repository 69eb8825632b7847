namespace Mirrowfen.Engine;

/// <summary>How heavy the letters of a text are; each weight is a typeface of its own.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    ExtraBold,
}
