namespace Mirrowfen.Engine;

/// <summary>Makes tweens of values reached through a getter and a setter, sequences, and ends tweens by their target.</summary>
public static class Tweens
{
    static World? cachedWorld;
    static TweenRunner? cachedRunner;

    /// <summary>The running world's tween runner, added to the world on first use.</summary>
    public static TweenRunner Runner
    {
        get
        {
            var world = World.Current;
            if (cachedWorld == world && cachedRunner is not null) return cachedRunner;
            cachedRunner = world.System<TweenRunner>() ?? world.AddSystem(new TweenRunner(world));
            cachedWorld = world;
            return cachedRunner;
        }
    }

    /// <summary>Ends every playing tween with this target, completing them when asked; the number ended.</summary>
    public static int Kill(object target, bool complete = false) => World.IsRunning ? Runner.Kill(target, complete) : 0;

    public static bool IsTweening(object target) => World.IsRunning && Runner.IsTweening(target);

    /// <summary>An empty sequence to append tweens, intervals and calls to; it plays from this frame.</summary>
    public static Sequence Sequence()
    {
        var sequence = Runner.Rent<Sequence>();
        sequence.Ease = Ease.Linear;
        return sequence;
    }

    public static FloatTween To(Func<float> get, Action<float> set, float end, float duration) =>
        Runner.Rent<FloatTween>().Setup(get, set, end, duration);

    public static Vector2Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Runner.Rent<Vector2Tween>().Setup(get, set, end, duration);

    public static VectorTween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Runner.Rent<VectorTween>().Setup(get, set, end, duration);

    public static ColorTween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Runner.Rent<ColorTween>().Setup(get, set, end, duration);

    /// <summary>A number that runs from one value to another, handed to the setter at every step.</summary>
    public static FloatTween Value(float from, float to, float duration, Action<float> set)
    {
        var tween = Runner.Rent<FloatTween>().Setup(null, set, to, duration);
        tween.From(from);
        return tween;
    }

    /// <summary>True when a tween's target or subject has been destroyed.</summary>
    internal static bool IsGone(object? thing) => thing switch
    {
        Transform transform => transform.Object.IsDestroyed,
        Component component => component.IsDestroyed,
        SceneObject sceneObject => sceneObject.IsDestroyed,
        _ => false,
    };
}
