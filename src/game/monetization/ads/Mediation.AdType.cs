namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>The formats of advertisement, as announced when one is shown or dismissed.</summary>
    public enum AdType
    {
        Banner = 0,
        Interstitial = 1,
        Rewarded = 2,
    }
}
