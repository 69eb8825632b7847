/*
 * Moves one transform by reading and writing its position in the space chosen at Setup, which must
 * run after each rent because Clear leaves the space and axis as they were.
 */
namespace Mirrowfen.Engine;

/// <summary>Moves a transform in world or local space, on all axes or on one.</summary>
public class MoveTween : ValueTween<Vector3>
{
    Transform? transform;
    bool local;
    /// <summary>
    /// Index of the only component written, 0 to 2 for x to z; negative writes all three.
    /// </summary>
    int axis;

    internal override bool IsGone => base.IsGone || transform is null || transform.Object.IsDestroyed;

    internal MoveTween Setup(Transform moved, Vector3 end, float duration, bool inLocal, int onlyAxis = -1)
    {
        transform = moved;
        local = inLocal;
        axis = onlyAxis;
        Setup(end, duration, moved);
        return this;
    }

    protected override Vector3 Read() => local ? transform!.LocalPosition : transform!.Position;

    protected override void Write(Vector3 value)
    {
        if (axis >= 0)
        {
            // Read afresh at each step so the other axes keep what else moved them: with axis 1,
            // (3, 0, 5) and value (0, 2, 0) give (3, 2, 5).
            var current = Read();
            current[axis] = value[axis];
            value = current;
        }
        if (local) transform!.LocalPosition = value;
        else transform!.Position = value;
    }

    protected override Vector3 Lerp(Vector3 a, Vector3 b, float progress) => Vector3.Lerp(a, b, progress);

    protected override void Clear()
    {
        base.Clear();
        transform = null;
    }
}
