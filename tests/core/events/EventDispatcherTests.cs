/*
 * Tests the dispatcher through listeners that write what they hear into a shared list, so the
 * order of the entries is the order of the calls. Each test opens its own TestWorld before it
 * takes EventDispatcher.Instance. Some checks read dict directly, because an entry left with a
 * null handler and an entry that is gone look the same to a caller of Dispatch.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Events;

public sealed class EventDispatcherTests
{
    sealed class Listener(List<string> heard, string name)
    {
        /// <summary>
        /// Null data adds nothing after the last colon, so a dispatch without data reads "b:gold:".
        /// </summary>
        public void Hear(string evt, object? data) => heard.Add($"{name}:{evt}:{data}");
    }

    [Fact]
    public void Handlers_hear_in_the_order_added_and_the_last_copy_of_a_handler_goes_first()
    {
        using var world = new TestWorld();
        var dispatcher = EventDispatcher.Instance;
        Assert.Same(dispatcher, EventDispatcher.Instance);
        var heard = new List<string>();
        var a = new Listener(heard, "a");
        var b = new Listener(heard, "b");
        dispatcher.AddListener("dig", a.Hear);
        dispatcher.AddListener("dig", b.Hear);
        // Adding the same handler twice is allowed, and it is then called twice per dispatch.
        dispatcher.AddListener("dig", a.Hear);
        dispatcher.Dispatch("dig", 3);
        dispatcher.Dispatch("nobody");
        Assert.Equal(["a:dig:3", "b:dig:3", "a:dig:3"], heard);

        heard.Clear();
        // Each a.Hear makes a new delegate, but delegates with the same target and method are
        // equal, so it matches. From a, b, a the last copy goes and leaves a, b; taking the first
        // would leave b, a.
        dispatcher.RemoveListener("dig", a.Hear);
        dispatcher.Dispatch("dig", 4);
        Assert.Equal(["a:dig:4", "b:dig:4"], heard);
        dispatcher.RemoveListener("dig", a.Hear);
        dispatcher.RemoveListener("dig", b.Hear);
        Assert.False(dispatcher.dict.ContainsKey("dig"));
    }

    [Fact]
    public void Removing_a_callers_handlers_keeps_a_named_entry_but_drops_emptied_ones_across_all_names()
    {
        using var world = new TestWorld();
        var dispatcher = EventDispatcher.Instance;
        var heard = new List<string>();
        var a = new Listener(heard, "a");
        var b = new Listener(heard, "b");
        dispatcher.AddListener("dig", a.Hear);
        dispatcher.AddListener("dig", a.Hear);
        dispatcher.AddListener("gold", a.Hear);
        dispatcher.AddListener("gold", b.Hear);
        dispatcher.AddListener("level", a.Hear);

        dispatcher.RemoveAllListeners(a, "dig");
        Assert.True(dispatcher.dict.ContainsKey("dig"));
        // Removal under a given name leaves the key in place with a null value, unlike
        // RemoveListener, which drops the key with its last handler.
        Assert.Null(dispatcher.dict["dig"]);
        dispatcher.RemoveAllListeners(a, "unknown");
        Assert.False(dispatcher.dict.ContainsKey("unknown"));

        dispatcher.RemoveAllListeners(a, "");
        // The call across all names drops "level", which it has just emptied, and also "dig",
        // which was already null. "gold" stays because b still listens.
        Assert.Equal(["gold"], dispatcher.dict.Keys);
        dispatcher.Dispatch("gold");
        Assert.Equal(["b:gold:"], heard);
    }

    [Fact]
    public void A_failing_handler_stops_the_dispatch_and_reaches_the_caller()
    {
        using var world = new TestWorld();
        var dispatcher = EventDispatcher.Instance;
        var heard = new List<string>();
        dispatcher.AddListener("dig", (_, _) => throw new InvalidOperationException("broken"));
        dispatcher.AddListener("dig", new Listener(heard, "later").Hear);
        Assert.Throws<InvalidOperationException>(() => dispatcher.Dispatch("dig"));
        // The exception leaves Dispatch at the first handler, so the second is not reached.
        Assert.Empty(heard);
    }
}
