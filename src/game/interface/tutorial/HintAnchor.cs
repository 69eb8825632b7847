namespace Mirrowfen.Game;

/// <summary>Keeps a hint over the centre of its target, wherever the window's size and the layout put the target.</summary>
public sealed class HintAnchor : Component
{
    /// <summary>The element the hint points at.</summary>
    public RectTransform? target;

    /// <summary>Where the hint stands from the target's centre, in its parent's units.</summary>
    public Vector2 offset;

    /// <summary>Moves the hint over the target now.</summary>
    public void Follow()
    {
        if (target is null || Transform.Parent is not { } parent) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var centre = parent.InverseTransformPoint((corners[0] + corners[2]) / 2);
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(centre.X + offset.X, centre.Y + offset.Y, z);
    }

    protected override void OnEnable() => Follow();

    // After every update, so that a target moved this frame (a slide, a shake) is followed in the same frame.
    protected override void OnLateUpdate() => Follow();
}
