using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Effects;

/// <summary>A header with its two counters and the flight's canvas made by its recipe, started and listening for pay-outs.</summary>
sealed class FlightStage : IDisposable
{
    public static readonly Vector3 Start = new(100, 200, 0);

    public FlightStage()
    {
        var gold = new SceneObject("Gold");
        gold.Transform.Position = new Vector3(300, 900, 5);
        var diamond = new SceneObject("Diamond");
        diamond.Transform.Position = new Vector3(-300, 900, 5);
        World.Add(new SceneObject("Header").Children(gold, diamond));
        Effect = World.Add(ScreenEffects.Flight(gold.Transform, diamond.Transform)).Get<TopUIEffect>()!;
        World.Step();
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, (_, _) => Paid.Add(("gold", Settings.Gold.Value)), 0);
        EventDispatcher.Instance.AddListener(EventType.DiamondChanged, (_, _) => Paid.Add(("diamond", Settings.Diamond.Value)), 0);
    }

    public TestWorld World { get; } = new();

    public TopUIEffect Effect { get; }

    public Transform GoldAnchor => Effect.goldAnchor!;

    public Transform DiamondAnchor => Effect.diamondAnchor!;

    /// <summary>Every change of the player's gold and diamonds, with the balance after it.</summary>
    public List<(string Currency, double Balance)> Paid { get; } = [];

    public void Play(double seconds) => World.Step((int)Math.Round(seconds * 60));

    public void Dispose() => World.Dispose();
}
