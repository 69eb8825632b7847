namespace Mirrowfen.Engine;

/// <summary>
/// Tweens, pauses and calls laid out in time and played as one tween. Tweens given to a sequence belong to it: they
/// play on its time and end with it. A sequence is filled in the frame it is made, before it begins.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<SequenceItem> items = [];
    float lastStart;

    /// <summary>Plays the tween after everything placed so far.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Plays the tween together with the one appended or placed last.</summary>
    public Sequence Join(Tween tween) => Place(lastStart, tween);

    /// <summary>Plays the tween at a time from the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween) => Place(Math.Max(0, time), tween);

    /// <summary>Adds a pause after everything placed so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Open();
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Calls the action once everything placed so far has played.</summary>
    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    /// <summary>Calls the action at a time from the sequence's start, once in each round.</summary>
    public Sequence InsertCallback(float time, Action action)
    {
        Open();
        items.Add(new SequenceItem { Start = Math.Max(0, time), Call = action });
        Duration = Math.Max(Duration, time);
        return this;
    }

    internal override bool IsGone => Tweens.IsGone(Target);

    protected override void Begin() { }

    protected override void Apply(float progress)
    {
        var time = progress * Duration;
        for (var i = 0; i < items.Count && Alive; i++)
        {
            var item = items[i];
            var local = time - item.Start;
            if (local < 0 && !item.Reached) continue;
            if (item.Tween is { } tween)
            {
                if (!tween.IsGone) tween.Seek(Math.Max(local, 0));
            }
            else if (!item.Reached)
            {
                item.Call!.Invoke();
            }
            item.Reached = true;
            items[i] = item;
        }
    }

    protected override void Restart()
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            item.Reached = false;
            item.Tween?.Rewind();
            items[i] = item;
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        Restart();
    }

    protected override void Clear()
    {
        foreach (var item in items)
        {
            if (item.Tween is { } tween) Runner?.Return(tween);
        }
        items.Clear();
        lastStart = 0;
    }

    Sequence Place(float start, Tween tween)
    {
        Open();
        if (tween == this || tween.Parent is not null || tween.State != TweenState.Playing || tween.Begun)
            throw new InvalidOperationException("A sequence takes a tween that has just been made and belongs nowhere else.");
        if (tween.Loops < 0) throw new InvalidOperationException("A sequence cannot hold an endless tween.");
        tween.Parent = this;
        Runner?.NoteEnded();
        items.Add(new SequenceItem { Start = start, Tween = tween });
        lastStart = start;
        Duration = Math.Max(Duration, start + (float)tween.Span);
        return this;
    }

    void Open()
    {
        if (Begun) throw new InvalidOperationException("A sequence is filled before it begins.");
    }
}
