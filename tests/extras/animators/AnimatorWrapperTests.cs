/*
 * Exercises a wrapper that drives an Animator by state name, tag and parameter, and that can also
 * play a clip directly with a tween. Make builds an object with a two-state animator and its
 * wrapper, while the direct-play tests use a bare wrapper on an object without an animator.
 * Progress comes only from stepping the TestWorld, so each check follows a known number of steps.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Animators;

public sealed class AnimatorWrapperTests
{
    static readonly AnimationClip idle = new("Idle", 1) { Loop = true };
    static readonly AnimationClip wave = new("Wave", 1);

    /// <summary>
    /// Moves x evenly from 0 to 4 over one second, so x / 4 is the fraction of the clip that has
    /// played.
    /// </summary>
    static AnimationClip Slide(bool loop = false) =>
        new AnimationClip("Slide", 1) { Loop = loop }.Position("", (0f, Vector3.Zero), (1f, new Vector3(4, 0, 0)));

    static AnimatorWrapper Make(TestWorld world, string name = "Waver")
    {
        var states = new AnimatorStates().State("Idle", idle, tag: "calm").State("Wave", wave, tag: "busy")
            .Transition("Idle", "Wave", trigger: "go", fade: 0.5f);
        var wrapper = new AnimatorWrapper();
        world.Add(new SceneObject(name).With(new Animator { States = states }, wrapper));
        return wrapper;
    }

    [Fact]
    public void The_wrapper_finds_its_animator_and_asks_it_by_name_and_by_tag()
    {
        using var world = new TestWorld();
        var wrapper = Make(world);
        Assert.NotNull(wrapper.animator);
        Assert.True(wrapper.IsAtState("Idle"));
        Assert.True(wrapper.IsAtState("calm", checkTag: true));
        // Without checkTag only state names are compared, so the tag "calm" matches nothing.
        Assert.False(wrapper.IsAtState("calm"));
        Assert.False(wrapper.IsBeforeState("Wave"));

        wrapper.SetTrigger("go");
        world.Step();
        // One step after the trigger the half-second fade has begun but not ended, and this is
        // when Wave counts as the state ahead. The forty steps below outlast the fade, after which
        // Wave is the current state.
        Assert.True(wrapper.IsBeforeState("Wave"));
        Assert.True(wrapper.IsBeforeState("busy", checkTag: true));
        world.Step(40);
        Assert.False(wrapper.IsBeforeState("Wave"));
        Assert.True(wrapper.IsAtState("Wave"));

        wrapper.Play("Idle");
        Assert.True(wrapper.IsAtState("Idle"));
        // Play has left the hash of the name in the dictionary, keyed by that name.
        Assert.Equal(Animator.StringToHash("Idle"), wrapper.animHashDict["Idle"]);
        Assert.Equal(wrapper.GetHash("go"), Animator.StringToHash("go"));
    }

    [Fact]
    public void A_float_tween_starts_from_the_parameter_unless_told_where_to_start()
    {
        using var world = new TestWorld();
        var wrapper = Make(world);
        var animator = wrapper.animator!;
        wrapper.SetFloat("speed", 2);
        // A null start means the parameter's present value: the tween runs from 2 to 4 in a
        // second, so one step later it is just above 2. Starting from 0 would fail the range
        // check.
        var found = wrapper.DoFloat("speed", null, 4, 1)!;
        world.Step();
        Assert.InRange(animator.GetFloat("speed"), 2.01f, 2.5f);
        // The animator is the target under which the float tween is registered, and the last test
        // uses the same lookup.
        Assert.True(Tweens.IsTweening(animator));

        wrapper.DoFloat("lean", -1, 1, 1);
        world.Step();
        Assert.InRange(animator.GetFloat("lean"), -0.99f, -0.5f);
        world.Step(70);
        Assert.Equal((4f, 1f), (animator.GetFloat("speed"), animator.GetFloat("lean")));
        Assert.False(found.IsPlaying);
    }

    [Fact]
    public void Without_an_animator_every_operation_declines()
    {
        using var world = new TestWorld();
        var wrapper = new AnimatorWrapper();
        world.Add(new SceneObject("Bare").With(wrapper));
        wrapper.Play("Idle");
        wrapper.SetTrigger("go");
        wrapper.SetFloat("speed", 1);
        Assert.Null(wrapper.DoFloat("speed", 0, 1, 1));
        Assert.False(wrapper.IsAtState("Idle"));
        Assert.False(wrapper.IsBeforeState("Idle"));
        // The null is the clip. The next test plays a clip on an object that has no Animator
        // either, so it is the missing clip that gives null here.
        Assert.Null(wrapper.DirectPlay(null));
    }

    [Fact]
    public void A_direct_play_at_double_speed_plays_a_one_second_clip_once_in_half_a_second()
    {
        using var world = new TestWorld();
        var wrapper = new AnimatorWrapper();
        var slid = world.Add(new SceneObject("Slid").With(wrapper));
        var tween = wrapper.DirectPlay(Slide(), new AnimatorWrapper.DirectPlayParams { speed = 2 })!;
        // Three steps make 0.375 seconds, which at double speed is 0.75 of the clip: x = 3. The
        // fourth step reaches 0.5 seconds, the clip's end at x = 4, and the tween stops.
        world.Step(3, 0.125);
        Assert.Equal(3, slid.Transform.LocalPosition.X, 3);
        world.Step(1, 0.125);
        Assert.Equal(4, slid.Transform.LocalPosition.X, 3);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_on_and_yoyo_loops_come_back()
    {
        using var world = new TestWorld();
        var wrapper = new AnimatorWrapper();
        var slid = world.Add(new SceneObject("Slid").With(wrapper));
        var yoyo = new AnimatorWrapper.DirectPlayParams { loopType = AnimatorWrapper.PlayLoopType.Yoyo };
        var tween = wrapper.DirectPlay(Slide(loop: true), yoyo)!;
        // Twelve steps make 1.5 seconds: one pass out to 4, then half the way back to 2.
        world.Step(12, 0.125);
        Assert.Equal(2, slid.Transform.LocalPosition.X, 3);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void A_second_direct_play_of_the_same_object_replaces_the_first_and_leaves_other_objects_alone()
    {
        using var world = new TestWorld();
        var first = Make(world, "First");
        // A second wrapper on the same object with the same animator. Its play still stops the
        // first one's, so replacement does not depend on which wrapper started the tween.
        var again = new AnimatorWrapper { animator = first.animator };
        first.Object.Add(again);
        var other = Make(world, "Other");
        var replaced = first.DirectPlay(Slide())!;
        var untouched = other.DirectPlay(Slide())!;
        var replacing = again.DirectPlay(Slide())!;
        Assert.False(replaced.IsPlaying);
        Assert.True(untouched.IsPlaying);
        Assert.True(replacing.IsPlaying);

        // Five seconds long, so it is still running when the wrapper is destroyed; both it and the
        // direct play must be stopped by that.
        other.DoFloat("speed", 0, 1, 5);
        other.DestroyNow();
        Assert.False(untouched.IsPlaying);
        Assert.False(Tweens.IsTweening(other.animator!));
    }
}
