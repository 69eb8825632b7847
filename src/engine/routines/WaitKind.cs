namespace Mirrowfen.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public enum WaitKind : byte
{
    Frame,
    Seconds,
    RealSeconds,
    Until,
    While,
    EndOfFrame,
    Routine,
}
