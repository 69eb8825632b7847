/*
 * Pins the order, duplicate handling, re-entrancy and cost of PriorityEventDispatcher. Most tests
 * add recorders under one or two keys, dispatch, and compare the shared calls list, which shows
 * both who ran and in what order. xUnit builds a new instance of the class for each test, so the
 * dispatcher and the list are new each time. The last test instead runs the dispatcher's own self
 * test and reads its log.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Events;

public sealed class EventDispatcherTests
{
    // A dispatcher of this instantiation starts the shared map afresh, so each test begins with no listeners.
    readonly PriorityEventDispatcher<EventType, object?, EventTypeComparer> dispatcher = new();
    readonly List<string> calls = [];

    /// <summary>
    /// Null data records the bare name, other data adds key and value. Each call returns a distinct
    /// delegate, so a test that removes or re-adds a handler must keep the one it got.
    /// </summary>
    PriorityEventDispatcher<EventType, object?, EventTypeComparer>.Handler Recorder(string name) =>
        (key, data) => calls.Add(data is null ? name : $"{name}:{key}:{data}");

    /// <summary>
    /// The digits are priorities in order of adding, the letters the order of calls. In "0 10 0"
    /// the third listener ties with the first and goes before it. In "0 10 10" it ties with the
    /// last entry, above the first, and goes after it. In "0 5 10 5" the tie is in the middle, and
    /// d goes before b.
    /// </summary>
    [Theory]
    [InlineData("5 1 3", "b c a")]
    [InlineData("0 0 0", "c b a")]
    [InlineData("0 10 10", "a b c")]
    [InlineData("0 10 0", "c a b")]
    [InlineData("0 5 10 5", "a d b c")]
    [InlineData("7 3 9 1 5 5", "d b f e a c")]
    public void Listeners_are_called_in_ascending_priority_and_a_new_one_mostly_goes_before_its_equals(
        string priorities, string order)
    {
        var values = priorities.Split(' ').Select(int.Parse).ToArray();
        for (var i = 0; i < values.Length; i++)
            dispatcher.AddListener(EventType.GoldChanged, Recorder(((char)('a' + i)).ToString()), values[i]);
        dispatcher.Dispatch(EventType.GoldChanged, null);
        Assert.Equal(order, string.Join(' ', calls));
    }

    [Fact]
    public void A_handler_added_twice_for_a_key_warns_once_and_keeps_its_first_priority()
    {
        using var world = new TestWorld();
        var twice = Recorder("twice");
        dispatcher.AddListener(EventType.LevelChanged, twice, 5);
        dispatcher.AddListener(EventType.LevelChanged, Recorder("other"), 3);
        // Had this second priority been accepted, twice would run before other, since 1 is below
        // 3.
        dispatcher.AddListener(EventType.LevelChanged, twice, 1);
        // The same handler under another key is no duplicate, so it adds no second warning.
        dispatcher.AddListener(EventType.XpChanged, twice, 0);
        dispatcher.Dispatch(EventType.LevelChanged, null);
        dispatcher.Dispatch(EventType.XpChanged, "x");
        Assert.Equal(["other", "twice", "twice:XpChanged:x"], calls);
        var warning = Assert.Single(world.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        // Only both ends of the message are compared, as the text between them describes the
        // delegate.
        Assert.StartsWith("PriorityEventDispatcher::AddListener : (LevelChanged, ", warning.Message);
        Assert.EndsWith(") already added", warning.Message);
    }

    [Fact]
    public void Changes_made_by_a_handler_take_effect_from_the_next_dispatch()
    {
        var late = Recorder("late");
        var added = Recorder("added");
        dispatcher.AddListener(EventType.GoldChanged, (_, _) =>
        {
            calls.Add("first");
            dispatcher.RemoveListener(EventType.GoldChanged, late);
            dispatcher.AddListener(EventType.GoldChanged, added, 5);
        }, 0);
        // At 10 this listener is still waiting its turn when the handler at 0 removes it, so it
        // shows whether a running dispatch notices the change.
        dispatcher.AddListener(EventType.GoldChanged, late, 10);

        dispatcher.Dispatch(EventType.GoldChanged, null);
        Assert.Equal(["first", "late"], calls);
        calls.Clear();
        // The handler repeats its changes here: late is already gone and added is already listed,
        // so the outcome stays the same.
        dispatcher.Dispatch(EventType.GoldChanged, null);
        Assert.Equal(["first", "added"], calls);
    }

    [Fact]
    public void A_handler_may_dispatch_again_and_the_inner_dispatch_walks_its_own_copy()
    {
        dispatcher.AddListener(EventType.LevelChanged, (_, _) =>
        {
            calls.Add("level");
            // If both dispatches walked one buffer, the inner one would overwrite entries the
            // outer still needs, and "after" could be lost.
            dispatcher.Dispatch(EventType.GoldChanged, 1);
        }, 0);
        dispatcher.AddListener(EventType.LevelChanged, Recorder("after"), 1);
        dispatcher.AddListener(EventType.GoldChanged, Recorder("gold"), 0);
        dispatcher.Dispatch(EventType.LevelChanged, null);
        Assert.Equal(["level", "gold:GoldChanged:1", "after"], calls);
    }

    [Fact]
    public void A_failing_handler_stops_the_rest_and_reaches_the_caller()
    {
        // Priority 0 puts the throwing handler first, so the recorder at 1 would run only if the
        // exception were swallowed.
        dispatcher.AddListener(EventType.GoldChanged, (_, _) => throw new InvalidOperationException("boom"), 0);
        dispatcher.AddListener(EventType.GoldChanged, Recorder("never"), 1);
        Assert.Throws<InvalidOperationException>(() => dispatcher.Dispatch(EventType.GoldChanged, null));
        Assert.Empty(calls);
    }

    [Fact]
    public void Nothing_is_called_while_paused_after_removal_or_for_a_key_without_listeners()
    {
        var gold = Recorder("gold");
        dispatcher.AddListener(EventType.GoldChanged, gold, 0);
        dispatcher.Paused = true;
        // An event sent while paused is dropped, not kept: nothing arrives once Paused is false
        // again.
        dispatcher.Dispatch(EventType.GoldChanged, null);
        dispatcher.Paused = false;
        dispatcher.Dispatch(EventType.DiamondChanged, null);
        // Removing a handler from a key that has no listeners must pass without an exception.
        dispatcher.RemoveListener(EventType.DiamondChanged, gold);
        dispatcher.RemoveListener(EventType.GoldChanged, gold);
        dispatcher.Dispatch(EventType.GoldChanged, null);
        dispatcher.AddListener(EventType.XpChanged, gold, 0);
        dispatcher.RemoveAllListeners();
        dispatcher.Dispatch(EventType.XpChanged, null);
        Assert.Empty(calls);
    }

    [Fact]
    public void Dispatching_allocates_nothing()
    {
        var heard = new int[20];
        for (var i = 0; i < heard.Length; i++)
        {
            // The lambdas need their own copy: they would all share i, which is 20 after the loop
            // and outside the array.
            var slot = i;
            dispatcher.AddListener(EventType.GoldChanged, (_, _) => heard[slot]++, slot % 4);
        }
        // One dispatch before measuring lets one-time allocations happen outside the count. It
        // also explains the 101 calls per listener below, 1 plus 100.
        dispatcher.Dispatch(EventType.GoldChanged, null);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) dispatcher.Dispatch(EventType.GoldChanged, null);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(heard, count => Assert.Equal(101, count));
    }

    [Fact]
    public void The_self_test_logs_a_consistent_list_after_every_addition()
    {
        using var world = new TestWorld(seed: 3);
        PriorityEventDispatcher<EventType, object?, EventTypeComparer>.Test();
        // One line for each of the 100 additions, then the summary at index 100.
        Assert.Equal(101, world.Lines.Count);
        Assert.All(world.Lines.Take(100), line => Assert.Equal("Consistent ? True", line.Message));
        var summary = world.Lines[100].Message;
        Assert.StartsWith("True - [Listener: Priority=", summary);
        // Each piece after "Priority=" starts with the number and runs on past the closing
        // bracket, so it is cut there; Skip drops the text before the first one.
        var priorities = summary.Split("Priority=").Skip(1).Select(p => int.Parse(p[..p.IndexOf(']')])).ToList();
        Assert.Equal(100, priorities.Count);
        Assert.Equal(priorities.Order(), priorities);
        // The list was just shown to ascend, so its last entry is the greatest and none exceeds
        // 199.
        Assert.InRange(priorities[^1], 0, 199);
    }
}
