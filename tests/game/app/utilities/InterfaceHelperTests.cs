/*
 * Checks the lookup of live components by interface. Each test fills a fresh world with the
 * components from the probes namespace or the nested one here, queries InterfaceHelper, and reads
 * the world's log for complaints.
 */
using Mirrowfen.Game.Probes;

namespace Mirrowfen.Game.Tests.App.Utilities;

public sealed class InterfaceHelperTests
{
    /// <summary>An interface in the tests' namespace, which the map leaves out.</summary>
    public interface IUnmapped;

    sealed class Unmapped : Component, IUnmapped;

    [Fact]
    public void The_live_components_of_an_interface_are_found_once_each_and_the_first_of_each_type_when_asked()
    {
        using var world = new TestWorld();
        var red = new Lamp { Colour = "red" };
        var blue = new Lamp { Colour = "blue" };
        var candle = new Candle();
        world.Add(new SceneObject("room").With(red, candle).Children(new SceneObject("shelf").With(blue)));
        var dark = world.Add(new SceneObject("cellar").With(new Lamp { Colour = "dark" }));
        dark.SetActive(false);

        // The dark lamp is missing because its object was switched off. Sorting the colours keeps
        // the test independent of search order.
        Assert.Equal(["blue", "orange", "red"], InterfaceHelper.FindObjects<IGlowing>().Select(g => g.Colour).Order());
        // One component is kept per concrete type: a Lamp and the Candle. The red lamp beats the
        // blue one, which sits on a child object.
        Assert.Equal(["orange", "red"], InterfaceHelper.FindObjects<IGlowing>(firstOnly: true).Select(g => g.Colour).Order());
        Assert.NotNull(InterfaceHelper.FindObject<IGlowing>());
        Assert.Same(candle, InterfaceHelper.GetInterfaceComponents<IGlowing>(candle)[1]);
        Assert.Single(InterfaceHelper.GetInterfaceComponents<IGlowing>(candle, firstOnly: true));
        Assert.Same(red, InterfaceHelper.GetInterfaceComponent<IGlowing>(candle));
        Assert.Empty(world.Lines);
    }

    [Fact]
    public void An_interface_left_out_of_the_map_finds_nothing_and_says_so()
    {
        using var world = new TestWorld();
        world.Add(new SceneObject("odd").With(new Unmapped()));
        Assert.Empty(InterfaceHelper.FindObjects<IUnmapped>());
        // An unmapped interface gives an empty result and one log line, not an exception.
        Assert.Equal("No descendants found for type " + typeof(IUnmapped), Assert.Single(world.Lines).Message);
    }
}
