/*
 * Checks that a clip can pose a tree of objects directly at a given time, with no animator and no
 * stepping of the world.
 */
namespace Mirrowfen.Engine.Tests.Animation;

public sealed class ClipSampleTests
{
    [Fact]
    public void A_clip_sampled_at_a_time_puts_the_named_objects_in_its_pose_and_leaves_the_rest()
    {
        using var world = new TestWorld();
        var root = world.Add(new SceneObject("root", new SceneObject("Arm", new SceneObject("Hand")), new SceneObject("Leg")));
        var clip = new AnimationClip("Wave", 2)
            .Rotation("Arm", (0f, Vector3.Zero), (2f, new Vector3(0, 0, 90)))
            .Position("Arm/Hand", (0f, Vector3.Zero), (1f, new Vector3(0, 2, 0)))
            .Scale("Missing", (0f, Vector3.One * 3));
        // The clip has no track for Leg, so this offset would be lost if sampling reset untouched
        // objects.
        root.Find("Leg")!.Transform.LocalPosition = new Vector3(5, 0, 0);

        // One second is half of the Arm's track, so 45 of 90 degrees, and the last key of the
        // Hand's. The track for Missing finds no object and is passed over.
        clip.Sample(root, 1);
        Assert.Equal(45, Rotations.ToEuler(root.Find("Arm")!.Transform.LocalRotation).Z, 2);
        Assert.Equal(new Vector3(0, 2, 0), root.Find("Arm/Hand")!.Transform.LocalPosition);
        Assert.Equal(new Vector3(5, 0, 0), root.Find("Leg")!.Transform.LocalPosition);

        // Past its end the clip holds its last pose.
        clip.Sample(root, 9);
        Assert.Equal(90, Rotations.ToEuler(root.Find("Arm")!.Transform.LocalRotation).Z, 2);
    }
}
