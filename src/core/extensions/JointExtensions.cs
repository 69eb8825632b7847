namespace OrvanExtra;

/// <summary>Joint targets told as the rotations that a body starts from and should reach.</summary>
public static class JointExtensions
{
    /// <summary>
    /// Sets the joint's target so that its drive turns the body from startRotation toward targetRotation: both local
    /// rotations, or world ones for a joint configured in world space. A joint's target is told in the frame of the
    /// body's rest, so the turn is the same for either; the joint's axes are carried along by that frame.
    /// </summary>
    public static void SetTargetRotation(this Joint joint, Quaternion targetRotation, Quaternion startRotation) =>
        joint.TargetRotation = Quaternion.Normalize(Quaternion.Inverse(startRotation) * targetRotation);
}
