namespace Mirrowfen.Game;

/// <summary>Where the SDK places a banner on the screen.</summary>
public enum BannerPlace
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
