/*
 * Covers the lookups behind a ragdoll: matching object names to PartName, the part tables in
 * PartNameUtils, and poses obtained from a PoseHolder or sampled by a PoseTemplate. The pose cases
 * use TestDoll's model and its kneeling clip, whose left upper leg turns evenly from 0 to 70
 * degrees, so an expected angle is 70 times the sampled fraction.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Ragdolls;

public sealed class PosesTests
{
    /// <summary>
    /// Without an underscore the whole name is compared. "RightHnd" is misspelt and "a_b_Head"
    /// leaves "b_Head", so both rely on the closest match instead of an equal one.
    /// </summary>
    [Theory]
    [InlineData("Ragdoll_LeftForeArm", PartName.LeftForeArm)]
    [InlineData("Spine", PartName.Spine)]
    [InlineData("rig_Spine2", PartName.Spine2)]
    [InlineData("Ragdoll_RightHnd", PartName.RightHand)]
    [InlineData("a_b_Head", PartName.Head)]
    public void A_part_is_named_after_the_nearest_name_behind_its_first_underscore(string objectName, PartName expected)
    {
        using var world = new TestWorld();
        var part = world.Add(new SceneObject(objectName).With(new Bodypart())).Get<Bodypart>()!;
        part.TryMatchPart();
        Assert.Equal(expected, part.partName);
    }

    [Fact]
    public void Parts_have_their_groups_sides_and_shares_of_mass()
    {
        Assert.Equal(PartSide.None, PartNameUtils.Side(PartName.Hip));
        Assert.Equal(PartSide.Left, PartNameUtils.Side(PartName.LeftHand));
        Assert.Equal(PartSide.Right, PartNameUtils.Side(PartName.RightUpLeg));
        Assert.Equal(PartType.Legs, PartNameUtils.Type(PartName.RightFoot));
        Assert.Equal(PartType.Head, PartNameUtils.Type(PartName.Neck));
        Assert.Equal(PartType.None, PartNameUtils.Type(PartName.None));
        Assert.True(PartNameUtils.Is(PartName.Neck, PartName.Head, PartName.Neck));
        // Shares are scaled to the parts given: hip and head weigh 4 to 1, so alone they get 0.8
        // and 0.2. Without a list the whole table counts and the hip drops to 1 / 5.18.
        var two = PartNameUtils.GetNormalizedMasses([PartName.Hip, PartName.Head]);
        Assert.Equal(0.8f, two[PartName.Hip], 5);
        Assert.Equal(0.2f, two[PartName.Head], 5);
        var all = PartNameUtils.GetNormalizedMasses();
        Assert.Equal(1 / 5.18f, all[PartName.Hip], 5);
        Assert.Equal(1, all.Values.Sum(), 4);
    }

    [Fact]
    public void A_hand_made_pose_comes_first_only_when_allowed_and_a_sampled_one_is_kept()
    {
        // Shares its name with the template below, so the flag alone decides which one is
        // returned. The empty ManualPose listed ahead of it must be passed over.
        var manual = new Pose { name = TestDoll.Kneel, isManual = true };
        var holder = new PoseHolder
        {
            model = TestDoll.Model,
            templates = [new PoseTemplate { name = TestDoll.Kneel, clip = TestDoll.Kneeling, time = 0.5f }],
            manuals = [new ManualPose(), new ManualPose { pose = manual }],
        };
        Assert.Same(manual, holder.GetPose(TestDoll.Kneel, true));
        var sampled = holder.GetPose(TestDoll.Kneel, false)!;
        Assert.False(sampled.isManual);
        // The second request returns the same object, so the clip is not sampled again.
        Assert.Same(sampled, holder.GetPose(TestDoll.Kneel, false));
        // Names are matched with case, even when hand-made poses are allowed.
        Assert.Null(holder.GetPose("kneel", true));
        // Half of the clip's length: half of the kneel.
        Assert.Equal(35, Rotations.ToEuler(sampled.parts.Single(p => p.part == PartName.LeftUpLeg).localRot).X, 1);
    }

    [Fact]
    public void A_mask_leaves_out_the_parts_it_turns_off_and_a_template_reads_seconds_when_asked()
    {
        // The mask is keyed by object path. Only an entry set to false removes a part: the spine
        // and right leg are not listed and stay in.
        var masked = new PoseTemplate
        {
            name = "Masked",
            clip = TestDoll.Kneeling,
            time = 0.25f,
            normalizedTime = false,
            mask = new Dictionary<string, bool>
            {
                ["Ragdoll_Hip/Ragdoll_LeftUpLeg/Ragdoll_LeftLeg"] = false,
                ["Ragdoll_Hip"] = true,
            },
        };
        var pose = masked.CreateFromAnimation(TestDoll.Model);
        Assert.Equal([PartName.Hip, PartName.Spine, PartName.LeftUpLeg, PartName.RightUpLeg], pose.parts.Select(p => p.part));
        // Index 2 is the left upper leg, as parts follow the hierarchy. A quarter second into the
        // one-second clip gives 70 * 0.25 = 17.5.
        Assert.Equal(17.5f, pose.parts[2].localEul.X, 1);
    }
}
