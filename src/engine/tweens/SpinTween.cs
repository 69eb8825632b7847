namespace Mirrowfen.Engine;

/// <summary>
/// Turns a transform through angles as written, in degrees, from the angles it reads (each from 0 up to 360): from 0
/// to 720 about y it spins twice, and from 10 to 350 it goes the long way round.
/// </summary>
public sealed class SpinTween : ValueTween<Vector3>
{
    Transform? transform;
    bool local;

    internal override bool IsGone => base.IsGone || transform is null || transform.Object.IsDestroyed;

    internal SpinTween Setup(Transform turned, Vector3 angles, float duration, bool inLocal)
    {
        transform = turned;
        local = inLocal;
        Setup(angles, duration, turned);
        return this;
    }

    protected override Vector3 Read() => local ? transform!.LocalEulerAngles : transform!.EulerAngles;

    protected override void Write(Vector3 value)
    {
        if (local) transform!.LocalRotation = Rotations.Euler(value);
        else transform!.Rotation = Rotations.Euler(value);
    }

    protected override Vector3 Lerp(Vector3 a, Vector3 b, float progress) => Vector3.Lerp(a, b, progress);

    protected override void Clear()
    {
        base.Clear();
        transform = null;
    }
}
