/*
 * Steps an animator through small worlds in frames of 0.1 s and checks events, state changes,
 * fades and the tracks that reach child objects. Rig builds the usual scene, with the animator and
 * a listener on the root and an Arm beneath it. A trigger is only a request until the next step,
 * which may take it and move to another state. The listener stamps what it hears with the world's
 * time, so expected values name both the event and its frame.
 */
namespace Mirrowfen.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    const double Frame = 0.1;

    sealed class Listener : Component, IAnimationEvents
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add($"{name} {World.Current.Time.Elapsed:0.0}");
    }

    /// <summary>
    /// Keeps values set by name apart from Alpha, so a test can tell which of the two ways a track
    /// took.
    /// </summary>
    sealed class Glow : Component, IAnimatedProperties, IFadable
    {
        public Dictionary<string, object> Values { get; } = [];

        public float Alpha { get; set; } = 1;

        public void SetAnimatedFloat(string name, float value) => Values[name] = value;

        public void SetAnimatedColor(string name, Color value) => Values[name] = value;
    }

    /// <summary>
    /// The length of 0.93 is no multiple of the 0.1 frame, so rounds end in the middle of frames.
    /// Hit is added before Lift although its time is later, and the events must still be heard in
    /// time order.
    /// </summary>
    static AnimationClip Swing() => new AnimationClip("Swing", 0.93f) { Loop = true }
        .Rotation("Arm", (0f, Vector3.Zero), (0.5f, new Vector3(90, 0, 0)), (0.93f, Vector3.Zero))
        .Event(0.42f, "Hit")
        .Event(0f, "Lift");

    /// <summary>
    /// The caller owns the returned world and must dispose it.
    /// </summary>
    static (TestWorld World, Animator Animator, Listener Listener) Rig(AnimatorStates states)
    {
        var world = new TestWorld();
        var root = world.Add(new SceneObject("Worker", new SceneObject("Arm"))
            .With(new Animator { States = states }, new Listener()));
        return (world, root.Get<Animator>()!, root.Get<Listener>()!);
    }

    /// <summary>
    /// At speed 1, Hit at 0.42 is passed in the frame that ends at 0.5, and the second Lift at 0.93
    /// in the one that ends at 1.0. At speed 2 a frame covers 0.2 s of the clip, so the first Hit
    /// comes in the third frame, at 0.3.
    /// </summary>
    [Theory]
    [InlineData(1f, 27, new[] { "Lift 0.1", "Hit 0.5", "Lift 1.0", "Hit 1.4", "Lift 1.9", "Hit 2.3" })]
    [InlineData(2f, 13, new[] { "Lift 0.1", "Hit 0.3", "Lift 0.5", "Hit 0.7", "Lift 1.0", "Hit 1.2" })]
    public void Each_event_is_heard_once_a_round_in_the_frame_that_reaches_its_time(float speed, int frames, string[] expected)
    {
        var (world, animator, listener) = Rig(new AnimatorStates().State("Swing", Swing()));
        using var _ = world;
        animator.Speed = speed;
        world.Step(frames, Frame);
        Assert.Equal(expected, listener.Heard);
        // The state time wraps at the clip's length: 27 frames at speed 1 give 2.7, which leaves
        // 0.84 after two rounds.
        Assert.Equal(speed * frames * (float)Frame % 0.93f, animator.StateTime, 3);
    }

    [Fact]
    public void Triggers_move_between_states_a_clip_end_returns_and_a_trigger_for_the_playing_state_waits()
    {
        var idle = new AnimationClip("Idle", 1) { Loop = true }.Position("Arm", (0f, Vector3.Zero));
        var walk = new AnimationClip("Walk", 1) { Loop = true }.Position("Arm", (0f, new Vector3(0, 2, 0)));
        var cheer = new AnimationClip("Cheer", 0.45f).Event(0.45f, "Cheered");
        var states = new AnimatorStates().State("Idle", idle).State("Walk", walk).State("Cheer", cheer)
            .FromAny("Walk", "Walk", fade: 0.4f)
            .FromAny("Cheer", "Cheer")
            .Transition("Cheer", "Idle");
        var (world, animator, listener) = Rig(states);
        using var _ = world;
        var arm = animator.Object.Find("Arm")!.Transform;

        world.Step(1, Frame);
        animator.SetTrigger("Walk");
        world.Step(1, Frame);
        Assert.Equal("Walk", animator.CurrentState!.Name);
        Assert.False(animator.IsTriggerSet("Walk"));
        world.Step(1, Frame);
        // The step that takes the trigger already counts towards the fade: two steps make 0.2 of
        // 0.4 s, so the arm is halfway from 0 to 2.
        Assert.Equal(1f, arm.LocalPosition.Y, 3);
        world.Step(3, Frame);
        Assert.Equal(2f, arm.LocalPosition.Y, 3);

        // Walk is already playing, so the trigger stays set. It is reset before Cheer, or it could
        // lead from there back to Walk.
        animator.SetTrigger("Walk");
        world.Step(2, Frame);
        Assert.True(animator.IsTriggerSet("Walk"));
        animator.ResetTrigger("Walk");

        animator.SetTrigger("Cheer");
        // Four steps bring Cheer to 0.4, short of its 0.45. The fifth passes the end, sounds the
        // event there and returns to Idle; it is the thirteenth step of the world, hence 1.3.
        world.Step(4, Frame);
        Assert.Equal("Cheer", animator.CurrentState!.Name);
        world.Step(1, Frame);
        Assert.Equal("Idle", animator.CurrentState!.Name);
        Assert.Equal(["Cheered 1.3"], listener.Heard);
        Assert.Equal(0f, arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_disabled_animator_rests_and_enters_its_first_state_again_with_no_trigger_when_enabled()
    {
        var states = new AnimatorStates().State("Swing", Swing()).State("Rest", new AnimationClip("Rest", 1))
            .FromAny("Rest", "Rest");
        var (world, animator, listener) = Rig(states);
        using var _ = world;
        world.Step(3, Frame);
        animator.Play("Rest");
        animator.Enabled = false;
        animator.SetTrigger("Rest");
        world.Step(20, Frame);
        // The one event is Lift: three frames reach 0.3, before Hit, and the twenty disabled
        // frames add nothing.
        Assert.Single(listener.Heard);
        animator.Enabled = true;
        // The first state is entered by enabling itself, before any step. The step that follows
        // shows that the trigger set while disabled was dropped.
        Assert.Equal("Swing", animator.CurrentState!.Name);
        world.Step(1, Frame);
        Assert.Equal("Swing", animator.CurrentState!.Name);
    }

    [Fact]
    public void Tracks_reach_transforms_and_named_properties_of_children_by_path()
    {
        var clip = new AnimationClip("Shine", 1)
            .Rotation("Arm", (0f, Vector3.Zero), (1f, new Vector3(0, 270, 0)))
            .Scale("Arm/Hand", (0f, Vector3.One), (1f, new Vector3(3), Ease.InQuad))
            .Float("Arm/Hand", "Glow", (0f, 0f), (1f, 4f))
            .Color("Arm/Hand", "Tint", (0f, Color.White), (1f, Color.Black))
            .Float("Arm", "Alpha", (0f, 1f), (1f, 0f));
        using var world = new TestWorld();
        var hand = new SceneObject("Hand").With(new Glow());
        var arm = new SceneObject("Arm", hand).With(new Glow());
        world.Add(new SceneObject("Worker", arm).With(new Animator { States = new AnimatorStates().State("Shine", clip) }));
        // Five steps reach the middle of the clip. Linear tracks stand at half, such as 135 of 270
        // degrees, while InQuad gives 0.25 and so a scale of 1 + 2 * 0.25 = 1.5.
        world.Step(5, Frame);
        Assert.Equal(135f, arm.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(1.5f, hand.Transform.LocalScale.X, 3);
        var glow = hand.Get<Glow>()!;
        Assert.Equal(2f, (float)glow.Values["Glow"], 3);
        Assert.Equal(0.5f, ((Color)glow.Values["Tint"]).R, 3);
        Assert.Equal(0.5f, arm.Get<Glow>()!.Alpha, 3);
        // A float track called Alpha sets the fadable's Alpha and does not pass through
        // SetAnimatedFloat.
        Assert.Empty(arm.Get<Glow>()!.Values);
    }

    [Fact]
    public void A_track_whose_object_or_property_cannot_be_found_is_named_in_a_warning()
    {
        // The rig has no object at Hand, and its Arm has no component that takes a Glow value.
        var clip = new AnimationClip("Glow", 1).Position("Hand", (0f, Vector3.One)).Float("Arm", "Glow", (0f, 1f));
        var (world, _, _) = Rig(new AnimatorStates().State("Glow", clip));
        using var _ = world;
        world.Step(1, Frame);
        Assert.Contains(world.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Hand LocalPosition"));
        Assert.Contains(world.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Arm Float Glow"));
    }

    /// <summary>
    /// The errors come while states and clips are built, before an animator uses them: an unknown
    /// target, a state name used twice, keys that go back in time and an event past the clip's
    /// length.
    /// </summary>
    [Fact]
    public void States_and_transitions_must_name_known_states_and_keys_come_in_time_order()
    {
        var states = new AnimatorStates().State("Idle", new AnimationClip("Idle", 1));
        Assert.Throws<ArgumentException>(() => states.Transition("Idle", "Walk", "Walk"));
        Assert.Throws<ArgumentException>(() => states.State("Idle", new AnimationClip("Other", 1)));
        Assert.Throws<ArgumentException>(() =>
            new AnimationClip("Bad", 1).Position("", (0.5f, Vector3.One), (0.2f, Vector3.Zero)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("Bad", 1).Event(2, "Late"));
    }
}
