/*
 * Exercises the small scene components against a TestWorld that is built anew for each test and
 * disposed after it. The constructor registers an empty scene called "next", and LoadNext switches
 * to it, so a test can tell what survives an unload from what goes with the old scene. The
 * remaining tests cover deactivation in the first frame and lookup by label.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Components;

public sealed class SceneComponentTests : IDisposable
{
    readonly TestWorld world = new();

    public SceneComponentTests() => world.World.Scenes.Register("next", _ => { });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Runs one frame after the load call, so the checks that follow see the world with the change
    /// of scene behind it.
    /// </summary>
    void LoadNext()
    {
        world.World.Scenes.Load("next");
        world.Step();
    }

    [Fact]
    public void A_hidden_holder_empties_itself_when_its_component_goes_and_leaves_the_scenes_alone_after()
    {
        var holder = world.Add(new SceneObject("holder").Children(new SceneObject("a"), new SceneObject("b")));
        var hider = HideAndDontSaver.Set(holder);
        Assert.True(holder.Hidden);
        hider.DestroyNow();
        // The children go within DestroyNow itself, without a frame in between, while the holder
        // stays. With its component gone the holder has nothing to keep it, and the next load
        // destroys it like any ordinary object.
        Assert.Equal(0, holder.Transform.ChildCount);
        Assert.False(holder.IsDestroyed);
        LoadNext();
        Assert.True(holder.IsDestroyed);
    }

    [Fact]
    public void A_hidden_holder_whose_scene_unloads_loses_its_children_and_given_flags_replace_the_hidden_one()
    {
        var child = new SceneObject("child");
        var holder = world.Add(new SceneObject("holder").Children(child));
        HideAndDontSaver.Set(holder, overrideFlags: false);
        Assert.False(holder.Hidden);
        LoadNext();
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void Given_flags_replace_the_hidden_one_also_on_an_object_placed_only_later()
    {
        var holder = new SceneObject("holder");
        // Set runs here before the object belongs to a scene, so the choice of flags has to
        // outlast the later placement.
        HideAndDontSaver.Set(holder, overrideFlags: false);
        world.Add(holder);
        Assert.False(holder.Hidden);
    }

    [Fact]
    public void An_object_kept_across_loads_survives_them_with_the_root_that_holds_it()
    {
        var root = world.Add(new SceneObject("root").Children(new SceneObject("child").With(new DontDestroyOnLoad())));
        var other = world.Add(new SceneObject("other"));
        LoadNext();
        Assert.False(root.IsDestroyed);
        Assert.True(other.IsDestroyed);
        Assert.Same(world.World.Scenes.Kept, root.Scene);
    }

    [Fact]
    public void An_inactive_in_game_object_is_deactivated_before_its_first_frame()
    {
        var marked = world.Add(new SceneObject("marked").With(new InactiveIngame()));
        // Placing the object does not deactivate it yet; that happens within the first step.
        Assert.True(marked.ActiveSelf);
        world.Step();
        Assert.False(marked.ActiveSelf);
    }

    [Fact]
    public void Labelled_components_are_found_by_exact_label_in_the_active_scene_inactive_ones_included()
    {
        var hidden = world.Add(new SceneObject("hidden"));
        var first = DummyBehaviour.Add(hidden, "Spot");
        hidden.SetActive(false);
        var second = DummyBehaviour.Create("made", "Spot");
        // Differs from the others only in the case of its label, so SearchAll must leave it out.
        DummyBehaviour.Create("other", "spot");
        Assert.Same(first, DummyBehaviour.Search("Spot"));
        Assert.Equal([first, second], DummyBehaviour.SearchAll("Spot"));
        Assert.Null(DummyBehaviour.Search("SPOT"));
        // An existing component is returned even though its label "Spot" is not the one asked for.
        Assert.Same(first, DummyBehaviour.Get(hidden, "ignored"));
        Assert.Equal("", DummyBehaviour.Get(world.Add(new SceneObject("bare"))).label);
        Assert.Same(world.Scene, second.Object.Scene);
    }
}
