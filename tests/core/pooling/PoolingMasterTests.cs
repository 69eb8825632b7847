/*
 * Exercises the static PoolingMaster, which spawns copies of a Template and takes them back for
 * reuse. A spawn takes an idle copy from the template's session or builds a new one; a despawn
 * deactivates the copy and parks it under the container. The tests cover that cycle along with
 * size limits, lookup by name, delayed returns, objects destroyed outside the pool and restarts.
 * Listeners must be attached only after the pool has started, because starting replaces its
 * events.
 */
using vurn;
using vurn.pooling;

namespace Mirrowfen.Core.Tests.Pooling;

public sealed class PoolingMasterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test, so the world, the template and the
    /// event list start fresh and Dispose ends the world.
    /// </summary>
    readonly TestWorld world = new();
    readonly Template bullet = new("Bullet", () => new SceneObject().With(new Hooks()));
    readonly List<string> events = [];

    public PoolingMasterTests()
    {
        // Turned on before any test body runs, since several tests compare the log entries
        // collected in world.Lines.
        CLog.SetEnabledDeviceLog(true);
        world.World.Scenes.Register("next", _ => { });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Counts the callbacks on one copy, which shows whether a copy was reused and how often the
    /// pool told it so.
    /// </summary>
    sealed class Hooks : Component, ISpawnHandler, IDespawnHandler
    {
        public int Spawns { get; private set; }

        public int Despawns { get; private set; }

        public void OnSpawn() => Spawns++;

        public void OnDespawn() => Despawns++;
    }

    /// <summary>Listens to the pool's events, which are made anew when the pool starts.</summary>
    void Listen()
    {
        PoolingMaster.onSpawn.AddListener(o => events.Add("spawn " + o.Name));
        PoolingMaster.onDispawn.AddListener(o => events.Add("despawn " + o.Name));
    }

    /// <summary>
    /// Returned copies wait in a queue: a went back first, so it comes out before b. Its counters
    /// read two spawns and one despawn because the same object is reused, and the container is
    /// empty once both are out again.
    /// </summary>
    [Fact]
    public void Copies_given_back_are_handed_out_again_first_in_first_out()
    {
        var a = PoolingMaster.Spawn(bullet);
        var b = PoolingMaster.Spawn(bullet);
        PoolingMaster.Despawn(a);
        PoolingMaster.Despawn(b);
        Assert.False(a.ActiveSelf);
        Assert.Same(PoolingMaster.container, a.Transform.Parent);
        Assert.Same(a, PoolingMaster.Spawn(bullet));
        Assert.Same(b, PoolingMaster.Spawn(bullet));
        Assert.True(a.ActiveSelf);
        Assert.Equal((2, 1), (a.Get<Hooks>()!.Spawns, a.Get<Hooks>()!.Despawns));
        Assert.Equal(0, PoolingMaster.container!.ChildCount);
    }

    [Fact]
    public void A_copy_that_is_already_idle_is_left_as_it_is_and_never_handed_out_twice()
    {
        var a = PoolingMaster.Spawn(bullet);
        PoolingMaster.Despawn(a);
        // Listening starts after the first, valid return, so any despawn event recorded from here
        // on would come from the repeated calls.
        Listen();
        PoolingMaster.Despawn(a);
        PoolingMaster.Despawn(a, 0.5f);
        // Sixty steps run past the half second, giving a delayed return time to do harm if it had
        // been accepted.
        world.Step(60);
        Assert.Same(a, PoolingMaster.Spawn(bullet));
        // A second entry for the same copy in the queue would surface here, on the second spawn.
        Assert.NotSame(a, PoolingMaster.Spawn(bullet));
        Assert.Equal(1, a.Get<Hooks>()!.Despawns);
        Assert.DoesNotContain(events, e => e.StartsWith("despawn", StringComparison.Ordinal));
    }

    /// <summary>
    /// Dead copies at the head of the queue are passed over until a living one is found. The
    /// session's list must be empty afterwards, so dead entries are dropped, not merely stepped
    /// over.
    /// </summary>
    [Fact]
    public void Idle_copies_destroyed_at_the_front_or_further_back_are_skipped()
    {
        var copies = Enumerable.Range(0, 3).Select(_ => PoolingMaster.Spawn(bullet)).ToList();
        copies.ForEach(PoolingMaster.Despawn);
        copies[0].DestroyNow();
        copies[1].DestroyNow();
        Assert.Same(copies[2], PoolingMaster.Spawn(bullet));
        var fresh = PoolingMaster.Spawn(bullet);
        Assert.DoesNotContain(fresh, copies);
        Assert.Empty(PoolingMaster.sessionDict[bullet].PooledObjects);
    }

    /// <summary>
    /// The size limits idle copies, not living ones: all five spawn as distinct objects although
    /// the limit is 2. On return the first two are kept and the other three destroyed, without a
    /// log line.
    /// </summary>
    [Fact]
    public void A_full_pool_keeps_the_first_copies_given_back_and_destroys_the_rest()
    {
        PoolingMaster.AddProfile(bullet, PrefabProfile.Build(bullet).SetPoolSize(2));
        var copies = Enumerable.Range(0, 5).Select(_ => PoolingMaster.Spawn(bullet)).ToList();
        Assert.Equal(5, copies.Distinct().Count());
        copies.ForEach(PoolingMaster.Despawn);
        // The surplus copies are checked only after a step, unlike those removed with DestroyNow.
        world.Step();
        Assert.Equal(copies[..2], PoolingMaster.sessionDict[bullet].PooledObjects);
        Assert.All(copies[2..], c => Assert.True(c.IsDestroyed));
        Assert.Empty(world.Lines);
    }

    /// <summary>
    /// Setting a size also ends growth, and a preload of 5 with size 3 is cut to 3. With no size
    /// set, the preload stays 0 and growth stays on.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, true)]
    [InlineData(3, 5, 3, false)]
    [InlineData(3, 2, 2, false)]
    public void A_preload_never_exceeds_the_pool_size(int size, int preload, int preloaded, bool grows)
    {
        var profile = PrefabProfile.Build(bullet);
        if (size > 0) profile.SetPoolSize(size);
        profile.SetPreload(preload);
        Assert.Equal((preloaded, grows), (profile.PreloadQty, profile.AllowGrow));
        // The limit also works in the other order: shrinking the size to 2 after asking for 4 cuts
        // the preload to 2.
        Assert.Equal(2, PrefabProfile.Build(bullet).SetPoolSize(5).SetPreload(4).SetPoolSize(2).PreloadQty);
    }

    [Fact]
    public void Spawning_by_name_finds_the_named_pool_and_raises_no_spawn_event()
    {
        PoolingMaster.AddProfile(bullet, PrefabProfile.Build(bullet).SetPoolSize(1).SetPreload(1));
        Listen();
        // The lookup goes by the profile's name, not the template's. Build does not register this
        // profile under "Bullet", so the call logs an error and returns null.
        Assert.Null(PoolingMaster.Spawn("Bullet"));
        Assert.Equal(new LogEntry(LogLevel.Error, "VURN>PoolingMaster>Could not found profile by Bullet", null),
            Assert.Single(world.Lines));

        var named = new Template("Coin", () => new SceneObject());
        // The profile name differs from the template name only in case, which proves which of the
        // two is matched.
        PoolingMaster.AddProfile(named, new PrefabProfile { Prefab = named, name = "coin" });
        Assert.NotNull(PoolingMaster.Spawn("coin"));
        Assert.Empty(events);
        // Spawning by template does raise the event, so the empty list above is not due to a
        // missing listener.
        Assert.Equal("Bullet", PoolingMaster.Spawn(bullet).Name);
        Assert.Equal(["spawn Bullet"], events);
    }

    [Fact]
    public void Giving_back_an_object_that_never_came_from_the_pool_destroys_it_with_a_warning_and_still_tells_the_listeners()
    {
        var hooks = new Hooks();
        var stranger = world.Add(new SceneObject("Stranger").With(hooks));
        // The pool has to be running before Listen, since nothing has been spawned yet and a later
        // start would replace the events just subscribed to.
        PoolingMaster.Init(null, false);
        Listen();
        // The object's own despawn handler and the global listeners still run, although the object
        // is destroyed instead of stored.
        PoolingMaster.Despawn(stranger);
        world.Step();
        Assert.True(stranger.IsDestroyed);
        Assert.Equal(1, hooks.Despawns);
        Assert.Equal(["despawn Stranger"], events);
        Assert.Equal(
            new LogEntry(LogLevel.Warning,
                "VURN>PoolingMaster>Destroyed gameobject Stranger because of missing original prefab", null),
            Assert.Single(world.Lines));
    }

    /// <summary>
    /// A dead copy is handled like one of unknown origin: it gets the same warning and event, and
    /// it must not enter the session's list.
    /// </summary>
    [Fact]
    public void Giving_back_a_copy_that_was_destroyed_meanwhile_warns_and_still_tells_the_listeners()
    {
        var copy = PoolingMaster.Spawn(bullet);
        copy.DestroyNow();
        Listen();
        PoolingMaster.Despawn(copy);
        Assert.Equal(["despawn Bullet"], events);
        Assert.Equal(
            new LogEntry(LogLevel.Warning,
                "VURN>PoolingMaster>Destroyed gameobject Bullet because of missing original prefab", null),
            Assert.Single(world.Lines));
        Assert.Empty(PoolingMaster.sessionDict[bullet].PooledObjects);
    }

    /// <summary>
    /// The delayed return is still pending when the copy is given back and spawned again. If it
    /// fired for the new life of the copy, the copy would go inactive during the 40 steps and the
    /// despawn count would reach 2.
    /// </summary>
    [Fact]
    public void A_delayed_despawn_overtaken_by_a_direct_one_does_not_give_the_copy_back_twice()
    {
        var a = PoolingMaster.Spawn(bullet);
        a.Despawn(0.5f);
        PoolingMaster.Despawn(a);
        var again = PoolingMaster.Spawn(bullet);
        Assert.Same(a, again);
        world.Step(40);
        Assert.True(a.ActiveSelf);
        Assert.Equal(1, a.Get<Hooks>()!.Despawns);
    }

    /// <summary>
    /// The pair of step counts brackets the half second: after 20 steps the copy is still out, and
    /// after 40 it is idle and ready for reuse.
    /// </summary>
    [Fact]
    public void A_despawn_timer_gives_its_copy_back_after_its_delay_of_game_time()
    {
        var timed = new Template("Spark", () => new SceneObject().With(new DespawnTimer { delayForDespawn = 0.5f }));
        var spark = PoolingMaster.Spawn(timed);
        world.Step(20);
        Assert.True(spark.ActiveSelf);
        world.Step(20);
        Assert.False(spark.ActiveSelf);
        Assert.Same(spark, PoolingMaster.Spawn(timed));
    }

    /// <summary>
    /// Spawning under a parent puts the copy at the parent's world position. The handler on the
    /// inner child stays at 0, so callbacks reach the root object's components only. Without a
    /// parent, the reused copy becomes a root of the current scene and keeps no link to the old
    /// parent.
    /// </summary>
    [Fact]
    public void A_spawned_copy_is_placed_under_its_parent_and_only_its_own_components_hear_of_it()
    {
        var parent = world.Add(new SceneObject("parent"));
        parent.Transform.Position = new Vector3(5, 0, 0);
        var nested = new Template("Nested",
            () => new SceneObject().With(new Hooks()).Children(new SceneObject("inner").With(new Hooks())));
        var copy = PoolingMaster.Spawn(nested, parent.Transform);
        Assert.Equal(new Vector3(5, 0, 0), copy.Transform.Position);
        Assert.Equal((1, 0), (copy.Get<Hooks>()!.Spawns, copy.Find("inner")!.Get<Hooks>()!.Spawns));
        PoolingMaster.Despawn(copy);
        var rooted = PoolingMaster.Spawn(nested);
        Assert.Null(rooted.Parent);
        Assert.Same(world.Scene, rooted.Scene);
    }

    [Fact]
    public void A_lazy_pool_ignores_later_settings_and_a_forced_start_replaces_everything()
    {
        PoolingMaster.Spawn(bullet);
        var first = PoolingMaster.container;
        var settings = new PoolingMasterSetting
        {
            hideInHierarchy = true,
            PrefabProfiles = [new PrefabProfile { Prefab = bullet, name = "b", PoolSize = 3, PreloadQty = 2, AllowGrow = false }],
        };
        // An unforced start does nothing once the pool runs, so the container stays and the
        // settings remain null.
        PoolingMaster.Init(settings, false);
        Assert.Same(first, PoolingMaster.container);
        Assert.Null(PoolingMaster.settings);

        // The loader forces a restart as it enters the world: a new container appears, and the
        // profile's two copies are prepared inactive and hidden.
        world.Add(new SceneObject("loader").With(new PoolingMasterLoader { setting = settings }));
        Assert.NotSame(first, PoolingMaster.container);
        var idle = PoolingMaster.sessionDict[bullet].PooledObjects;
        Assert.Equal(2, idle.Count);
        Assert.All(idle, c => Assert.True(c.Hidden && !c.ActiveSelf));
        var named = PoolingMaster.Spawn("b")!;
        // Hiding applies only while a copy is idle; it is lifted on spawn and set again on return.
        Assert.False(named.Hidden);
        PoolingMaster.Despawn(named);
        Assert.True(named.Hidden);
        // The loader object is gone after one step, its work being done.
        world.Step();
        Assert.Null(world.Scene.FindRoot("loader"));
    }

    /// <summary>
    /// The forced start discards the session, but the copy still knows its template. The despawn
    /// therefore logs an error and leaves the copy active, unlike an object of unknown origin,
    /// which is destroyed.
    /// </summary>
    [Fact]
    public void A_copy_whose_template_has_no_pool_after_a_forced_start_stays_where_it_is()
    {
        var a = PoolingMaster.Spawn(bullet);
        PoolingMaster.Init(null, true);
        PoolingMaster.Despawn(a);
        world.Step();
        Assert.True(a.ActiveInHierarchy);
        Assert.Equal(new LogEntry(LogLevel.Error,
            "VURN>PoolingMaster>Could not found session for instance of Bullet (Template) prefab!", null),
            Assert.Single(world.Lines));
    }

    /// <summary>
    /// The container lives in the scene, so loading another scene takes the idle copies with it and
    /// the pool reports itself as not started. The next spawn starts it again inside the new scene
    /// with a new copy.
    /// </summary>
    [Fact]
    public void The_pool_starts_afresh_once_the_scene_that_held_its_container_has_gone()
    {
        var a = PoolingMaster.Spawn(bullet);
        PoolingMaster.Despawn(a);
        world.World.Scenes.Load("next");
        world.Step();
        Assert.False(PoolingMaster.isInitialized);
        var b = PoolingMaster.Spawn(bullet);
        Assert.NotSame(a, b);
        Assert.True(b.ActiveInHierarchy);
        Assert.Same(world.Scene, PoolingMaster.container!.Object.Scene);
        Assert.True(PoolingMaster.isInitialized);
    }
}
