/*
 * Covers direct sampling of a clip, including times outside its length, and the use of hashed
 * names in place of strings on an animator. Sampling acts at once on the objects under the root,
 * while a trigger set by hash waits for the next step as one set by name does.
 */
namespace Mirrowfen.Engine.Tests.Animation;

public sealed class ClipSamplingTests
{
    sealed class Glow : Component, IAnimatedProperties
    {
        public float Power { get; private set; }

        /// <summary>
        /// The name is ignored, so Power holds the last float sent, whatever its track was called.
        /// </summary>
        public void SetAnimatedFloat(string name, float value) => Power = value;

        public void SetAnimatedColor(string name, Color value) { }
    }

    [Fact]
    public void A_clip_poses_the_objects_under_a_root_at_a_time_held_within_its_length_and_skips_what_it_cannot_reach()
    {
        using var world = new TestWorld();
        var glow = new Glow();
        var root = world.Add(new SceneObject("Root").Children(new SceneObject("Arm").With(glow)));
        var clip = new AnimationClip("Reach", 2)
            .Position("Arm", (0f, Vector3.Zero), (2f, new Vector3(4, 0, 0)))
            .Float("Arm", "Power", (0f, 1f), (2f, 3f))
            .Scale("Missing", (0f, Vector3.One), (2f, new Vector3(2)));
        var arm = root.Find("Arm")!.Transform;

        // A quarter of the way: 4 * 0.25 = 1 for the position and 1 + 2 * 0.25 = 1.5 for the
        // power.
        clip.Sample(root, 0.5f);
        Assert.Equal(new Vector3(1, 0, 0), arm.LocalPosition);
        Assert.Equal(1.5f, glow.Power);
        clip.Sample(root, 9);
        Assert.Equal(new Vector3(4, 0, 0), arm.LocalPosition);
        clip.Sample(root, -1);
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Fact]
    public void Numbered_names_reach_the_same_states_triggers_and_parameters_as_the_names()
    {
        using var world = new TestWorld();
        var clip = new AnimationClip("Still", 1) { Loop = true };
        var animator = new Animator
        {
            States = new AnimatorStates().State("Idle", clip, tag: "calm").State("Run", clip).Transition("Idle", "Run", "go"),
        };
        world.Add(new SceneObject("Runner").With(animator));
        // The second string is built at run time, so the hash has to depend on the characters and
        // not on the string object.
        Assert.Equal(Animator.StringToHash("go"), Animator.StringToHash(new string(['g', 'o'])));
        Assert.NotEqual(Animator.StringToHash("Idle"), Animator.StringToHash("Run"));

        // A trigger that no transition uses is accepted without an error and still reads as not
        // set, whereas playing an unknown state throws.
        animator.SetTrigger(Animator.StringToHash("stop"));
        animator.SetTrigger(Animator.StringToHash("go"));
        Assert.True(animator.IsTriggerSet("go"));
        Assert.False(animator.IsTriggerSet("stop"));
        world.Step();
        Assert.Equal("Run", animator.CurrentState?.Name);
        animator.Play(Animator.StringToHash("Idle"), fade: 0.5f);
        // Run has no such tag, so during the fade the current state is already the one being faded
        // to.
        Assert.Equal(("Idle", "calm"), (animator.NextState?.Name, animator.CurrentState?.Tag));
        Assert.Throws<ArgumentException>(() => animator.Play(Animator.StringToHash("Fly")));

        animator.SetFloat("speed", 2);
        Assert.Equal(2, animator.GetFloat(Animator.StringToHash("speed")));
        Assert.Equal(0, animator.GetFloat("lean"));
    }
}
