namespace Mirrowfen.Content;

/// <summary>
/// The pointer over the wheel, knocked aside by each peg that passes under it and falling back as the peg goes by,
/// so that the slowing wheel is heard and seen to tick.
/// </summary>
public sealed class WheelTicker : Component
{
    /// <summary>Degrees of wheel on either side of a peg over which the pointer is pushed.</summary>
    const float Reach = 14;

    /// <summary>The pointer's swing when a peg stands right under it.</summary>
    const float Swing = 24;

    /// <summary>The turning part of the wheel.</summary>
    public Transform? wheel;

    float last;

    protected override void OnLateUpdate()
    {
        if (wheel is null) return;
        var angle = wheel.LocalEulerAngles.Z;
        var moving = ((angle - last) % 360 + 540) % 360 - 180;
        last = angle;
        // The pegs stand between the slots, half a slot off the slots' angles.
        var phase = (((angle - 30) % 60) + 60) % 60;
        var near = MathF.Min(phase, 60 - phase);
        var push = MathF.Max(0, 1 - near / Reach) * Swing;
        // The peg drags the pointer's tip along the way the rim moves under it.
        var side = moving < 0 ? 1 : -1;
        Transform.LocalRotation = Rotations.Euler(new Vector3(0, 0, side * push));
    }
}
