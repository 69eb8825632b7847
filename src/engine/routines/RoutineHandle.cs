namespace Mirrowfen.Engine;

/// <summary>Refers to one run of a routine; stays safe to use after the routine's record has been reused.</summary>
public readonly struct RoutineHandle : IEquatable<RoutineHandle>
{
    readonly Routine? routine;
    readonly int generation;

    internal RoutineHandle(Routine routine)
    {
        this.routine = routine;
        generation = routine.Generation;
    }

    /// <summary>True while the routine has steps to run.</summary>
    public bool IsRunning => routine is { } r && r.Generation == generation && r.Body is not null;

    /// <summary>Ends the routine; nothing further of it runs. Stopping an ended routine does nothing.</summary>
    public void Stop()
    {
        if (IsRunning) routine!.Runner.Stop(routine);
    }

    public bool Equals(RoutineHandle other) => routine == other.routine && generation == other.generation;

    public override bool Equals(object? obj) => obj is RoutineHandle other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(routine, generation);

    public static bool operator ==(RoutineHandle a, RoutineHandle b) => a.Equals(b);

    public static bool operator !=(RoutineHandle a, RoutineHandle b) => !a.Equals(b);
}
