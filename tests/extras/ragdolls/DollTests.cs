/*
 * Exercises Doll and Bodypart on the five-part ragdoll from TestDoll, mostly in a stepped
 * TestWorld. Place sets the doll above a ground box and collects its parts; a test then loosens,
 * solidifies or poses it, steps the world and compares transforms, joint drives or masses. The
 * simulated cases allow tolerances, since drives and joints only approach their targets.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Ragdolls;

public sealed class DollTests
{
    /// <summary>
    /// The ground box is 1 high and centred at -0.5, so its top lies at height 0, well below the
    /// hip's starting height of 2.
    /// </summary>
    static Doll Place(TestWorld world)
    {
        var ground = world.Add(new SceneObject("ground").With(new BoxCollider { Size = new Vector3(20, 1, 20) }));
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        var doll = world.Add(TestDoll.Build()).Get<Doll>()!;
        doll.FindBodyparts();
        return doll;
    }

    static Bodypart Part(Doll doll, PartName name) => doll.bodyparts.First(p => p.partName == name);

    /// <summary>
    /// Angle between two rotations in degrees. The absolute value is needed because q and -q are
    /// the same rotation, and the clamp because rounding can push the dot product above 1, where
    /// Acos gives NaN. A quarter turn has a dot of about 0.707, whose Acos is 45 degrees, doubled
    /// to 90.
    /// </summary>
    static float Degrees(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 0, 1))
        * 180 / MathF.PI;

    [Fact]
    public void A_ragdoll_falls_under_gravity_and_stays_joined()
    {
        using var world = new TestWorld();
        var doll = Place(world);
        Assert.Equal([PartName.Hip, PartName.Spine, PartName.LeftUpLeg, PartName.LeftLeg, PartName.RightUpLeg],
            doll.bodyparts.Select(p => p.partName));
        // Records, for each jointed part, where its anchor lies in the parent's own space. ToArray
        // takes these points before anything moves; a lazy query would recompute them later and
        // always find the joint closed.
        var held = doll.bodyparts.Where(p => p.joint is not null).Select(p =>
        {
            var anchor = p.Transform.TransformPoint(p.joint!.Anchor);
            return (Part: p, OnParent: p.joint.ConnectedBody!.Transform.InverseTransformPoint(anchor));
        }).ToArray();
        doll.Loosen();
        var hipStart = doll.hip!.Transform.Position.Y;
        // Joints are checked after each step, so one that opens briefly and closes again still
        // fails. Up to 0.06 of drift is accepted.
        for (var i = 0; i < 150; i++)
        {
            world.Step();
            foreach (var (part, onParent) in held)
            {
                var own = part.Transform.TransformPoint(part.joint!.Anchor);
                var parent = part.joint.ConnectedBody!.Transform.TransformPoint(onParent);
                Assert.True(Vector3.Distance(own, parent) < 0.06f, $"{part.partName} came loose at step {i}");
            }
        }
        // Staying joined is not enough: a doll that never moved would pass the loop, so the hip
        // must also have dropped by more than 1.
        Assert.True(doll.hip.Transform.Position.Y < hipStart - 1, $"the hip hangs at {doll.hip.Transform.Position.Y}");
        Assert.True(doll.bodyparts.All(p => p.Transform.Position.Y > -0.05f), "a part fell through the ground");
    }

    [Fact]
    public void A_ragdoll_moves_into_the_pose_it_follows_and_keeps_the_parts_the_pose_leaves()
    {
        using var world = new TestWorld();
        // Without gravity the joint drives only have to turn the parts, not carry their weight, so
        // the legs can settle close to the target.
        PhysicsStep.For(world.World).Gravity = Vector3.Zero;
        var doll = Place(world);
        doll.hip!.Solidify(true);
        var pose = doll.FollowPose(TestDoll.Kneel);
        Assert.NotNull(pose);
        world.Step(120);
        var target = pose.parts.First(p => p.part == PartName.LeftUpLeg).localRot;
        // The template samples the end of the clip, where the upper left leg is turned 70 degrees
        // about X.
        Assert.Equal(70, Rotations.ToEuler(target).X, 1);
        var leg = Part(doll, PartName.LeftUpLeg);
        Assert.True(Degrees(leg.Transform.LocalRotation, target) < 6,
            $"the leg is at {Rotations.ToEuler(leg.Transform.LocalRotation)}");
        // The clip has no curve for this leg, so its target is the rotation it started with.
        var other = Part(doll, PartName.RightUpLeg);
        Assert.True(Degrees(other.Transform.LocalRotation, other.startRotation) < 6);
    }

    [Fact]
    public void Set_and_tween_to_a_pose_place_the_parts_and_unknown_poses_change_nothing()
    {
        using var world = new TestWorld();
        var doll = Place(world);
        doll.Solidify(true);
        var leg = Part(doll, PartName.LeftUpLeg);
        Assert.NotNull(doll.TweenToPose(TestDoll.Kneel, 0.5f));
        world.Step(15);
        // Part of the way through the tween the angle must be neither 0 nor 70; the wide range
        // leaves the easing open.
        Assert.InRange(Rotations.ToEuler(leg.Transform.LocalRotation).X, 10, 60);
        world.Step(30);
        Assert.Equal(70, Rotations.ToEuler(leg.Transform.LocalRotation).X, 0);

        // Turned back to zero so that the next 70 can only come from SetToPose.
        leg.Transform.LocalRotation = Quaternion.Identity;
        Assert.NotNull(doll.SetToPose(TestDoll.Kneel));
        Assert.Equal(70, Rotations.ToEuler(leg.Transform.LocalRotation).X, 1);

        // Kept for comparison: an unknown pose name must return null, start no following and leave
        // this drive alone.
        var drive = leg.joint!.SlerpDrive;
        Assert.Null(doll.SetToPose("Wave"));
        Assert.Null(doll.FollowPose("Wave"));
        Assert.Null(doll.followingPose);
        Assert.Equal(drive, leg.joint.SlerpDrive);
    }

    [Fact]
    public void Following_the_pose_already_followed_changes_no_drive()
    {
        using var world = new TestWorld();
        var doll = Place(world);
        var pose = doll.FollowPose(TestDoll.Kneel);
        var leg = Part(doll, PartName.LeftUpLeg);
        // Serves as a marker: had the repeated FollowPose applied any drive, including the one
        // passed to it, this value would be gone.
        leg.SetSlerpDrive(doll.loosenDrive);
        Assert.Same(pose, doll.FollowPose(TestDoll.Kneel, new Bodypart.CustomJointDrive(1, 1, 1)));
        Assert.Equal(doll.loosenDrive.ToDrive(), leg.joint!.SlerpDrive);
        // Once the followed pose is cleared, the same name counts as new and the default drive is
        // applied.
        doll.ClearFollowingPose();
        doll.FollowPose(TestDoll.Kneel);
        Assert.Equal(doll.defaultDrive.ToDrive(), leg.joint.SlerpDrive);
    }

    [Fact]
    public void Mass_is_shared_by_the_table_and_joints_are_weighed_by_it()
    {
        using var world = new TestWorld();
        var doll = Place(world);
        // Five parts of 2 give a total of 10, which DistributeMass keeps while dividing it by the
        // table's shares.
        foreach (var part in doll.bodyparts) part.rb!.Mass = 2;
        doll.DistributeMass();
        var shares = PartNameUtils.GetNormalizedMasses([PartName.Hip, PartName.Spine, PartName.LeftUpLeg, PartName.LeftLeg,
            PartName.RightUpLeg]);
        Assert.Equal(10 * shares[PartName.Hip], doll.hip!.rb!.Mass, 4);
        Assert.Equal(10, doll.bodyparts.Sum(p => p.rb!.Mass), 4);
        doll.CorrectMassScales();
        var leg = Part(doll, PartName.LeftUpLeg);
        // The scale is the part's mass over that of the body it hangs on, here upper leg over hip.
        Assert.Equal(leg.rb!.Mass / doll.hip.rb.Mass, leg.joint!.ConnectedMassScale, 4);
        Assert.Equal(1, leg.joint.MassScale);
        var lower = Part(doll, PartName.LeftLeg).rb!.Mass;
        // The first flag adds the part itself and the second what hangs below it, so the upper leg
        // yields the lower leg alone, then both.
        Assert.Equal(lower, leg.CalculateMass(false, true), 4);
        Assert.Equal(lower + leg.rb.Mass, leg.CalculateMass(true, true), 4);
    }

    [Fact]
    public void A_doll_of_every_part_weighing_ten_gets_a_hip_of_ten_shares_of_its_table_sum()
    {
        using var world = new TestWorld();
        var root = new SceneObject("Doll");
        // Skips the enum's first value, None, and gives each remaining name its own object. The
        // total comes to 10 at 0.5 each.
        foreach (var name in Enum.GetValues<PartName>().Skip(1))
            root.Children(new SceneObject(name.ToString()).With(new RigidBody { Mass = 0.5f }, new Bodypart { partName = name }));
        var doll = world.Add(root).Add(new Doll());
        doll.FindBodyparts();
        // These parts were not put through TestDoll.Join, so their bodies are assigned by hand
        // before the masses are shared.
        foreach (var part in doll.bodyparts) part.rb = part.Get<RigidBody>();
        doll.DistributeMass();
        // The hip weighs 1 in a table that sums to 5.18, so it receives 10 / 5.18, about 1.93.
        Assert.Equal(10 / 5.18f, doll.hip!.rb!.Mass, 4);
    }
}
