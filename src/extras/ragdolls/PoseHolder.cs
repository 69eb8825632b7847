namespace OrvanExtra;

/// <summary>The poses of a ragdoll: templates sampled from clips on its model, cached once sampled, and hand-made ones.</summary>
public sealed class PoseHolder
{
    readonly Dictionary<PoseTemplate, Pose> cache = [];

    /// <summary>The ragdoll model that the templates are sampled on.</summary>
    public Template? model;
    public List<PoseTemplate> templates = [];
    public List<ManualPose> manuals = [];

    /// <summary>The pose of that name: a hand-made one first when allowManual, else a template's; none when neither.</summary>
    public Pose? GetPose(string name, bool allowManual)
    {
        if (allowManual)
        {
            foreach (var manual in manuals)
            {
                if (manual.pose is { } pose && string.Equals(pose.name, name, StringComparison.Ordinal)) return pose;
            }
        }
        foreach (var template in templates)
        {
            if (string.Equals(template.name, name, StringComparison.Ordinal)) return GetPose(template);
        }
        return null;
    }

    /// <summary>The template's pose, sampled on the model on first asking.</summary>
    public Pose GetPose(PoseTemplate template)
    {
        if (cache.TryGetValue(template, out var pose)) return pose;
        pose = model is null ? new Pose { name = template.name } : template.CreateFromAnimation(model);
        cache[template] = pose;
        return pose;
    }

    public void PreSetupPoses()
    {
        foreach (var template in templates) GetPose(template);
    }
}
