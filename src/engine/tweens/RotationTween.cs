/*
 * Turns one transform by blending quaternions, with Read and Write sharing the space chosen at
 * Setup so that start and end are compared alike.
 */
namespace Mirrowfen.Engine;

/// <summary>Turns a transform to a rotation the shortest way, in world or local space.</summary>
public sealed class RotationTween : ValueTween<Quaternion>
{
    Transform? transform;
    bool local;

    internal override bool IsGone => base.IsGone || transform is null || transform.Object.IsDestroyed;

    internal RotationTween Setup(Transform turned, Quaternion end, float duration, bool inLocal)
    {
        transform = turned;
        local = inLocal;
        // Slerp expects unit quaternions, so a scaled end would distort the turn.
        Setup(Quaternion.Normalize(end), duration, turned);
        return this;
    }

    protected override Quaternion Read() => local ? transform!.LocalRotation : transform!.Rotation;

    protected override void Write(Quaternion value)
    {
        if (local) transform!.LocalRotation = value;
        else transform!.Rotation = value;
    }

    /// <summary>
    /// Slerp takes the shorter arc: from 0 to 270 degrees about y it turns 90 back, not 270
    /// forward.
    /// </summary>
    protected override Quaternion Lerp(Quaternion a, Quaternion b, float progress) => Quaternion.Slerp(a, b, progress);

    protected override void Clear()
    {
        base.Clear();
        transform = null;
    }
}
