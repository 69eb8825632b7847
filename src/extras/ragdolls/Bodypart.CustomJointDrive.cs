namespace OrvanExtra;

public sealed partial class Bodypart
{
    /// <summary>A joint drive as a ragdoll authors it: spring, damper and the largest force.</summary>
    public sealed record CustomJointDrive(float spring, float damp, float maxForce)
    {
        public JointDrive ToDrive() => new(spring, damp, maxForce);
    }
}
