namespace Mirrowfen.Engine;

/// <summary>The wall clock.</summary>
public interface IClock
{
    /// <summary>The local date and time with its offset from UTC.</summary>
    DateTimeOffset Now { get; }
}
