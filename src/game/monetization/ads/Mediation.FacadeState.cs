namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>The facade's state in one game; a new world starts with a fresh one.</summary>
    sealed class FacadeState
    {
        public bool SupportBanner;
        public bool SupportInterstitial = true;
        public bool SdkInitialized;
        public bool Initialized;
        public IMediation? Client;
        public Func<IMediation>? LiveAdapter;
        public bool BannerCreated;
        public IInterstitialStrategy? ActiveInterstitialStrategy = new InterstitialStrategyInterval();

        // The final callbacks of the interstitials shown and not yet ended, oldest first: each show ends once.
        public readonly Queue<Action?> InterstitialFinals = new();
        public int InterstitialsOpen;
        public bool InterstitialDisplayed;

        public VideoHandler? CurrentHandler;
        public bool RewardReceived;
        public int RewardedOpen;
        public bool RewardedAudio;

        public int DelayRequestInterstitialDuration;
        public RoutineHandle? RequestInterstitialRoutine;
        public int DelayRequestRewardedDuration;
        public RoutineHandle? RequestRewardedVideoRoutine;

        public int? WatchVideoCount;
        public int? WatchInterstitialCount;

        public Action<AdType>? OnAdShown;
        public Action<AdType>? OnAdDismissed;
    }
}
