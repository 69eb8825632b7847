namespace Mirrowfen.Engine;

/// <summary>
/// Something that changes over time from a start to an end, then stops. Tweens are made by the builders
/// (<c>transform.MoveTo</c>, <see cref="Tweens"/>), run by the world's <see cref="TweenRunner"/> and reused once they
/// end, so a tween kept past its end may already be someone else's: keep a <see cref="TweenHandle"/> instead.
/// </summary>
public abstract class Tween
{
    Action? started;
    Action? updated;
    Action? completed;
    double elapsed;
    int loop;
    bool begun;
    bool finished;
    bool finishing;

    internal TweenRunner? Runner { get; set; }
    internal int Generation { get; private set; }
    internal TweenState State { get; set; }
    internal Sequence? Parent { get; set; }
    internal long MadeFrame { get; set; }

    /// <summary>Seconds of one round, after the delay.</summary>
    public float Duration { get; internal set; }

    public float Delay { get; internal set; }

    /// <summary>Rounds to play; -1 plays for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopKind LoopKind { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>Runs on real time, whatever the game's time scale.</summary>
    public bool RealTime { get; internal set; }

    /// <summary>What <see cref="Tweens.Kill"/> finds the tween by; by default the thing it changes.</summary>
    public object? Target { get; internal set; }

    /// <summary>True from the moment it is made until it completes or is killed.</summary>
    public bool IsPlaying => State == TweenState.Playing;

    public TweenHandle Handle => new(this);

    /// <summary>Seconds from the start, delay included, to the end of the last round.</summary>
    internal double Span => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal bool Begun => begun;

    /// <summary>True once the thing it changes, or its target, has been destroyed.</summary>
    internal virtual bool IsGone => Tweens.IsGone(Target);

    /// <summary>True while this tween, or the sequence that holds it, still plays.</summary>
    internal bool Alive => Parent?.Alive ?? State == TweenState.Playing;

    internal void SetStart(Action action) => started += action;

    internal void SetUpdate(Action action) => updated += action;

    internal void SetComplete(Action action) => completed += action;

    /// <summary>Ends the tween; when asked, it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (State != TweenState.Playing) return;
        if (Parent is not null) throw new InvalidOperationException("A tween inside a sequence ends with its sequence.");
        // A completion that kills its own tween again must not complete it twice.
        if (complete && !finishing)
        {
            finishing = true;
            Finish();
        }
        State = TweenState.Ended;
        Runner?.NoteEnded();
    }

    /// <summary>Reads the start value when the tween begins, after its delay.</summary>
    protected abstract void Begin();

    /// <summary>Puts the value at a progress: 0 at the start, 1 at the end; eases may go beyond both.</summary>
    protected abstract void Apply(float progress);

    /// <summary>Called when a round of a restarting loop begins again.</summary>
    protected virtual void Restart() { }

    /// <summary>Drops every reference, so that a tween in the pool holds nothing alive.</summary>
    protected virtual void Clear() { }

    internal bool Advance(double seconds)
    {
        elapsed += seconds;
        return Seek(elapsed);
    }

    /// <summary>Puts the tween at a time from its start, delay included; true when it has reached its end.</summary>
    internal bool Seek(double time)
    {
        if (time < Delay)
        {
            // Only a sequence playing backward brings a begun tween back before its delay.
            if (begun) Apply(0);
            return false;
        }
        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
            // A start callback may kill the tween, which then neither moves nor completes.
            if (!Alive) return true;
        }
        int round;
        float t;
        bool end;
        if (Duration <= 0)
        {
            round = 0;
            t = 1;
            end = true;
        }
        else
        {
            var active = time - Delay;
            end = Loops >= 0 && active >= (double)Duration * Loops;
            round = end ? Loops - 1 : (int)Math.Min(active / Duration, int.MaxValue - 1);
            t = end ? 1 : (float)((active - (double)round * Duration) / Duration);
        }
        if (round > loop)
        {
            Apply(Forward(loop) ? 1 : 0);
            if (LoopKind == LoopKind.Restart) Restart();
        }
        loop = round;
        Apply(Easing.Evaluate(Ease, Forward(round) ? t : 1 - t));
        updated?.Invoke();
        if (!Alive) return true;
        if (!end) return false;
        if (!finished)
        {
            finished = true;
            completed?.Invoke();
        }
        return true;
    }

    /// <summary>Jumps to the end and completes; an endless tween ends its current round.</summary>
    internal void Finish()
    {
        if (Loops >= 0)
        {
            Seek(Span);
            return;
        }
        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
        }
        Apply(Forward(loop) ? 1 : 0);
        updated?.Invoke();
        if (finished) return;
        finished = true;
        completed?.Invoke();
    }

    /// <summary>Back to the start of the first round, keeping the start value it has read; for restarting sequences.</summary>
    internal virtual void Rewind()
    {
        elapsed = 0;
        loop = 0;
        finished = false;
    }

    internal void Recycle()
    {
        Clear();
        started = updated = completed = null;
        elapsed = 0;
        loop = 0;
        begun = finished = finishing = false;
        Parent = null;
        Target = null;
        Duration = Delay = 0;
        Loops = 1;
        LoopKind = LoopKind.Restart;
        RealTime = false;
        State = TweenState.Idle;
        Generation++;
    }

    bool Forward(int round) => LoopKind == LoopKind.Restart || (round & 1) == 0;
}
