namespace Mirrowfen.Engine;

/// <summary>What a routine yields: a value, so that waiting allocates nothing.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null, RoutineHandle routine = default)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
        Routine = routine;
    }

    public WaitKind Kind { get; }
    public float Seconds { get; }
    public Func<bool>? Condition { get; }
    public RoutineHandle Routine { get; }

    /// <summary>Resume at the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Resume once this many seconds of game time have passed; zero or less resumes at the next frame.</summary>
    public static Wait For(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Resume once this many real seconds have passed, whatever the time scale.</summary>
    public static Wait ForReal(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Resume at the first frame at which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Resume at the first frame at which the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition: condition);

    /// <summary>Resume after this frame's per-frame work, before the next frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Resume once another routine has ended.</summary>
    public static Wait ForRoutine(RoutineHandle routine) => new(WaitKind.Routine, routine: routine);
}
