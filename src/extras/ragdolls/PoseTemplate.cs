namespace OrvanExtra;

/// <summary>A pose taken from an animation clip at a time, optionally only for the parts that a mask lets through.</summary>
public sealed class PoseTemplate
{
    public string name = "";
    public AnimationClip? clip;

    /// <summary>Paths of parts below the model (child names joined by "/") and whether each is taken.</summary>
    public IReadOnlyDictionary<string, bool>? mask;

    public float time;

    /// <summary>True reads <see cref="time"/> as a share of the clip's length, from 0 to 1; false as seconds.</summary>
    public bool normalizedTime = true;

    /// <summary>The second of the clip that the pose is sampled at.</summary>
    public float Seconds => clip is null ? 0 : normalizedTime ? Math.Clamp(time, 0, 1) * clip.Length : time;

    /// <summary>Builds a loose copy of the model, samples the clip on it and reads its pose; the copy is never placed.</summary>
    public Pose CreateFromAnimation(Template model)
    {
        var copy = model.Build();
        clip?.Sample(copy, Seconds);
        return CreateFromInstant(copy);
    }

    /// <summary>The pose of every active part under the object that the mask lets through.</summary>
    public Pose CreateFromInstant(SceneObject target)
    {
        var pose = new Pose { name = name, isManual = false };
        var parts = new List<Bodypart>();
        target.GetAllInChildren(parts, includeInactive: true);
        foreach (var part in parts)
        {
            if (!part.Enabled || !IsActive(part.Object, target) || !IsAllowed(target.Transform, part.Transform)) continue;
            var transform = part.Transform;
            pose.parts.Add(new PosePart
            {
                part = part.partName,
                localPos = transform.LocalPosition,
                localEul = transform.LocalEulerAngles,
                localRot = transform.LocalRotation,
            });
        }
        return pose;
    }

    public bool IsAllowed(Transform root, Transform target)
    {
        if (mask is null) return true;
        var path = target.GetPathFrom(root);
        if (string.IsNullOrEmpty(path) || !mask.TryGetValue(path, out var active)) return true;
        return active;
    }

    // A loose copy is in no scene, so its activity is read from the objects' own flags up to the root.
    static bool IsActive(SceneObject part, SceneObject root)
    {
        for (SceneObject? o = part; o is not null; o = o.Parent)
        {
            if (!o.ActiveSelf) return false;
            if (o == root) break;
        }
        return true;
    }
}
