/*
 * Checks the order and timing of component hooks, of destruction and of scene loads. Recorder
 * appends a name for each hook it receives, so a test can compare the whole history, including
 * hooks that must not have run. Creation and enabling happen while an object joins an active
 * scene, whereas starting and updating need a world step. The tests therefore look at the history
 * both before and after stepping. The failing hook and the held load are judged by log lines and
 * by surviving objects instead.
 */
namespace Mirrowfen.Engine.Tests.Scene;

public sealed class LifecycleTests
{
    sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }

    sealed class Spawner : Component
    {
        public Recorder? Spawned { get; private set; }

        protected override void OnUpdate()
        {
            // Adds one Recorder only. Without this guard the second frame would replace Spawned
            // with a newer component that has not started yet, and the test would read the wrong
            // history.
            if (Spawned is not null) return;
            Spawned = Object.Add(new Recorder());
        }
    }

    [Fact]
    public void A_component_is_created_enabled_started_and_updated_in_that_order()
    {
        using var world = new TestWorld();
        var recorder = new Recorder();
        world.Add(new SceneObject("a").With(recorder));
        Assert.Equal(["created", "enable"], recorder.Calls);
        world.Step(2);
        // Two frames give two updates but a single start, which comes before the first update.
        Assert.Equal(["created", "enable", "start", "update", "update"], recorder.Calls);
    }

    [Fact]
    public void A_loose_or_inactive_object_runs_no_hooks_until_it_is_active_in_a_scene()
    {
        using var world = new TestWorld();
        var recorder = new Recorder();
        var parent = new SceneObject("parent");
        // The parent is switched off before it joins the scene. The child is never switched off
        // itself, so its silence comes from the inactive parent alone.
        parent.SetActive(false);
        var child = new SceneObject("child").With(recorder);
        child.Transform.SetParent(parent.Transform);
        world.Add(parent);
        Assert.Empty(recorder.Calls);
        parent.SetActive(true);
        Assert.Equal(["created", "enable"], recorder.Calls);
        parent.SetActive(false);
        Assert.Equal("disable", recorder.Calls[^1]);
    }

    [Fact]
    public void Ordinary_destruction_waits_for_the_end_of_the_frame_and_immediate_destruction_does_not()
    {
        using var world = new TestWorld();
        var later = new Recorder();
        var now = new Recorder();
        var a = world.Add(new SceneObject("a").With(later));
        var b = world.Add(new SceneObject("b").With(now));
        // Neither object has been through a frame yet. The one destroyed at once therefore never
        // starts or updates, while the other still gets both in the coming frame before it is
        // disabled and destroyed.
        a.Destroy();
        b.DestroyNow();
        Assert.False(a.IsDestroyed);
        Assert.True(b.IsDestroyed);
        Assert.Equal(["created", "enable", "disable", "destroyed"], now.Calls);
        world.Step();
        Assert.True(a.IsDestroyed);
        Assert.Equal(["created", "enable", "start", "update", "disable", "destroyed"], later.Calls);
        Assert.Equal(0, world.Scene.RootCount);
    }

    [Fact]
    public void A_component_added_during_the_update_pass_is_first_updated_in_the_next_frame()
    {
        using var world = new TestWorld();
        var spawner = new Spawner();
        world.Add(new SceneObject("a").With(spawner));
        world.Step();
        // The new component is created and enabled inside the running update pass, but its start
        // and first update wait for the next step.
        Assert.Equal(["created", "enable"], spawner.Spawned!.Calls);
        world.Step();
        Assert.Equal(["created", "enable", "start", "update"], spawner.Spawned.Calls);
    }

    [Fact]
    public void A_failing_hook_is_logged_with_the_object_path_when_the_world_is_not_strict()
    {
        using var world = new World(new WorldOptions());
        var lines = new List<LogEntry>();
        // Log.Written is static and outlives this world, so the handler has to come off in the
        // finally block, or later entries would keep arriving in this list. Removal works because
        // two delegates made from the same list and method compare equal.
        Log.Written += lines.Add;
        try
        {
            var root = world.Scenes.Active.Add(new SceneObject("root"));
            new SceneObject("child").With(new Failing()).Transform.SetParent(root.Transform);
            world.Step(0.016);
        }
        finally
        {
            Log.Written -= lines.Add;
        }
        // Single also proves that the exception did not leave Step and was reported once.
        var line = Assert.Single(lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("root/child", line.Message);
    }

    sealed class Failing : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_held_scene_load_activates_only_once_allowed_and_kept_objects_survive_it()
    {
        using var world = new TestWorld();
        world.World.Scenes.Register("Next", scene => scene.Add(new SceneObject("fresh")));
        var kept = world.Add(new SceneObject("kept"));
        kept.KeepAcrossLoads();
        var dropped = world.Add(new SceneObject("dropped"));
        var load = world.World.Scenes.Load("Next", holdActivation: true);
        world.Step(3);
        Assert.False(load.IsDone);
        // A held load stops at 0.9 however many frames pass. The remaining tenth stands for
        // activation, which needs AllowActivation and one more step.
        Assert.Equal(0.9f, load.Progress);
        load.AllowActivation = true;
        world.Step();
        Assert.True(load.IsDone);
        Assert.True(dropped.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.NotNull(world.World.Scenes.Active.FindRoot("fresh"));
    }
}
