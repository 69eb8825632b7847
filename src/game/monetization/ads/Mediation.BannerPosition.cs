namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>Where on the screen a banner is placed.</summary>
    public enum BannerPosition
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        Centered = 3,
        BottomLeft = 4,
        BottomCenter = 5,
        BottomRight = 6,
    }
}
