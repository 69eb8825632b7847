/*
 * Checks the EventListener component, which ties an event named by text to a list of actions while
 * it is enabled. The components sit in a TestWorld, and events go through
 * EventDispatcher.Instance.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Events;

public sealed class EventListenerTests
{
    /// <summary>
    /// A different case, a number or empty text matches nothing, although Enum.Parse would take
    /// "13". None stays silent even when None itself is dispatched.
    /// </summary>
    [Theory]
    [InlineData("GoldChanged", 1)]
    [InlineData("goldchanged", 0)]
    [InlineData("13", 0)]
    [InlineData("None", 0)]
    [InlineData("", 0)]
    public void A_listener_runs_its_actions_only_for_the_member_it_names_exactly(string name, int runs)
    {
        using var world = new TestWorld();
        // Creating a dispatcher empties the listener map it shares with EventDispatcher.Instance,
        // so listeners from earlier tests cannot run here.
        _ = new PriorityEventDispatcher<EventType, object?, EventTypeComparer>();
        var count = 0;
        world.Add(new SceneObject().With(new EventListener { eventName = name, handler = [() => count++] }));
        EventDispatcher.Instance.Dispatch(EventType.GoldChanged, 250.0);
        EventDispatcher.Instance.Dispatch(EventType.None, null);
        Assert.Equal(runs, count);
        Assert.Empty(world.Lines);
    }

    [Fact]
    public void A_disabled_listener_hears_nothing_until_enabled_again()
    {
        using var world = new TestWorld();
        _ = new PriorityEventDispatcher<EventType, object?, EventTypeComparer>();
        var order = new List<string>();
        // Added first but with the higher priority, so it runs second: priority decides, not the
        // order of adding.
        var late = new EventListener { eventName = "LevelChanged", priority = 9, handler = [() => order.Add("late")] };
        world.Add(new SceneObject().With(late));
        world.Add(new SceneObject().With(
            new EventListener { eventName = "LevelChanged", priority = -1, handler = [() => order.Add("early")] }));

        EventDispatcher.Instance.Dispatch(EventType.LevelChanged, null);
        late.Enabled = false;
        EventDispatcher.Instance.Dispatch(EventType.LevelChanged, null);
        late.Enabled = true;
        EventDispatcher.Instance.Dispatch(EventType.LevelChanged, null);
        Assert.Equal(["early", "late", "early", "early", "late"], order);
    }
}
