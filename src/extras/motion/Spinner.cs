/*
 * Adds each frame's small turn to the current rotation, and switching off restores the angles
 * recorded at switching on.
 */
namespace OrvanExtra;

/// <summary>Turns the object steadily about an axis, <see cref="speed"/> degrees a second.</summary>
public class Spinner : QuickAnimBase
{
    public Vector3 axis = Vector3.UnitZ;
    public float speed = 90;
    public TransformSpace space = TransformSpace.Local;

    Vector3 cachedEul;

    public override void Begin() => cachedEul = trans.LocalEulerAngles;

    public override void DoAnim()
    {
        // Normalizing a zero axis would give NaN.
        if (axis == Vector3.Zero) return;
        var step = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), speed * deltaTime * MathF.PI / 180);
        var turned = trans;
        // Concatenate applies its first argument first, so a leading step turns about the object's
        // own axes.
        if (space == TransformSpace.Local) turned.LocalRotation = Quaternion.Concatenate(step, turned.LocalRotation);
        else turned.Rotation = Quaternion.Concatenate(turned.Rotation, step);
    }

    public override void Revert() => trans.LocalEulerAngles = cachedEul;
}
