namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>What a break point may tell the pacing strategy about itself.</summary>
    public interface IInterstitialEventData
    {
    }
}
