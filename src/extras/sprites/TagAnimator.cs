namespace OrvanExtra;

/// <summary>Plays short flip-book animations, chosen by tag, on the sprite renderer of an animatable object.</summary>
public class TagAnimator : Component
{
    public List<TaggedAnimation> animations = [];

    /// <summary>The running animations, in the order they started.</summary>
    public List<LiveTaggedAnimation> liveAnimations = [];

    /// <summary>The tags of every animatable component on this object, in component order, repeats kept.</summary>
    public List<string> GetTags()
    {
        var animated = new List<ITagAnimated>();
        Object.GetAll(animated);
        return [.. animated.SelectMany(a => a.Tags)];
    }

    /// <summary>Plays the tag on the first animator found on the animated component's object or below it.</summary>
    public static LiveTaggedAnimation? Animate(ITagAnimated ia, string tag, float time) =>
        ia is Component component ? component.Object.GetInChildren<TagAnimator>()?.DoAnimate(ia, tag, time) : null;

    /// <summary>
    /// Shows the tag's frames over time seconds, the first at once and the last at the end; none when the time is negative,
    /// the tag unknown, the renderer missing or the animation empty.
    /// </summary>
    public LiveTaggedAnimation? DoAnimate(ITagAnimated ia, string tag, float time)
    {
        var entry = animations.Find(a => string.Equals(a.tag, tag, StringComparison.Ordinal));
        var renderer = ia.Renderer;
        if (time < 0 || entry is null || renderer is null || entry.sprites.Count == 0) return null;
        var live = new LiveTaggedAnimation
        {
            animator = this,
            animated = ia,
            time = time,
            guid = Guid.NewGuid().ToString("D"),
            tag = tag,
        };
        // Listed before the routine starts: a routine's first step runs at once, and a one-frame animation finishes in it.
        liveAnimations.Add(live);
        live.routine = StartRoutine(Frames(renderer, entry.sprites, time, live.guid));
        return live;
    }

    /// <summary>Stops the animation and forgets it, running its finished callback first when asked.</summary>
    public void StopAnimation(LiveTaggedAnimation lta, bool alsoFinished = false)
    {
        if (alsoFinished) lta.OnAnimationFinished();
        lta.routine.Stop();
        liveAnimations.Remove(lta);
    }

    /// <summary>Runs the finished callback of the live animation with that GUID and forgets it; nothing without one.</summary>
    public void FinishAnimation(string guid)
    {
        var index = liveAnimations.FindIndex(a => a.guid == guid);
        if (index < 0) return;
        var live = liveAnimations[index];
        live.OnAnimationFinished();
        liveAnimations.Remove(live);
    }

    IEnumerator<Wait> Frames(SpriteRenderer renderer, List<Sprite> sprites, float time, string guid)
    {
        var frames = sprites.ToArray();
        var step = frames.Length > 1 ? time / (frames.Length - 1) : 0;
        for (var i = 0; i < frames.Length; i++)
        {
            renderer.Sprite = frames[i];
            if (i < frames.Length - 1) yield return Wait.For(step);
        }
        // A single frame is shown as the animation starts; finishing it at the end of that frame, rather than inside the
        // call that started it, lets the caller hang its finished callback on the handle first.
        if (frames.Length == 1) yield return Wait.EndOfFrame;
        FinishAnimation(guid);
    }
}
