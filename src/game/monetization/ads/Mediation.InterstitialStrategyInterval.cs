namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>Keeps interstitials more than an interval apart, and as far from the last rewarded video's reward.</summary>
    public sealed class InterstitialStrategyInterval : IInterstitialStrategy
    {
        public const double FirstDelaySeconds = 0.0;
        public const double DefaultIntervalSeconds = 60.0;

        double lastShownSeconds = TimeUtils.CurrentSeconds + FirstDelaySeconds;

        public double Interval { get; set; } = DefaultIntervalSeconds;

        // A clock set back makes the difference negative, so interstitials wait until it passes the stored second.
        public bool ShouldShowInterstitial(IInterstitialEventData? data) =>
            TimeUtils.CurrentSeconds - lastShownSeconds > Interval;

        public void OnInterstitialShown() => lastShownSeconds = TimeUtils.CurrentSeconds;

        public void OnRewardedBonus() => lastShownSeconds = TimeUtils.CurrentSeconds;
    }
}
