namespace OrvanExtra;

public sealed partial class WatchAdsGroup
{
    /// <summary>What the player did with the prompt, or that its countdown ran out.</summary>
    public enum Event
    {
        PressAds = 0,
        PressNoThanks = 1,
        TimerOver = 2,
    }
}
