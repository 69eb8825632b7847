namespace OrvanExtra;

/// <summary>A hand-made pose, authored on its own.</summary>
public sealed class ManualPose
{
    public Pose? pose;
}
