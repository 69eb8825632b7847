namespace Mirrowfen.Engine;

/// <summary>
/// Plays the clips of its <see cref="States"/> on its object and children, moves between states on triggers and at
/// clip ends, and announces clip events to the <see cref="IAnimationEvents"/> components of its object. It enters its
/// first state, with no trigger set, each time it is enabled. Run by the world's <see cref="AnimatorRunner"/>.
/// </summary>
public sealed partial class Animator : Component, IRunListed
{
    // A frame plays at most this many clip ends, so that a tiny looping clip at a great speed cannot stall it.
    const int MostEndsAFrame = 16;

    readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    readonly Dictionary<AnimationClip, TrackBinding[]> bindings = [];
    Vector4[] fadeFrom = [];
    AnimatorState? current;
    float speed = 1;
    float fadeLength;
    float fadeElapsed;
    int entries;
    bool roundBegins;

    public AnimatorStates? States { get; init; }

    /// <summary>Multiplies the playing speed of every state; never negative.</summary>
    public float Speed
    {
        get => speed;
        set => speed = value >= 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "An animator plays forward.");
    }

    /// <summary>Plays on real time, whatever the game's time scale.</summary>
    public bool RealTime { get; init; }

    public AnimatorState? CurrentState => current;

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime { get; private set; }

    public bool IsFading => fadeElapsed < fadeLength;

    int IRunListed.RunSlot { get; set; } = -1;

    /// <summary>Sets a trigger; it stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Moves to a state at once, fading into it over the given seconds.</summary>
    public void Play(string state, float fade = 0)
    {
        var states = States ?? throw new InvalidOperationException($"The animator on {Object.Path} has no states.");
        Enter(states.Find(state) ?? throw new ArgumentException($"There is no state {state}.", nameof(state)), fade);
    }

    protected internal override void OnEnable()
    {
        triggers.Clear();
        if (States is { States.Count: > 0 } states) Enter(states.Entry, 0);
        AnimatorRunner.Of(World.Current).Add(this);
    }

    protected internal override void OnDisable() => AnimatorRunner.Of(World.Current).Remove(this);

    /// <summary>Plays a frame of the given seconds and writes the pose.</summary>
    internal void Advance(float seconds)
    {
        if (current is null || States is null) return;
        TakeTriggered(States);
        var step = seconds * speed * current.Speed;
        for (var ends = 0; ends < MostEndsAFrame && step >= 0 && IsActiveAndEnabled; ends++)
        {
            step = PlayPart(step);
        }
        if (!IsActiveAndEnabled) return;
        fadeElapsed += seconds * speed;
        WritePose();
    }

    /// <summary>Plays part of a frame in the current state; what is left after a clip end, or -1 when all is played.</summary>
    float PlayPart(float step)
    {
        var clip = current!.Clip;
        var length = clip.Length;
        var entered = entries;
        if (roundBegins)
        {
            roundBegins = false;
            if (!Announce(clip, 0, true, 0, true)) return -1;
        }
        var from = StateTime;
        var to = from + step;
        if (!clip.Loop && from >= length)
        {
            StateTime = length;
            return TakeAtEnd() ? 0 : -1;
        }
        if (to < length)
        {
            StateTime = to;
            Announce(clip, from, false, to, true);
            return -1;
        }
        StateTime = length;
        // The end of a looping clip is the start of its next round, whose events are announced with that round.
        if (!Announce(clip, from, false, length, !clip.Loop) || entered != entries) return -1;
        var left = to - length;
        if (TakeAtEnd()) return left;
        if (!clip.Loop || length <= 0) return -1;
        StateTime = 0;
        roundBegins = true;
        return left;
    }

    /// <summary>Announces the events between two times; false when a listener changed the animator's course.</summary>
    bool Announce(AnimationClip clip, float from, bool withFrom, float to, bool withTo)
    {
        var entered = entries;
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var time = events[i].Time;
            if (time < from || (time == from && !withFrom) || time > to || (time == to && !withTo)) continue;
            var components = Object.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is IAnimationEvents listener && !components[c].IsDestroyed)
                    listener.OnAnimationEvent(events[i].Name);
            }
            if (entered != entries || !IsActiveAndEnabled) return false;
        }
        return true;
    }

    void TakeTriggered(AnimatorStates states)
    {
        // Indexed: a loop over the read-only view would box its enumerator every frame of every animator.
        var fromAny = states.FromAnyState;
        for (var i = 0; i < fromAny.Count; i++)
        {
            if (fromAny[i].To != current && Take(fromAny[i])) return;
        }
        foreach (var transition in current!.Transitions)
        {
            if (!transition.AtEnd && Take(transition)) return;
        }
    }

    bool TakeAtEnd()
    {
        foreach (var transition in current!.Transitions)
        {
            if (transition.AtEnd && Take(transition)) return true;
        }
        return false;
    }

    bool Take(AnimatorTransition transition)
    {
        if (transition.Trigger is { } trigger && !triggers.Remove(trigger)) return false;
        Enter(transition.To, transition.Fade);
        return true;
    }

    void Enter(AnimatorState state, float fade)
    {
        var tracks = Bind(state.Clip);
        if (fade > 0)
        {
            if (fadeFrom.Length < tracks.Length) fadeFrom = new Vector4[tracks.Length];
            for (var i = 0; i < tracks.Length; i++) fadeFrom[i] = tracks[i].Read();
        }
        current = state;
        StateTime = 0;
        roundBegins = true;
        fadeLength = fade;
        fadeElapsed = 0;
        entries++;
    }

    void WritePose()
    {
        var clip = current!.Clip;
        var tracks = Bind(clip);
        var weight = IsFading ? fadeElapsed / fadeLength : 1;
        for (var i = 0; i < tracks.Length; i++)
        {
            var binding = tracks[i];
            binding.Write(clip.Tracks[i].Evaluate(StateTime), fadeFrom.Length > i ? fadeFrom[i] : default,
                binding.Blends ? weight : 1);
        }
    }

    /// <summary>The clip's tracks joined to this animator's objects, found once per clip.</summary>
    TrackBinding[] Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var bound)) return bound;
        bound = new TrackBinding[clip.Tracks.Count];
        for (var i = 0; i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            bound[i] = TrackBinding.Find(track, Object);
            if (!bound[i].IsBound) Log.Warn($"The animator on {Object.Path} cannot reach {track} of the clip {clip.Name}.", this);
        }
        bindings[clip] = bound;
        return bound;
    }
}
