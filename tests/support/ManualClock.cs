namespace Mirrowfen.TestSupport;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock : IClock
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 3, 10, 0, 0, TimeSpan.FromHours(2));

    public void Advance(double seconds) => Now = Now.AddTicks((long)(seconds * TimeSpan.TicksPerSecond));
}
