namespace OrvanExtra;

/// <summary>
/// Wraps an animator: names turned into numbers once, a tweened parameter, questions about its state, and the direct
/// playing of one clip by a tween, without the animator's states.
/// </summary>
public partial class AnimatorWrapper : Component
{
    const string DirectPlaySlot = "direct_play_anim_clip";

    // One slot per posed object: a second direct play of the same object replaces the first.
    static readonly PerWorld<Dictionary<SceneObject, DirectPlayKey>> slots = new(() => []);

    /// <summary>The animator wrapped; the one on this object when none is given.</summary>
    public Animator? animator;

    public Dictionary<string, int> animHashDict = [];

    /// <summary>What a direct play poses: the animator's object, or this one's without an animator.</summary>
    SceneObject Sampled => animator?.Object ?? Object;

    public int GetHash(string s)
    {
        if (animHashDict.TryGetValue(s, out var hash)) return hash;
        return animHashDict[s] = Animator.StringToHash(s);
    }

    public void Play(string state) => animator?.Play(GetHash(state));

    public void SetTrigger(string trig) => animator?.SetTrigger(GetHash(trig));

    public void SetFloat(string fl, float val) => animator?.SetFloat(GetHash(fl), val);

    /// <summary>Tweens a parameter to a value, from the given one or else from the parameter's value when it begins.</summary>
    public Tween? DoFloat(string name, float? from, float to, float duration)
    {
        if (animator is not { } wrapped) return null;
        var hash = GetHash(name);
        var tween = Tweens.To(() => wrapped.GetFloat(hash), v => SetFloat(name, v), to, duration);
        if (from is { } start) tween.From(start);
        return tween.SetTarget(wrapped);
    }

    /// <summary>True when the current state has this tag, or this name.</summary>
    public bool IsAtState(string str, bool checkTag = false) => Matches(animator?.CurrentState, str, checkTag);

    /// <summary>True when the state being faded into has this tag, or this name.</summary>
    public bool IsBeforeState(string str, bool checkTag = false) => Matches(animator?.NextState, str, checkTag);

    /// <summary>
    /// Plays a clip on the posed object by a tween of its time, replacing any direct play of that object; loops as the
    /// parameters say, else for ever when the clip loops and once when it does not.
    /// </summary>
    public Tween? DirectPlay(AnimationClip? clip, DirectPlayParams? playParams = null)
    {
        if (clip is null) return null;
        var sampled = Sampled;
        var key = Key(sampled);
        var settings = playParams ?? new DirectPlayParams();
        var length = clip.Length;
        Tweens.Kill(key);
        var tween = Tweens.Value(0, length, length / settings.speed, t =>
        {
            if (!sampled.IsDestroyed) clip.Sample(sampled, t);
        });
        tween.SetTarget(key).SetEase(settings.ease);
        var loops = settings.overrideLoops ?? (clip.Loop ? -1 : 0);
        // A count of 0 plays once, as does 1; -1 plays until killed.
        if (loops is -1 or > 1) tween.SetLoops(loops, settings.loopType == PlayLoopType.Yoyo ? LoopKind.Yoyo : LoopKind.Restart);
        return tween;
    }

    protected override void OnCreated() => animator ??= Get<Animator>();

    protected override void OnDestroyed()
    {
        if (animator is not null) Tweens.Kill(animator);
        if (slots.Value.Remove(Sampled, out var key)) Tweens.Kill(key);
    }

    static DirectPlayKey Key(SceneObject sampled)
    {
        var map = slots.Value;
        if (!map.TryGetValue(sampled, out var key)) map[sampled] = key = new DirectPlayKey(sampled, DirectPlaySlot);
        return key;
    }

    static bool Matches(AnimatorState? state, string str, bool checkTag) =>
        state is not null && string.Equals(checkTag ? state.Tag : state.Name, str, StringComparison.Ordinal);
}
