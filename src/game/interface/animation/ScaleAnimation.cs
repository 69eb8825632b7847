namespace Mirrowfen.Game;

/// <summary>Pulses its object's size from a smallest to a largest scale and back, endlessly, from each enable.</summary>
public sealed class ScaleAnimation : Component
{
    /// <summary>The uniform scale at the start and end of a cycle.</summary>
    public float minScale;

    /// <summary>The uniform scale halfway through a cycle.</summary>
    public float maxScale;

    /// <summary>Seconds of one whole cycle, out and back.</summary>
    public float cycleDuration;

    protected override void OnEnable()
    {
        Tweens.Kill(this);
        Transform.LocalScale = new Vector3(minScale);
        var half = cycleDuration * 0.5f;
        Tweens.Sequence()
            .Append(Transform.ScaleTo(maxScale, half))
            .Append(Transform.ScaleTo(minScale, half))
            .SetLoops(-1)
            .SetTarget(this);
    }
}
