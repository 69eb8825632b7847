using Mirrowfen.Content;
using Mirrowfen.Game.Tests.App.Device;
using Mirrowfen.Game.Tests.Monetization.Ads;
using Mirrowfen.Game.Tests.Progression;

namespace Mirrowfen.Game.Tests.Interface.Offers;

/// <summary>
/// A game with the content's power-ups on a scripted advertisement network, and a speed offer that shows after
/// exactly 30 seconds of counted play; frames of a tenth of a second move the wall clock with them.
/// </summary>
sealed class OfferStage : IDisposable
{
    public const float Interval = 30;
    const double Frame = 0.1;

    readonly TestWorld world;

    public OfferStage()
    {
        world = new TestWorld(clock: Clock);
        world.World.Assets.AddSource(new JsonAssetSource());
        Parameters.InitializeInstance();
        Executors.Place();
        PowerUpManager.InvalidateInstance();
        PowerUpManager.Instance.Wakeup();
        PowerUpManager.Instance.Load(new MemoryStorage());
        AndroidBridge.Current = Device;
        Mediation.LiveAdapter = () => Adapter;
        Mediation.Initialize();
        Adapter.Ready();
    }

    public ManualClock Clock { get; } = new();

    public ScriptedMediation Adapter { get; } = new();

    public RecordingBridge Device { get; } = new();

    public World World => world.World;

    public IEnumerable<string> Errors => world.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public static PowerUp Speed => PowerUpManager.Instance.videoSpeed;

    public static PowerUp Strength => PowerUpManager.Instance.videoPower;

    /// <summary>An offer of the named power-up, placed in the scene, with its interval fixed and drawn.</summary>
    public VideoPowerupButton Offer(string power, Mediation.VideoHandler.Type type)
    {
        var container = new SceneObject(power + " Offer", rect: true);
        var offer = new VideoPowerupButton
        {
            powerUp = new PowerUpSelector { name = power },
            container = container,
            adType = type,
            minFrequency = Interval,
            maxFrequency = Interval,
        };
        world.Add(new SceneObject(power + " Holder", rect: true).With(offer).Children(container));
        return offer;
    }

    /// <summary>Plays game time; each frame first runs the given per-frame work, as the left panel does.</summary>
    public void Play(double seconds, Action? everyFrame = null)
    {
        for (var played = 0.0; played < seconds - 1e-9; played += Frame)
        {
            Clock.Advance(Frame);
            everyFrame?.Invoke();
            world.Step(1, Frame);
        }
    }

    /// <summary>A rewarded video watched to its end, or closed early when <paramref name="paid"/> is false.</summary>
    public void WatchVideo(bool paid)
    {
        Adapter.RewardedDisplays();
        if (paid) Adapter.RewardedPays();
        Adapter.RewardedCloses();
    }

    public void Dispose() => world.Dispose();
}
