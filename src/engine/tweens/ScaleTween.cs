/*
 * Carries a transform's local scale to an end value, component by component, so uneven scales
 * blend too.
 */
namespace Mirrowfen.Engine;

/// <summary>Scales a transform.</summary>
public sealed class ScaleTween : ValueTween<Vector3>
{
    Transform? transform;

    /// <summary>
    /// Checks the scaled transform besides the target, since SetTarget may have replaced the latter
    /// and Write needs a live transform.
    /// </summary>
    internal override bool IsGone => base.IsGone || transform is null || transform.Object.IsDestroyed;

    internal ScaleTween Setup(Transform scaled, Vector3 end, float duration)
    {
        transform = scaled;
        Setup(end, duration, scaled);
        return this;
    }

    protected override Vector3 Read() => transform!.LocalScale;

    protected override void Write(Vector3 value) => transform!.LocalScale = value;

    protected override Vector3 Lerp(Vector3 a, Vector3 b, float progress) => Vector3.Lerp(a, b, progress);

    protected override void Clear()
    {
        base.Clear();
        transform = null;
    }
}
