namespace OrvanExtra;

/// <summary>Joint targets told as the rotations that a body starts from and should reach.</summary>
public static class JointExtensions
{
    /// <summary>
    /// Sets the joint's target so that its drive turns the body from startRotation, its rotation when the joint was
    /// made, toward targetRotation; both are local rotations, as the body's rotation relative to the connected one.
    /// </summary>
    public static void SetTargetRotation(this Joint joint, Quaternion targetRotation, Quaternion startRotation) =>
        joint.TargetRotation = Quaternion.Normalize(Quaternion.Inverse(startRotation) * targetRotation);
}
