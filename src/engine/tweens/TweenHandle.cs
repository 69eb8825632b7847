namespace Mirrowfen.Engine;

/// <summary>Refers to one run of a tween; stays safe to use after the tween has been reused.</summary>
public readonly struct TweenHandle : IEquatable<TweenHandle>
{
    readonly Tween? tween;
    readonly int generation;

    internal TweenHandle(Tween tween)
    {
        this.tween = tween;
        generation = tween.Generation;
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsPlaying => tween is { } t && t.Generation == generation && t.IsPlaying;

    /// <summary>Ends the tween, completing it when asked; does nothing once it has ended.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying) tween!.Kill(complete);
    }

    public bool Equals(TweenHandle other) => tween == other.tween && generation == other.generation;

    public override bool Equals(object? obj) => obj is TweenHandle other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(tween, generation);

    public static bool operator ==(TweenHandle a, TweenHandle b) => a.Equals(b);

    public static bool operator !=(TweenHandle a, TweenHandle b) => !a.Equals(b);
}
