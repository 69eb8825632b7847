using Mirrowfen.Extras;

namespace OrvanExtra;

/// <summary>
/// A ragdoll: its parts, their masses by a fixed anatomical table, and the named poses it takes at once, by tweening,
/// or by driving its joints so that physics follows the pose.
/// </summary>
public sealed class Doll : Component
{
    public Bodypart? hip;
    public List<Bodypart> bodyparts = [];
    public PoseHolder? poseHolder;
    public Bodypart.CustomJointDrive defaultDrive = new(100, 5, 9999);
    public Bodypart.CustomJointDrive loosenDrive = new(0.25f, 0.25f, 9999);
    public Pose? followingPose;

    /// <summary>Every part on the object and its active children, in hierarchy order; the first hip is the hip.</summary>
    public void FindBodyparts()
    {
        bodyparts = [];
        Object.GetAllInChildren(bodyparts);
        hip = bodyparts.FirstOrDefault(p => p.partName == PartName.Hip);
    }

    /// <summary>Shares the parts' present total mass out by the table; parts of one name each get that name's share.</summary>
    public void DistributeMass()
    {
        var total = bodyparts.Sum(p => p.rb?.Mass ?? 0);
        var shares = PartNameUtils.GetNormalizedMasses(bodyparts.Select(p => p.partName));
        foreach (var part in bodyparts)
        {
            // A part named None has no share, and a body never weighs nothing.
            if (part.rb is not null && shares.TryGetValue(part.partName, out var share) && share > 0)
                part.rb.Mass = total * share;
        }
    }

    /// <summary>Weighs each joint by the ratio of its body's mass to the connected body's.</summary>
    public void CorrectMassScales()
    {
        foreach (var part in bodyparts)
        {
            if (part.joint is not { } joint) continue;
            if (joint.ConnectedBody is { } connected && part.rb is { } own)
            {
                joint.MassScale = 1;
                joint.ConnectedMassScale = own.Mass / connected.Mass;
            }
            else
            {
                joint.MassScale = 1;
                joint.ConnectedMassScale = 1;
            }
        }
    }

    public void Loosen()
    {
        foreach (var part in bodyparts) part.SetSlerpDrive(loosenDrive);
    }

    public void Solidify(bool b)
    {
        foreach (var part in bodyparts) part.Solidify(b);
    }

    /// <summary>Pushes every part, at a world point when one is given, else at its centre.</summary>
    public void AddForce(Vector3 force, ForceMode mode, Vector3? position = null)
    {
        foreach (var part in bodyparts) part.rb?.AddForce(force, mode, position);
    }

    public void SetVelocity(Vector3 v)
    {
        foreach (var part in bodyparts)
        {
            if (part.rb is not null) part.rb.Velocity = v;
        }
    }

    public void ClearVelocity()
    {
        foreach (var part in bodyparts)
        {
            if (part.rb is null) continue;
            part.rb.AngularVelocity = Vector3.Zero;
            part.rb.Velocity = Vector3.Zero;
        }
    }

    public Pose? GetPose(string name, bool allowManual) => poseHolder?.GetPose(name, allowManual);

    /// <summary>Puts each part of a template pose in place at once.</summary>
    public Pose? SetToPose(string poseName)
    {
        var pose = GetPose(poseName, false);
        if (pose is null) return null;
        foreach (var posePart in pose.parts)
        {
            if (Find(posePart.part) is not { } part) continue;
            part.Transform.LocalPosition = posePart.localPos;
            part.Transform.LocalEulerAngles = posePart.localEul;
        }
        return pose;
    }

    /// <summary>Tweens each part of a template pose into place over duration seconds.</summary>
    public Pose? TweenToPose(string poseName, float duration)
    {
        var pose = GetPose(poseName, false);
        if (pose is null) return null;
        foreach (var posePart in pose.parts)
        {
            if (Find(posePart.part) is not { } part) continue;
            part.Transform.LocalMoveTo(posePart.localPos, duration);
            part.Transform.LocalRotateTo(posePart.localEul, duration);
        }
        return pose;
    }

    /// <summary>Drives the joints toward a pose, a hand-made one first, so that physics brings the parts into it.</summary>
    public Pose? FollowPose(string poseName, Bodypart.CustomJointDrive? overrideDrive = null)
    {
        var pose = GetPose(poseName, true);
        if (pose is null || pose == followingPose) return pose;
        foreach (var posePart in pose.parts)
        {
            if (Find(posePart.part) is not { } part) continue;
            part.SetSlerpDrive(overrideDrive ?? defaultDrive);
            if (part.joint is not { } joint) continue;
            if (pose.isManual) joint.TargetRotation = posePart.localRot;
            else joint.SetTargetRotation(posePart.localRot, part.startRotation);
        }
        followingPose = pose;
        return pose;
    }

    public void ClearFollowingPose() => followingPose = null;

    Bodypart? Find(PartName name) => bodyparts.FirstOrDefault(p => p.partName == name);
}
