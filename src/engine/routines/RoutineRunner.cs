/*
 * Drives iterator-based routines through reusable records. Start runs the first step at once and
 * Step resumes later ones, both through Advance, which stores what the body yielded for IsDue to
 * test. Stop empties a record but leaves it in the running list, so indexes hold during a pass;
 * Compact, at the close of the end-of-frame pass, moves empty records to the idle stack.
 */
namespace Mirrowfen.Engine;

/// <summary>Steps every running routine once a frame, when what it waits for has come.</summary>
public sealed class RoutineRunner
{
    readonly World world;
    readonly List<Routine> running = [];
    readonly Stack<Routine> idle = new();
    bool anyEnded;

    internal RoutineRunner(World world) => this.world = world;

    /// <summary>How many routines are running.</summary>
    public int Count => running.Count;

    internal RoutineHandle Start(Component host, IEnumerator<Wait> body)
    {
        var routine = idle.Count > 0 ? idle.Pop() : new Routine(this);
        routine.Body = body;
        routine.Host = host;
        routine.Waiting = Wait.Frame;
        running.Add(routine);
        host.Routines.Add(routine);
        var handle = new RoutineHandle(routine);
        Advance(routine);
        return handle;
    }

    internal void Stop(Routine routine)
    {
        if (routine.Body is null) return;
        var body = routine.Body;
        // Cleared before Dispose, which runs the iterator's finally blocks: one that stops this
        // same routine again must return at the first check.
        routine.Body = null;
        routine.Host?.Routines.Remove(routine);
        routine.Host = null;
        anyEnded = true;
        body.Dispose();
    }

    internal void StopAll(Component host)
    {
        var list = host.Routines;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // Disposing one body can stop others of this host. If stopping index 2 of three
            // empties the list, indexes 1 and 0 are skipped.
            if (i < list.Count) Stop(list[i]);
        }
    }

    /// <summary>Resumes every routine whose wait is over, except those that ran a step this frame.</summary>
    internal void Step(bool endOfFrame)
    {
        var time = world.Time;
        // Routines started during the pass land beyond this count; Start has already run their
        // first step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (routine.Body is null || (routine.Waiting.Kind == WaitKind.EndOfFrame) != endOfFrame) continue;
            // A wait for the end of the frame ends in the frame that asked for it, even after a step earlier in it.
            if (routine.SteppedFrame == time.Frame && !endOfFrame) continue;
            if (IsDue(routine, time)) Advance(routine);
        }
        if (!endOfFrame) return;
        if (anyEnded) Compact();
    }

    static bool IsDue(Routine routine, FrameTime time)
    {
        var wait = routine.Waiting;
        return wait.Kind switch
        {
            WaitKind.Seconds => time.Elapsed >= routine.ResumeAt,
            WaitKind.RealSeconds => time.UnscaledElapsed >= routine.ResumeAt,
            WaitKind.Until => wait.Condition!(),
            WaitKind.While => !wait.Condition!(),
            WaitKind.Routine => !wait.Routine.IsRunning,
            _ => true,
        };
    }

    void Advance(Routine routine)
    {
        var time = world.Time;
        routine.SteppedFrame = time.Frame;
        bool more;
        try
        {
            more = routine.Body!.MoveNext();
        }
        catch (Exception e) when (!world.Options.Strict)
        {
            Log.Error($"A routine of {routine.Host?.GetType().Name} on {routine.Host?.Object.Path} failed: {e}",
                routine.Host);
            more = false;
        }
        // The step may have stopped its own routine or disabled its host, which leaves no body to
        // read a wait from.
        if (routine.Body is null) return;
        if (!more)
        {
            Stop(routine);
            return;
        }
        var wait = routine.Body.Current;
        routine.Waiting = wait;
        // The deadline counts from this step: 0.5 seconds yielded at 10.0 is due from 10.5, so
        // with frames at 10.4 and 10.6 it resumes at 10.6.
        routine.ResumeAt = wait.Kind switch
        {
            WaitKind.Seconds => time.Elapsed + wait.Seconds,
            WaitKind.RealSeconds => time.UnscaledElapsed + wait.Seconds,
            _ => 0,
        };
    }

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.Body is not null)
            {
                running[kept++] = routine;
                continue;
            }
            // Raised before the record can be reused, so that handles to the ended run do not
            // match the next one.
            routine.Generation++;
            idle.Push(routine);
        }
        running.RemoveRange(kept, running.Count - kept);
        anyEnded = false;
    }
}
