namespace Mirrowfen.Engine;

/// <summary>
/// The states and transitions that animators share, built in code; the first state is where an animator enters.
/// <c>new AnimatorStates().State("Idle", idle).State("Walk", walk).FromAny("Walk", "Walk", fade: 0.1f)</c>.
/// </summary>
public sealed class AnimatorStates
{
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorTransition> fromAny = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions taken from whichever state plays, before that state's own; never into the state that plays.</summary>
    public IReadOnlyList<AnimatorTransition> FromAnyState => fromAny;

    public AnimatorState Entry => states.Count > 0 ? states[0] : throw new InvalidOperationException("There are no states.");

    public AnimatorStates State(string name, AnimationClip clip, float speed = 1, string tag = "")
    {
        if (Find(name) is not null) throw new ArgumentException($"There is already a state {name}.", nameof(name));
        if (speed < 0) throw new ArgumentOutOfRangeException(nameof(speed), speed, "A state's speed is never negative.");
        states.Add(new AnimatorState(name, clip, speed, tag));
        return this;
    }

    /// <summary>A way from one state to another; without a trigger it is taken when the clip ends.</summary>
    public AnimatorStates Transition(string from, string to, string? trigger = null, bool atEnd = false, float fade = 0)
    {
        Require(from).Transitions.Add(new AnimatorTransition(Require(to), trigger, atEnd || trigger is null, Math.Max(0, fade)));
        return this;
    }

    /// <summary>A way into a state from any other, when its trigger is set.</summary>
    public AnimatorStates FromAny(string to, string trigger, float fade = 0)
    {
        fromAny.Add(new AnimatorTransition(Require(to), trigger, false, Math.Max(0, fade)));
        return this;
    }

    public AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    /// <summary>Every trigger that some transition waits for, for content checks.</summary>
    public IEnumerable<string> Triggers =>
        fromAny.Concat(states.SelectMany(s => s.Transitions)).Select(t => t.Trigger).OfType<string>().Distinct();

    AnimatorState Require(string name) => Find(name) ?? throw new ArgumentException($"There is no state {name}.", nameof(name));
}
