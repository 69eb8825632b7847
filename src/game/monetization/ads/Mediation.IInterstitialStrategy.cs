namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>The pacing gate that decides whether an interstitial may show at a break point.</summary>
    public interface IInterstitialStrategy
    {
        bool ShouldShowInterstitial(IInterstitialEventData? data);

        /// <summary>An interstitial has just closed.</summary>
        void OnInterstitialShown();

        /// <summary>A rewarded video has just reported its reward.</summary>
        void OnRewardedBonus();
    }
}
