namespace Mirrowfen.Engine;

/// <summary>The record of one running routine; records are reused, so callers hold a <see cref="RoutineHandle"/>.</summary>
public sealed class Routine
{
    internal Routine(RoutineRunner runner) => Runner = runner;

    internal RoutineRunner Runner { get; }
    internal int Generation { get; set; }
    internal IEnumerator<Wait>? Body { get; set; }
    internal Component? Host { get; set; }
    internal Wait Waiting { get; set; }
    internal double ResumeAt { get; set; }
    internal long SteppedFrame { get; set; }
}
