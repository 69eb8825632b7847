namespace OrvanExtra;

/// <summary>A named pose of a ragdoll: the local placement of each of its parts.</summary>
public sealed class Pose
{
    public string name = "";
    public bool isManual;
    public List<PosePart> parts = [];
}
