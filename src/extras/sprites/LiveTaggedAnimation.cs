namespace OrvanExtra;

/// <summary>The handle of one running tagged animation, to stop it or to hear when it has finished.</summary>
public sealed class LiveTaggedAnimation
{
    public required TagAnimator animator;
    public RoutineHandle routine;
    public required string tag;
    public float time;
    public required ITagAnimated animated;

    /// <summary>Unique to this run: a random GUID in its hyphenated form of 36 characters.</summary>
    public required string guid;

    public Action? onFinished;

    public void Stop(bool alsoFinished = false) => animator.StopAnimation(this, alsoFinished);

    public void OnAnimationFinished() => onFinished?.Invoke();
}
