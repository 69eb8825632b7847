namespace Mirrowfen.Desktop;

/// <summary>The computer's wall clock, in local time.</summary>
public sealed class SystemClock : IClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;
}
