/*
 * Checks how the spin wheel loads, counts its spins, refills them and announces changes. The first
 * read of SpinItemManager.Instance loads the asset and, on a new installation, fills the counter;
 * if an executor exists by then, a routine also looks for due refills while frames run. Loading
 * tests use the content files, and the others use Wheel, with three spins every 3600 seconds.
 * Clock.Advance moves the wall clock alone, while Play moves it together with the frames, so a
 * refill by the routine needs Play after the time has passed.
 */
using Mirrowfen.Game.Tests.App;
using Vantric;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Progression.Spin;

public sealed class SpinItemManagerTests
{
    [Fact]
    public void The_authored_wheel_loads_in_any_culture_with_six_weighted_slots_and_one_jackpot()
    {
        using var culture = new CultureScope("de-DE");
        using var world = Start();
        var wheel = SpinItemManager.Instance;

        Assert.Equal(6, wheel.Length);
        Assert.Single(wheel.datas.OfType<SpinItemJackpotData>());
        Assert.All(wheel.datas, slot => Assert.True(slot.probability > 0));
        Assert.Contains(wheel.datas, slot => slot.Type == SpinItemData.SpinItemType.TimeTravel);
        Assert.True(wheel.resetSpinInterval > 0 && wheel.defaultSpinCount > 0);
        Assert.Same(wheel, SpinItemManager.Instance);
    }

    /// <summary>
    /// A null value takes the field out of the file, and any other text replaces it. Misspelt
    /// members and unknown slot types are errors too, not silently skipped.
    /// </summary>
    [Theory]
    [InlineData("resetSpinInterval", null, "Required property 'resetSpinInterval' not found")]
    [InlineData("defaultSpinCount", "2.5", "'defaultSpinCount' must be a whole number")]
    [InlineData("datas", "[{ \"type\": \"Diamond\", \"value\": 1, \"probabilty\": 2 }]", "Could not find member 'probabilty'")]
    [InlineData("datas", "[{ \"type\": \"Gems\", \"value\": 1, \"probability\": 2 }]", "Gems")]
    public void A_faulty_wheel_file_is_an_error_that_names_the_file_and_the_field(string field, string? value, string fault)
    {
        using var world = ContentFiles.WithEdit("Spin/SpinItemManager.json", field, value);
        // The file is read on first access, so the error appears here and not when the world is
        // built.
        var error = Assert.Throws<AssetException>(() => SpinItemManager.Instance);
        Assert.StartsWith("Spin/SpinItemManager.json: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_fresh_installation_shows_a_full_counter_one_free_spin_and_stores_the_refill_time()
    {
        using var wheel = new Wheel();
        var wheelManager = SpinItemManager.Instance;

        Assert.Equal(3, wheelManager.SpinCount.Value);
        Assert.Equal("Remain: 3/3", wheelManager.SpintCountString);
        Assert.Equal(1, Settings.FreeSpinCount.Value);
        Assert.Equal(TimeUtils.CurrentSeconds, Settings.LastTimeResetSpin, 3);
        Assert.Equal(Wheel.Interval, wheelManager.RemainTime, 3);
        wheel.Clock.Advance(600);
        // The remaining time follows the wall clock without a frame being played: 3600 - 600 =
        // 3000.
        Assert.Equal(Wheel.Interval - 600, NotificationHelper.SpinRefillRemaining()!.Value, 3);
    }

    [Fact]
    public void The_spins_are_filled_up_to_the_count_not_added_to_once_the_interval_has_passed_on_the_wall_clock()
    {
        using var wheel = new Wheel();
        var manager = SpinItemManager.Instance;
        manager.SpinCount = 1;

        // After this and two played seconds 3597 seconds have passed, so nothing is due. The next
        // advance and second bring it to 3603, and the counter goes from 1 to 3, not to 4.
        wheel.Clock.Advance(Wheel.Interval - 5);
        wheel.Play(2);
        Assert.Equal(1, manager.SpinCount.Value);

        wheel.Clock.Advance(5);
        wheel.Play(1);
        Assert.Equal(3, manager.SpinCount.Value);
        // Compared in whole seconds, because the clock runs on for part of the played second after
        // the refill.
        Assert.Equal(Wheel.Interval, manager.RemainTime, 0);
    }

    /// <summary>
    /// The refill is 3600 seconds away, so after 1 second 59:59 is left and after 3599 seconds
    /// 00:01. At 4000 the time is overdue and the text stops at 00:00 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Remain: 2/3")]
    [InlineData(0, 1, "Next Spin: 59:59")]
    [InlineData(0, 3599, "Next Spin: 00:01")]
    [InlineData(0, 4000, "Next Spin: 00:00")]
    public void The_counter_text_reads_the_spins_left_or_the_time_until_the_refill(int left, double later, string text)
    {
        // Without an executor no routine refills the counter, so it still reads 0 after the
        // interval.
        using var wheel = new Wheel(withExecutor: false);
        var manager = SpinItemManager.Instance;
        manager.SpinCount = left;
        wheel.Clock.Advance(later);

        Assert.Equal(text, manager.SpintCountString);
    }

    [Fact]
    public void Only_a_change_of_the_counter_is_announced()
    {
        using var wheel = new Wheel(withExecutor: false);
        var manager = SpinItemManager.Instance;
        var raised = 0;
        manager.OnChanged += () => raised++;

        // Loading has already filled the counter to 3, so this write changes nothing and must stay
        // silent.
        manager.SpinCount = 3;
        Assert.Equal(0, raised);
        manager.SpinCount = 2;
        Assert.Equal((1, 2), (raised, Settings.SpinCount.Value));
    }

    [Fact]
    public void The_routine_looks_twice_a_second_and_a_refill_it_finds_is_announced_twice()
    {
        using var wheel = new Wheel();
        var manager = SpinItemManager.Instance;
        // Set before the handler is attached, so that this change is not counted.
        manager.SpinCount = 0;
        var raised = 0;
        manager.OnChanged += () => raised++;

        // Looks come every half second: none falls within 0.45 seconds, and the first one within
        // the next 0.1. It raises the event even though it refills nothing.
        wheel.Play(0.45);
        Assert.Equal(0, raised);
        wheel.Play(0.1);
        Assert.Equal(1, raised);

        wheel.Clock.Advance(Wheel.Interval);
        wheel.Play(0.5);
        // The look that refills raises the event once for the changed counter and once for itself,
        // so 1 becomes 3.
        Assert.Equal((3, 3), (raised, manager.SpinCount.Value));
    }

    [Fact]
    public void Without_an_executor_at_the_first_load_only_that_load_fills_the_counter()
    {
        using var wheel = new Wheel(withExecutor: false);
        var manager = SpinItemManager.Instance;
        manager.SpinCount = 0;
        // The executor arrives after the manager has loaded, so the routine was never started and
        // a due refill goes unnoticed.
        wheel.Test.Add(new SceneObject("Late Executors").With(new Executor()));

        wheel.Clock.Advance(Wheel.Interval + 1);
        wheel.Play(2);

        Assert.Equal(0, manager.SpinCount.Value);
        // The wheel has slots 0 and 1; an index past the end returns null and leaves a log line
        // instead of throwing.
        Assert.Null(manager[2]);
        Assert.Contains(wheel.Test.Lines, l => l.Message.Contains("No slot 2 on a wheel of 2", StringComparison.Ordinal));
    }
}
