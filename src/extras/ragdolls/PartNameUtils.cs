/*
 * Answers questions about ragdoll parts from two fixed tables, one of groups and one of relative
 * masses, while sides are read from the part names themselves. Doll.DistributeMass passes the
 * names of its parts here and multiplies the shares it gets back by the ragdoll's total mass. A
 * new part name therefore needs a mass entry, and a group entry unless PartType.None suits it.
 */
namespace Mirrowfen.Extras;

/// <summary>The groups, sides and relative masses of a ragdoll's named parts.</summary>
public static class PartNameUtils
{
    static readonly (PartType Type, PartName[] Names)[] byType =
    [
        (PartType.Body, [PartName.Hip, PartName.Spine, PartName.Spine1, PartName.Spine2]),
        (PartType.Head, [PartName.Neck, PartName.Head]),
        (PartType.Legs, [PartName.LeftLeg, PartName.LeftUpLeg, PartName.LeftFoot, PartName.RightLeg, PartName.RightUpLeg,
            PartName.RightFoot]),
        (PartType.Arms, [PartName.LeftShoulder, PartName.LeftArm, PartName.LeftForeArm, PartName.LeftHand,
            PartName.RightShoulder, PartName.RightArm, PartName.RightForeArm, PartName.RightHand]),
    ];

    /// <summary>
    /// Only the ratios count, since shares are divided by their sum. None is listed at 0 so that
    /// looking it up does not throw.
    /// </summary>
    static readonly Dictionary<PartName, float> masses = new()
    {
        [PartName.None] = 0,
        [PartName.Hip] = 1,
        [PartName.Spine] = 0.5f,
        [PartName.Spine1] = 0.5f,
        [PartName.Spine2] = 0.5f,
        [PartName.Neck] = 0.2f,
        [PartName.Head] = 0.25f,
        [PartName.LeftUpLeg] = 0.5f,
        [PartName.LeftLeg] = 0.25f,
        [PartName.LeftFoot] = 0.07f,
        [PartName.RightUpLeg] = 0.5f,
        [PartName.RightLeg] = 0.25f,
        [PartName.RightFoot] = 0.07f,
        [PartName.LeftShoulder] = 0.1f,
        [PartName.LeftArm] = 0.1f,
        [PartName.LeftForeArm] = 0.075f,
        [PartName.LeftHand] = 0.02f,
        [PartName.RightShoulder] = 0.1f,
        [PartName.RightArm] = 0.1f,
        [PartName.RightForeArm] = 0.075f,
        [PartName.RightHand] = 0.02f,
    };

    /// <summary>Every part's mass, relative to the others.</summary>
    public static IReadOnlyDictionary<PartName, float> Masses => masses;

    public static bool Is(PartName name, params PartName[] names) => names.Contains(name);

    /// <summary>The first group that holds the part; none when no group does.</summary>
    public static PartType Type(PartName name)
    {
        foreach (var (type, names) in byType)
        {
            if (names.Contains(name)) return type;
        }
        return PartType.None;
    }

    /// <summary>
    /// The match is case-sensitive: LeftUpLeg gives Left, while Hip and None give PartSide.None.
    /// </summary>
    public static PartSide Side(PartName name)
    {
        var text = name.ToString();
        if (text.Contains("Left", StringComparison.Ordinal)) return PartSide.Left;
        return text.Contains("Right", StringComparison.Ordinal) ? PartSide.Right : PartSide.None;
    }

    /// <summary>Every part's mass as a share of the whole body's.</summary>
    public static Dictionary<PartName, float> GetNormalizedMasses() => GetNormalizedMasses(masses.Keys);

    /// <summary>The given parts' masses as shares of their sum.</summary>
    public static Dictionary<PartName, float> GetNormalizedMasses(IEnumerable<PartName> including)
    {
        // Repeated names would count twice in the total and make ToDictionary throw on the second
        // key.
        var parts = including.Distinct().ToArray();
        var total = parts.Sum(p => masses[p]);
        // Hip and Head total 1.25, giving 0.8 and 0.2. None alone gives 0/0, NaN, which fails
        // DistributeMass's share > 0 test; empty input gives an empty dictionary.
        return parts.ToDictionary(p => p, p => masses[p] / total);
    }
}
