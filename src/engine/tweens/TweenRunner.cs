namespace Mirrowfen.Engine;

/// <summary>
/// Plays the world's tweens once a frame, after the updates and routines, and keeps ended tweens for reuse, so that
/// a steady frame allocates nothing. A tween counts from the frame it was made in: made before this frame's turn, it
/// begins at its start and moves from the next frame on.
/// </summary>
public sealed class TweenRunner(World world) : IFrameSystem
{
    readonly List<Tween> running = [];
    readonly Dictionary<Type, Stack<Tween>> idle = [];
    bool anyEnded;

    public FramePhase Phase => FramePhase.Update;

    /// <summary>The ease of tweens that set none; sequences are linear.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>How many tweens are playing, not counting those inside sequences.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var tween in running)
            {
                if (tween.State == TweenState.Playing && tween.Parent is null) count++;
            }
            return count;
        }
    }

    public void Tick(World world)
    {
        var time = world.Time;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.State != TweenState.Playing || tween.Parent is not null)
            {
                anyEnded = true;
                continue;
            }
            if (tween.IsGone)
            {
                End(tween);
                continue;
            }
            var seconds = tween.MadeFrame == time.Frame ? 0 : tween.RealTime ? time.UnscaledDelta : time.Delta;
            bool done;
            try
            {
                done = tween.Advance(seconds);
            }
            catch (Exception e) when (!world.Options.Strict)
            {
                Log.Error($"A tween of {tween.Target ?? tween.GetType().Name} failed: {e}", tween.Target);
                done = true;
            }
            if (done) End(tween);
        }
        if (anyEnded) Compact();
    }

    /// <summary>Ends the playing tweens that have this target; the number ended.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = running[i];
            if (tween.State != TweenState.Playing || tween.Parent is not null || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>True while a tween with this target plays.</summary>
    public bool IsTweening(object target)
    {
        foreach (var tween in running)
        {
            if (tween.State == TweenState.Playing && tween.Parent is null && ReferenceEquals(tween.Target, target)) return true;
        }
        return false;
    }

    /// <summary>A tween from the pool, playing from this frame.</summary>
    internal T Rent<T>() where T : Tween, new()
    {
        var tween = idle.TryGetValue(typeof(T), out var pool) && pool.Count > 0 ? (T)pool.Pop() : new T();
        tween.Runner = this;
        tween.State = TweenState.Playing;
        tween.Ease = DefaultEase;
        tween.MadeFrame = world.Time.Frame;
        running.Add(tween);
        return tween;
    }

    internal void NoteEnded() => anyEnded = true;

    internal void Return(Tween tween)
    {
        var type = tween.GetType();
        tween.Recycle();
        if (!idle.TryGetValue(type, out var pool)) idle[type] = pool = new Stack<Tween>();
        pool.Push(tween);
    }

    void End(Tween tween)
    {
        tween.State = TweenState.Ended;
        anyEnded = true;
    }

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            // Tweens taken into a sequence leave the list; those a sequence has already given back are dropped.
            if (tween.Parent is not null || tween.State == TweenState.Idle) continue;
            if (tween.State == TweenState.Playing) running[kept++] = tween;
            else Return(tween);
        }
        running.RemoveRange(kept, running.Count - kept);
        anyEnded = false;
    }
}
