namespace Mirrowfen.Game;

/// <summary>Folds its object's width in and out endlessly from each enable, as a wing beats.</summary>
public sealed class WingFlap : Component
{
    /// <summary>The width's factor with the wing folded.</summary>
    public float folded = 0.45f;

    /// <summary>Seconds of one beat, in and out.</summary>
    public float beat = 0.24f;

    protected override void OnEnable()
    {
        Tweens.Kill(this);
        Transform.LocalScale = Vector3.One;
        var half = beat * 0.5f;
        Tweens.Sequence()
            .Append(Transform.ScaleTo(new Vector3(folded, 1, 1), half))
            .Append(Transform.ScaleTo(Vector3.One, half))
            .SetLoops(-1)
            .SetTarget(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
