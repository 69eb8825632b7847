namespace Mirrowfen.Game.Tests.Play;

/// <summary>How a rewarded video that an offer asks for turns out on the network.</summary>
public enum VideoEnd
{
    /// <summary>Shown to its end: the network reports the reward, then the close.</summary>
    Watched,

    /// <summary>Closed by the player before the reward.</summary>
    Skipped,

    /// <summary>The network cannot display the video it had loaded.</summary>
    FailsToDisplay,

    /// <summary>The loaded video expired just before the tap, so there is none to show.</summary>
    NothingLoaded,
}
