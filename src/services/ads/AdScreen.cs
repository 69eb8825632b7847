namespace Mirrowfen.Services;

/// <summary>The one advertisement the window shows over the game, if any; the card draws it. Used on the main thread.</summary>
public sealed class AdScreen
{
    /// <summary>The advertisement up now, or none.</summary>
    public SimulatedAd? Current { get; private set; }

    /// <summary>Puts the ad up, unless another is up: a screen shows one ad at a time.</summary>
    public bool TryShow(SimulatedAd ad)
    {
        if (Current is { Ended: false }) return false;
        Current = ad;
        return true;
    }

    /// <summary>Takes an ended ad down.</summary>
    public void Clear()
    {
        if (Current is { Ended: true }) Current = null;
    }
}
