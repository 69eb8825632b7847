namespace Mirrowfen.Engine;

/// <summary>A state of an animator: the clip it plays, how fast, and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Multiplies the animator's speed while this state plays.</summary>
    public float Speed { get; }

    public List<AnimatorTransition> Transitions { get; } = [];

    public override string ToString() => Name;
}
