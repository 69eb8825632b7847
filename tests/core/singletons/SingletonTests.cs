/*
 * Checks how each kind of singleton finds, creates, replaces and drops its instance. The current
 * instance is held statically, so every test opens a TestWorld of its own and uses a singleton
 * type that no other test touches.
 */
using OrvanExtra;
using vurn;

namespace Mirrowfen.Core.Tests.Singletons;

public sealed class SingletonTests
{
    /// <summary>
    /// Each closed generic type has its own static fields, so Found and Pair cannot see each
    /// other's instance.
    /// </summary>
    sealed class Found : SingletonMono<Found>;

    sealed class Pair : SingletonMono<Pair>;

    sealed class Toolkit : MonoSingleton<Toolkit>;

    sealed class Plain : SimpleSingleton<Plain>;

    /// <summary>
    /// A failed search is not remembered: Current is null at first, yet finds the component once it
    /// exists.
    /// </summary>
    [Fact]
    public void With_none_registered_current_finds_an_inactive_instance_and_keeps_it_and_searches_again_after_none()
    {
        using var world = new TestWorld();
        Assert.Null(Found.Current);
        var holder = new SceneObject("holder").With(new Found());
        // Deactivated before being added, so the instance has to be found by a search that
        // includes inactive objects.
        holder.SetActive(false);
        world.Add(holder);
        var found = Found.Current;
        Assert.Same(holder.Get<Found>(), found);
        holder.DestroyNow();
        Assert.Null(Found.Current);
    }

    /// <summary>
    /// Destroying an older instance leaves the newest one current. When the newest goes, the
    /// surviving second one is found again.
    /// </summary>
    [Fact]
    public void The_instance_created_last_is_current_until_it_is_destroyed()
    {
        using var world = new TestWorld();
        var first = world.Add(new SceneObject("first").With(new Pair()));
        var second = world.Add(new SceneObject("second").With(new Pair()));
        Assert.Same(second.Get<Pair>(), Pair.Current);
        first.DestroyNow();
        Assert.Same(second.Get<Pair>(), Pair.Current);
        var third = world.Add(new SceneObject("third").With(new Pair()));
        third.DestroyNow();
        Assert.Same(second.Get<Pair>(), Pair.Current);
    }

    /// <summary>
    /// Reading Instance creates an object named after the type and places it in the kept scene, so
    /// the load leaves it alone.
    /// </summary>
    [Fact]
    public void A_toolkit_singleton_is_made_when_missing_survives_loads_and_a_second_one_removes_itself()
    {
        using var world = new TestWorld();
        world.World.Scenes.Register("next", _ => { });
        var instance = Toolkit.Instance;
        Assert.Equal("Toolkit", instance.Name);
        var second = world.Add(new SceneObject("second").With(new Toolkit()));
        world.World.Scenes.Load("next");
        world.Step();
        Assert.True(second.IsDestroyed);
        Assert.False(instance.IsDestroyed);
        Assert.Same(instance, Toolkit.Instance);
        Assert.Same(world.World.Scenes.Kept, instance.Object.Scene);
    }

    /// <summary>
    /// The instance lasts as long as its world: repeated reads return the same object, and a new
    /// world gets a new one.
    /// </summary>
    [Fact]
    public void A_plain_singleton_is_made_once_for_each_game()
    {
        Plain first;
        using (new TestWorld())
        {
            first = Plain.Instance;
            Assert.Same(first, Plain.Instance);
        }
        using var fresh = new TestWorld();
        Assert.NotSame(first, Plain.Instance);
    }
}
