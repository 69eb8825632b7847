namespace Mirrowfen.Services;

/// <summary>
/// One advertisement on the stand-in's card: a video for a rewarded ad, which pays only when watched to its end, or
/// an interstitial. It ends once, by a skip or a close.
/// </summary>
public sealed class SimulatedAd(bool rewarded, Action<bool> ended, Action clicked)
{
    /// <summary>How long the ad runs before it may be closed with its reward.</summary>
    public const float Seconds = 5;

    public bool Rewarded { get; } = rewarded;

    public bool Ended { get; private set; }

    /// <summary>Ends the ad before its time: a rewarded video pays nothing.</summary>
    public void Skip() => End(watched: false);

    /// <summary>Ends the ad once it has run its time: a rewarded video pays its reward.</summary>
    public void Close() => End(watched: true);

    /// <summary>The player followed the ad to its advertiser; on this computer nothing opens.</summary>
    public void Click()
    {
        if (!Ended) clicked();
    }

    void End(bool watched)
    {
        if (Ended) return;
        Ended = true;
        ended(watched);
    }
}
