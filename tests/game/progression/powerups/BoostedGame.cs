using Mirrowfen.Content;

namespace Mirrowfen.Game.Tests.Progression.PowerUps;

/// <summary>
/// A game started on a save and a wall clock that outlive it, as the power-up manager is started when the game
/// scene wakes; its frames move the clock with them.
/// </summary>
sealed class BoostedGame : IDisposable
{
    const double Frame = 0.25;

    readonly TestWorld world;

    public BoostedGame(ManualClock clock, MemoryStorage storage, bool timeCheat = false)
    {
        Clock = clock;
        world = new TestWorld(clock: clock);
        world.World.Assets.AddSource(new JsonAssetSource());
        Parameters.InitializeInstance();
        Executors.Place();
        PowerUpManager.InvalidateInstance();
        Manager.Wakeup();
        Manager.Load(storage);
        Manager.ResumeAndPenaltyPowerUps(timeCheat);
    }

    public ManualClock Clock { get; }

    public PowerUpManager Manager => PowerUpManager.Instance;

    public IEnumerable<string> Lines => world.Lines.Select(l => l.ToString());

    public static SecuredDouble Value(string parameter) => Parameters.Instance![parameter]!.Value;

    /// <summary>Plays frames of a quarter second, the wall clock keeping pace with the game.</summary>
    public void Play(double seconds)
    {
        for (var played = 0.0; played < seconds; played += Frame)
        {
            Clock.Advance(Frame);
            world.Step(1, Frame);
        }
    }

    public void Dispose() => world.Dispose();
}
