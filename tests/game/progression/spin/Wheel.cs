namespace Mirrowfen.Game.Tests.Progression.Spin;

/// <summary>A strict world on a hand-moved wall clock with a wheel made in code: three spins every hour.</summary>
sealed class Wheel : IDisposable
{
    public const double Interval = 3600;

    public Wheel(bool withExecutor = true, params SpinItemData[] slots)
    {
        Test = new TestWorld(clock: Clock);
        if (withExecutor) Test.Add(new SceneObject("Executors").With(new Executor()));
        Asset = new SpinItemManager
        {
            resetSpinInterval = Interval,
            defaultSpinCount = 3,
            datas = slots.Length > 0 ? slots : [Slot(SpinItemData.SpinItemType.Diamond, 5), Jackpot(50, 5)],
        };
        Test.World.Assets.Add(SpinItemManager.Path, Asset);
    }

    public ManualClock Clock { get; } = new();

    public TestWorld Test { get; }

    public SpinItemManager Asset { get; }

    public static SpinItemData Slot(SpinItemData.SpinItemType type, double value) =>
        new() { type = type, value = value, probability = 1 };

    public static SpinItemJackpotData Jackpot(double value, double increment,
        SpinItemData.SpinItemType type = SpinItemData.SpinItemType.Diamond) =>
        new() { type = type, value = value, increment = increment, probability = 1 };

    /// <summary>Plays game seconds at 60 frames a second while the wall clock moves along with them.</summary>
    public void Play(double seconds)
    {
        for (var left = seconds; left > 1e-9; left -= 1.0 / 60)
        {
            Clock.Advance(1.0 / 60);
            Test.Step();
        }
    }

    public void Dispose() => Test.Dispose();
}
