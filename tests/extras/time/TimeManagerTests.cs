/*
 * Checks how TimeManager combines its entries into the world's time scale. Change adds an entry
 * and returns it, and removal by entry or identifier recalculates the scale and runs the
 * callbacks. Timed entries are removed by a timer on a host object in the kept scene. Some tests
 * end with entries still in force, so the others rely on a new TestWorld starting without them.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Time;

public sealed class TimeManagerTests
{
    [Fact]
    public void Multipliers_multiply_and_the_newest_override_wins_until_it_goes()
    {
        using var world = new TestWorld();
        TimeManager.Change(0.5f);
        TimeManager.Change(2f, identifier: "boost");
        Assert.Equal(1f, TimeManager.TimeScale);
        var slow = TimeManager.Change(0.2f, overrideMult: true);
        TimeManager.Change(0.7f, overrideMult: true);
        TimeManager.Change(3f);
        // The multiplier of 3 is newer but is no override, so it has no effect while an override
        // stands.
        Assert.Equal(0.7f, world.World.Time.Scale);

        // ToArray completes the search before the removal begins to change the entries.
        TimeManager.RemoveTimeEntry(TimeManager.FindTimeEntries().Where(e => e.multiplier == 0.7f).ToArray());
        Assert.Equal(0.2f, world.World.Time.Scale);
        TimeManager.RemoveTimeEntry(slow);
        // With both overrides gone the plain entries multiply again: 0.5 * 2 * 3 = 3.
        Assert.Equal(3f, world.World.Time.Scale, 4);
        TimeManager.RemoveTimeEntries("boost");
        TimeManager.RemoveTimeEntries();
        Assert.Empty(TimeManager.timeEntries);
        Assert.Equal(1f, world.World.Time.Scale);
    }

    [Fact]
    public void Entries_are_found_by_the_same_identifier_or_an_equal_one_and_removal_runs_their_callbacks()
    {
        using var world = new TestWorld();
        var removed = new List<string>();
        // Each call makes a new boxed tuple, so these identifiers match by Equals and not by
        // reference.
        TimeManager.Change(0.5f, identifier: ("pause", 1)).OnRemove(() => removed.Add("a"));
        TimeManager.Change(0.5f, identifier: ("pause", 1))
            .OnRemove(() => removed.Add("b"))
            .OnRemove(() => removed.Add("c"), true);
        TimeManager.Change(0.5f, identifier: ("pause", 2));
        Assert.Equal(2, TimeManager.FindTimeEntries(("pause", 1)).Count);

        TimeManager.RemoveTimeEntries(("pause", 1));
        Assert.Equal(["a", "b", "c"], removed);
        // The entry of ("pause", 2) is left; with all three in force the scale was 0.125.
        Assert.Equal(0.5f, world.World.Time.Scale);
    }

    [Fact]
    public void A_timed_real_time_entry_expires_even_while_time_stands_still()
    {
        using var world = new TestWorld();
        var gone = 0;
        TimeManager.Change(0, duration: 2, realtime: true).OnRemove(() => gone++);
        Assert.Equal(0f, world.World.Time.Scale);
        // 19 steps make 1.9 seconds, just short of 2, and two more make 2.1. A timer in scaled
        // time would not advance at scale 0.
        world.Step(19, 0.1);
        Assert.Equal(0f, world.World.Time.Scale);
        world.Step(2, 0.1);
        Assert.Equal(1f, world.World.Time.Scale);
        Assert.Equal(1, gone);
        // The host outlives the entry it timed, and is looked up by name among the kept roots.
        var host = world.World.Scenes.Kept.FindRoot("TimeManager")?.Get<DummyBehaviour>();
        Assert.True(host?.IsLabel("Timer"));
    }

    [Fact]
    public void A_timed_entry_in_scaled_time_runs_on_the_scale_it_sets_and_its_callback_runs_again_after_an_early_removal()
    {
        using var world = new TestWorld();
        var heard = 0;
        TimeManager.Change(0.5f, duration: 1, identifier: "slow").OnRemove(() => heard++);
        // At half speed one game second takes two real ones: 19 steps of 0.1 give 0.95 and 21 give
        // 1.05.
        world.Step(19, 0.1);
        Assert.Equal(0.5f, world.World.Time.Scale);
        world.Step(2, 0.1);
        Assert.Equal(1f, world.World.Time.Scale);
        Assert.Equal(1, heard);

        TimeManager.Change(0.5f, duration: 1, identifier: "slow").OnRemove(() => heard++);
        TimeManager.RemoveTimeEntries("slow");
        world.Step(30, 0.1);
        // The first entry was heard once. The second is heard on its early removal and again when
        // its timer runs out, so a callback on a timed entry has to bear being run twice.
        Assert.Equal(3, heard);
    }

    [Fact]
    public void A_zero_in_scaled_time_is_reported_and_still_stops_time_and_the_physics_step_follows_the_scale()
    {
        using var world = new TestWorld();
        world.World.Time.FixedDelta = 0.02f;
        var half = TimeManager.Change(0.5f);
        // The physics step is scaled with time: 0.02 * 0.5 = 0.01.
        Assert.Equal(0.01f, world.World.Time.FixedDelta, 6);

        TimeManager.Change(0, identifier: "stop");
        var error = Assert.Single(world.Lines, l => l.Level == LogLevel.Error);
        Assert.Contains("TimeManager", error.Message);
        Assert.Contains("Stupid time x0 and not realtime", error.Message);
        Assert.Equal(0f, world.World.Time.Scale);
        // No game time passes for physics to step through, and a step of zero would never end.
        Assert.Equal(0.02f, world.World.Time.FixedDelta, 6);

        TimeManager.RemoveTimeEntries("stop");
        TimeManager.RemoveTimeEntry(half);
        Assert.Equal(0.02f, world.World.Time.FixedDelta, 6);
    }

    [Fact]
    public void A_negative_product_stops_time_rather_than_failing()
    {
        using var world = new TestWorld();
        TimeManager.Change(-1);
        // The product of -1 is held at 0, the lowest scale an entry can bring about.
        Assert.Equal(0f, world.World.Time.Scale);
    }

    [Fact]
    public void A_destroyed_timer_host_is_made_again_when_a_timed_entry_needs_one()
    {
        using var world = new TestWorld();
        TimeManager.Change(2, duration: 1);
        world.World.Scenes.Kept.FindRoot("TimeManager")!.DestroyNow();
        TimeManager.Change(2, duration: 1);
        Assert.NotNull(world.World.Scenes.Kept.FindRoot("TimeManager"));
        world.Step(70);
        // Both entries together give 4. The new host's timer ends one of them, and the one whose
        // timer went with the old host stays, leaving 2.
        Assert.Equal(2f, world.World.Time.Scale);
    }
}
