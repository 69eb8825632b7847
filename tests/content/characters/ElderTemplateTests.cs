/*
 * Steps a placed elder through its triggered animations, checking which states the animator enters
 * and where the staff moves. Thirty steps make half a second.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Characters;

public sealed class ElderTemplateTests
{
    /// <summary>The foot of the staff in its own space, level with the soles while the arm hangs.</summary>
    static readonly Vector3 StaffFoot = new(0, -0.42f, 0);

    [Theory]
    [InlineData(ElderAnimatorController.BumbumParam)]
    [InlineData(ElderAnimatorController.Idle1Param)]
    public void The_thump_and_the_beard_stroke_play_once_from_a_walk_and_settle_back_into_the_stance(string trigger)
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Place(world, ElderTemplate.Elder);
        var look = copy.Get<ElderAnimatorController>()!;
        var animator = look.animator!;
        look.Walk();
        world.Step(30);
        if (trigger == ElderAnimatorController.BumbumParam) look.Bumbum();
        else look.Idle1();
        world.Step();
        // Read one step after the trigger, so the walk must give way at once.
        var played = animator.CurrentState!.Name;
        // Four seconds let the action end; looping or returning to the walk would fail the check
        // below, which relies on states sharing their parameters' names.
        world.Step(60 * 4);

        Assert.Equal((trigger, AnimatorController.IdleParam), (played, animator.CurrentState!.Name));
    }

    [Fact]
    public void The_thump_swings_the_staff_up_over_the_head_and_lands_its_foot_on_the_ground_by_half_a_second()
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Place(world, ElderTemplate.Elder);
        var staff = copy.Find("Model/Hips/Torso/ArmR/Grip/Staff")!;
        var head = copy.Find("Model/Hips/Torso/Head")!;
        copy.Get<ElderAnimatorController>()!.Bumbum();
        var heights = new List<(float Head, float Foot)>();
        for (var frame = 0; frame < 30; frame++)
        {
            world.Step();
            // Both heights come from the same step, with the foot converted from staff space to
            // world space.
            heights.Add((head.Transform.Position.Y, staff.Transform.TransformPoint(StaffFoot).Y));
        }

        // One of the first 20 steps is enough to show the upswing.
        Assert.Contains(heights.Take(20), h => h.Foot > h.Head + 0.3f);
        // The last sample, after step 30, must lie near height zero.
        Assert.InRange(heights[^1].Foot, -0.05f, 0.12f);
    }
}
