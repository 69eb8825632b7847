using Mirrowfen.Extras;

namespace OrvanExtra;

/// <summary>One rigid part of a ragdoll: its body, its joint to the parent part, its collider and which part it is.</summary>
public sealed partial class Bodypart : Component
{
    public RigidBody? rb;
    public Joint? joint;
    public Collider? col;
    public PartName partName;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;

    protected override void OnCreated()
    {
        startPosition = Transform.LocalPosition;
        startRotation = Transform.LocalRotation;
    }

    /// <summary>Finds the body and joint on the object, the collider on it or an active child, and names the part.</summary>
    public void Reset()
    {
        this.AutoGet(ref rb);
        this.AutoGet(ref joint);
        this.AutoGet(ref col, ObjectExtensions.GetDir.Child);
        TryMatchPart();
    }

    /// <summary>Names the part after the text behind the first "_" of its object's name, the nearest name winning.</summary>
    public void TryMatchPart()
    {
        var text = Name;
        var cut = text.IndexOf('_');
        if (cut >= 0) text = text[(cut + 1)..];
        var best = PartName.None;
        var bestDistance = int.MaxValue;
        foreach (var candidate in Enum.GetValues<PartName>())
        {
            var distance = StringUtils.LevenshteinDistance(text, candidate.ToString());
            if (distance >= bestDistance) continue;
            best = candidate;
            bestDistance = distance;
        }
        partName = best;
    }

    public void SetSlerpDrive(CustomJointDrive drive)
    {
        if (joint is not null) joint.SlerpDrive = drive.ToDrive();
    }

    /// <summary>
    /// The mass of the parts hanging from this one, each weighed by its joint's mass scale, and of this part itself
    /// when includeSelf is set.
    /// </summary>
    public float CalculateMass(bool includeSelf, bool includeChild)
    {
        var mass = 0f;
        if (includeChild && rb is not null)
        {
            var below = new List<Bodypart>();
            Object.GetAllInChildren(below, includeInactive: true);
            foreach (var part in below)
            {
                if (part == this || part.joint?.ConnectedBody != rb || part.rb is null) continue;
                mass += part.rb.Mass * part.joint.MassScale + part.CalculateMass(false, true);
            }
        }
        if (includeSelf && rb is not null) mass += rb.Mass;
        return mass;
    }

    /// <summary>Holds the part still against physics (true) or lets physics move it again.</summary>
    public void Solidify(bool b)
    {
        if (rb is not null) rb.IsKinematic = b;
    }
}
