namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>The kinds of break point at which an interstitial may be asked for.</summary>
    public enum InterstitialEvent
    {
        None = 0,
        GameEnd = 1,
        GameReplay = 2,
        Back = 3,
    }
}
