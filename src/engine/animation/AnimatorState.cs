namespace Mirrowfen.Engine;

/// <summary>A state of an animator: the clip it plays, how fast, and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, float speed, string tag)
    {
        Name = name;
        Tag = tag;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }

    /// <summary>A word that groups states, so that callers can ask about a kind of state rather than one by name.</summary>
    public string Tag { get; }

    public AnimationClip Clip { get; }

    /// <summary>Multiplies the animator's speed while this state plays.</summary>
    public float Speed { get; }

    public List<AnimatorTransition> Transitions { get; } = [];

    public override string ToString() => Name;
}
