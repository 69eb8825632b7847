/*
 * Assembles a LeftUIPanel around two offers, two boost indicators and two recording buttons, then
 * adds it to the stage's scene. Video availability reaches the panel through the listener's
 * handler, and the panel's cooldown properties reach the indicators through bindings. Both offers
 * sit on their own holders, placed by OfferStage, so the panel only refers to them. The stage is
 * borrowed and stays with the caller to dispose.
 */
namespace Mirrowfen.Game.Tests.Interface.Offers;

/// <summary>
/// The left panel on an offer stage, wired as the game screen wires it: its offers follow a video-availability
/// listener, its indicators follow its bound boost states, and both event buttons record what the panel asks.
/// </summary>
sealed class PanelStage
{
    public PanelStage(OfferStage stage)
    {
        Stage = stage;
        var speed = stage.Offer("VideoSpeed", Mediation.VideoHandler.Type.Speed);
        var strength = stage.Offer("VideoPower", Mediation.VideoHandler.Type.Power);
        // Speed falls due after 30 counted seconds and strength after 60, so a test can tell the
        // two offers apart by time.
        strength.minFrequency = strength.maxFrequency = 2 * OfferStage.Interval;
        var speedShowing = new PowerupShowing { powerUp = new PowerUpSelector { name = "VideoSpeed" } };
        var strengthShowing = new PowerupShowing { powerUp = new PowerUpSelector { name = "VideoPower" } };
        Panel = new LeftUIPanel
        {
            speedPowerupButton = speed,
            strengthPowerupButton = strength,
            speedShowingInfo = speedShowing,
            strengthShowingInfo = strengthShowing,
            giantButton = Giant,
            elderButton = Elder,
        };
        var listener = new VideoListener { listener = new VideoListener.Listener() };
        listener.listener.handlers.Add(Panel.OnAdChanged);
        var holder = new SceneObject("Left Panel", rect: true).With(Panel, listener).Children(
            new SceneObject("Speed Showing", rect: true).With(speedShowing),
            new SceneObject("Strength Showing", rect: true).With(strengthShowing));
        // The property is named by string and converted to a bool for OnShow, so the names must
        // keep matching the members.
        holder.Bind(Panel, nameof(LeftUIPanel.EnableX2SpeedCooldown), speedShowing, nameof(PowerupShowing.OnShow),
            DataConverter.Type.Bool);
        holder.Bind(Panel, nameof(LeftUIPanel.EnableX2PowerCooldown), strengthShowing, nameof(PowerupShowing.OnShow),
            DataConverter.Type.Bool);
        stage.World.Scenes.Active.Add(holder);
    }

    public OfferStage Stage { get; }

    public LeftUIPanel Panel { get; }

    public RecordingEventButton Giant { get; } = new();

    public RecordingEventButton Elder { get; } = new();

    public VideoPowerupButton Speed => Panel.speedPowerupButton!;

    public VideoPowerupButton Strength => Panel.strengthPowerupButton!;
}
