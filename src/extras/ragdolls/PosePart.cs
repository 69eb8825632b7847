using Mirrowfen.Extras;

namespace OrvanExtra;

/// <summary>Where one part of a pose lies, relative to its parent.</summary>
public sealed class PosePart
{
    public PartName part;
    public Vector3 localPos;
    public Vector3 localEul;
    public Quaternion localRot = Quaternion.Identity;
}
