using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// Draws the stand-in's advertisement over the whole window, as a phone shows a video over the game: a card marked
/// as simulated with a little animated picture, a countdown, Skip (which forfeits the reward) and, once the countdown
/// has run, Close (which pays it). It takes every press while it is up.
/// </summary>
/// <remarks>
/// A phone pauses the game under a video: the game's pause hooks run and its time stands still, while the video
/// plays on. The world's own pause would not do here, since a paused host plays no frames and the card could not
/// be drawn; so the card signals the pause to the game's components, holds the game's time scale at zero and its
/// sound silent, and runs itself on real time. All of it is undone when the ad ends.
/// </remarks>
public sealed class AdCard : Component
{
    SimulatedAd? shown;
    SceneObject? card;
    AdCardParts? parts;
    float elapsed;
    float heldScale = 1;
    float heldVolume = 1;

    /// <summary>Where the ads to show come from.</summary>
    public required AdScreen Screen { get; init; }

    /// <summary>Places the card on a canvas above the game's, kept across scene loads.</summary>
    public static AdCard Place(World world, AdScreen screen)
    {
        // Just below the device's own overlay: an alert or a toast of the system still shows over an ad.
        var root = new SceneObject("Ad Overlay", rect: true).With(new Canvas { SortingOrder = short.MaxValue - 1 });
        var overlay = root.Add(new AdCard { Screen = screen });
        world.Scenes.Active.Add(root);
        root.KeepAcrossLoads();
        return overlay;
    }

    /// <summary>Whether an ad is up now.</summary>
    public bool Showing => card is not null;

    protected override void OnUpdate()
    {
        if (shown is { Ended: true })
        {
            TakeDown();
            Screen.Clear();
        }
        if (shown is null && Screen.Current is { Ended: false } next) PutUp(next);
        if (shown is null || parts is null) return;
        elapsed += World.Current.Time.UnscaledDelta;
        parts.Animate(elapsed);
    }

    protected override void OnDestroyed()
    {
        if (card is not null) Resume();
    }

    void PutUp(SimulatedAd ad)
    {
        shown = ad;
        elapsed = 0;
        card = AdCardParts.Build(World.Current, ad, out parts);
        card.Transform.SetParent(Transform, false);
        var time = World.Current.Time;
        heldScale = time.Scale;
        time.Scale = 0;
        var mixer = Mixer.For(World.Current);
        heldVolume = mixer.MasterVolume;
        mixer.MasterVolume = 0;
        World.Current.Input.KeysHeldBack = true;
        World.Current.SignalPause(true);
    }

    void TakeDown()
    {
        card?.DestroyNow();
        card = null;
        parts = null;
        shown = null;
        Resume();
    }

    void Resume()
    {
        World.Current.Time.Scale = heldScale;
        Mixer.For(World.Current).MasterVolume = heldVolume;
        World.Current.Input.KeysHeldBack = false;
        World.Current.SignalPause(false);
    }
}
