namespace Mirrowfen.Engine;

/// <summary>A wall clock that stands still; a world with no clock given uses it.</summary>
public sealed class FixedClock(DateTimeOffset now) : IClock
{
    public DateTimeOffset Now { get; set; } = now;
}
