namespace Mirrowfen.Engine;

/// <summary>The fluent settings of every tween; each returns the tween itself, of its own type.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits this many seconds before it begins; the start value is read then.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        Unstarted(tween).Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays this many rounds; -1 plays until killed.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopKind kind = LoopKind.Restart) where T : Tween
    {
        if (loops is 0 or < -1) throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are -1 or at least 1.");
        Unstarted(tween).Loops = loops;
        tween.LoopKind = kind;
        return tween;
    }

    /// <summary>Runs on real time, so that it plays while the game's time scale is 0.</summary>
    public static T SetRealTime<T>(this T tween, bool real = true) where T : Tween
    {
        tween.RealTime = real;
        return tween;
    }

    /// <summary>Sets what <see cref="Tweens.Kill"/> finds it by; a destroyed target ends it quietly.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs when the tween begins, after its delay.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.SetStart(action);
        return tween;
    }

    /// <summary>Runs after every step, the last one included.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.SetUpdate(action);
        return tween;
    }

    /// <summary>Runs once, when the tween reaches its end or is killed with completion.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.SetComplete(action);
        return tween;
    }

    // A sequence lays out its tweens by their timing when it takes them.
    static Tween Unstarted(Tween tween) => tween.Begun || tween.Parent is not null
        ? throw new InvalidOperationException("A tween's timing is set before it begins or joins a sequence.")
        : tween;
}
