/*
 * Exercises the static Settings facade: gold, diamonds, levels, the defaults of a new player, and
 * the text kept in preference entries. xUnit creates the class anew for each test, so every test
 * gets its own TestWorld and an empty event list. The constructor registers Record for four
 * events, and Dispose takes it off again before the world goes. Assertions then compare both the
 * stored values and the announcements made on the way.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.PlayerState;

public sealed class SettingsTests : IDisposable
{
    static readonly EventType[] Watched =
        [EventType.GoldChanged, EventType.DiamondChanged, EventType.LevelChanged, EventType.XpChanged];

    readonly TestWorld world = new();
    readonly List<string> events = [];

    public SettingsTests()
    {
        foreach (var key in Watched) EventDispatcher.Instance.AddListener(key, Record, 0);
    }

    public void Dispose()
    {
        // The dispatcher is a shared instance, so a listener left behind would go on recording for
        // a finished test.
        foreach (var key in Watched) EventDispatcher.Instance.RemoveListener(key, Record);
        world.Dispose();
    }

    /// <summary>
    /// The text is built while the event is being raised, so it captures what Settings holds at
    /// that moment and reveals the order of the writes.
    /// </summary>
    void Record(EventType key, object? data) => events.Add(key switch
    {
        EventType.LevelChanged => $"level {Settings.Level.Value} with xp {Settings.XP.Value}",
        EventType.XpChanged => $"xp {Settings.XP.Value} at level {Settings.Level.Value}",
        _ => $"{key} {data ?? "without data"}",
    });

    /// <summary>
    /// The test for above zero is made on the raw amount, before rounding: 0.4 adds 0 yet is
    /// announced, while 0, -5 and NaN do nothing.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0, 1)]
    [InlineData(2.5, 2, 1)]
    [InlineData(3.5, 4, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(-5, 0, 0)]
    [InlineData(double.NaN, 0, 0)]
    public void Gold_and_diamonds_grow_by_the_rounded_amount_and_only_for_an_amount_above_zero(double amount, double added,
        int announced)
    {
        Settings.AddGold(amount);
        Settings.AddDiamond(amount);
        Assert.Equal((added, added), (Settings.Gold.Value, Settings.Diamond.Value));
        // One gold and one diamond event are expected for each accepted amount.
        Assert.Equal(announced * 2, events.Count);
    }

    [Fact]
    public void Spending_takes_the_rounded_amount_without_testing_the_balance()
    {
        Settings.AddGold(250);
        Settings.AddDiamond(3);
        events.Clear();
        Settings.SpendGold(100);
        Settings.SpendDiamond(5.5);
        Settings.SpendGold(-1);
        // Gold is 250 - 100 = 150. Diamonds are 3 - 6 = -3, as 5.5 rounds to 6. Spending -1
        // changes nothing and raises no event.
        Assert.Equal((150d, -3d), (Settings.Gold.Value, Settings.Diamond.Value));
        Assert.Equal(["GoldChanged without data", "DiamondChanged without data"], events);
    }

    [Fact]
    public void Levelling_up_stores_the_level_first_so_its_listeners_still_see_the_old_experience()
    {
        Settings.Level = 3;
        Settings.AddXp(40);
        // Setting up the level and experience may raise events of its own, so only those from
        // LevelUp are kept.
        events.Clear();
        Settings.LevelUp();
        Assert.Equal(["level 4 with xp 40", "xp 0 at level 4"], events);
        Assert.Equal((4, 0d), (Settings.DataStorage.Level.Value, Settings.DataStorage.XP.Value));
    }

    [Fact]
    public void A_new_player_reads_the_defaults_of_every_entry()
    {
        Assert.Equal((1, 0d, 0d, 0L), (Settings.Level.Value, Settings.Gold.Value, Settings.XP.Value,
            Settings.Taps));
        // Several defaults differ from the zero of their type, such as 1 free spin and a
        // SpinJacpotValue of -1, so changing one alters what a player without that entry sees.
        Assert.Equal((1, 2, -1d, 0, 0), (Settings.FreeSpinCount.Value, Settings.FairyFirstGoldCount,
            Settings.SpinJacpotValue.Value, Settings.SpinCount.Value, Settings.UserABTestingIndex));
        Assert.Equal((true, false, true, true, true), (Settings.FreeX2Gold, Settings.AndroidRated,
            Settings.MusicEnabled, Settings.SfxEnabled, Settings.VibrateEnabled));
        Assert.Equal((0d, 1f, 1f, 0), (Settings.LastTimeResetSpin, Settings.MusicVolume,
            Settings.SfxVolume, Settings.MoneyBoostExtendIndex));
        Assert.False(Settings.PolicyChecked || Settings.PolicyAdsRestricted || Settings.IsDebugMode
            || Settings.China);
    }

    [Fact]
    public void Preference_entries_hold_invariant_text_under_a_decimal_comma()
    {
        using var culture = new CultureScope("de-DE");
        var prefs = world.World.Preferences;
        // Stored as a whole number of ten-millionths and cut, not rounded: 12345678.9 becomes
        // 12345678, which reads back as 1.2345678.
        Settings.LastTimeResetSpin = 1.23456789;
        Settings.PrefsSetDouble("ratio", 0.1);
        Settings.PrefsSetVector3("spot", new Vector3(0.5f, -2, 3));
        Settings.AndroidRated = true;
        Settings.MusicEnabled = false;
        Settings.SpinJacpotValue = new SecuredDouble(0.1);
        Settings.SpinCount = 7;
        Assert.Equal(("12345678", "0.1", "0.5|-2|3"), (prefs.GetString("SPIN_LAST_TIME_RESET"), prefs.GetString("ratio"),
            prefs.GetString("spot")));
        Assert.Equal(("1", "0", 7),
            (prefs.GetString("ANDROID_RATED"), prefs.GetString("music_enabled"), prefs.GetInt("SPIN_COUNT")));
        Assert.Equal((1.2345678, 0.1, new Vector3(0.5f, -2, 3)), (Settings.LastTimeResetSpin,
            Settings.PrefsGetDouble("ratio", 9), Settings.PrefsGetVector3("spot")));
        // This entry passes through a float, so 0.1 returns as the double value of 0.1f, not as
        // 0.1.
        Assert.Equal((double)0.1f, Settings.SpinJacpotValue.Value);
    }

    /// <summary>
    /// Parsing is invariant and takes no group separators, so "1,5" is neither 1.5 nor 15 but falls
    /// back to the default.
    /// </summary>
    [Theory]
    [InlineData("abc", 5L, 5L)]
    [InlineData("1,5", 5L, 5L)]
    [InlineData("-42", 5L, -42L)]
    public void A_number_entry_that_does_not_parse_reads_as_the_default(string text, long defaultValue, long read)
    {
        world.World.Preferences.SetString("entry", text);
        Assert.Equal(read, Settings.PrefsGetLong("entry", defaultValue));
        Assert.Equal((double)read, Settings.PrefsGetDouble("entry", defaultValue));
    }

    /// <summary>
    /// The default counts only when the text is no number: "-1" reads as false even with a default
    /// of true.
    /// </summary>
    [Theory]
    [InlineData("1", false, true)]
    [InlineData("0", true, false)]
    [InlineData("2", false, true)]
    [InlineData("-1", true, false)]
    [InlineData("yes", true, true)]
    [InlineData("yes", false, false)]
    public void A_boolean_entry_is_true_for_a_number_above_zero_and_otherwise_the_default(string text, bool defaultValue,
        bool read)
    {
        world.World.Preferences.SetString("flag", text);
        Assert.Equal(read, Settings.PrefsGetBool("flag", defaultValue));
    }

    [Fact]
    public void The_economy_reaches_the_save_file_and_comes_back_in_a_new_game()
    {
        // Both starts share one folder, so the second game can know these values only from the
        // file written by Save.
        using var folder = new Tests.App.Storage.SaveFolder();
        folder.Start();
        Settings.AddGold(12);
        Settings.LevelUp();
        Settings.Taps = 5;
        Settings.DataStorage.Save();
        folder.Start();
        Assert.Equal((12d, 2, 5L), (Settings.Gold.Value, Settings.Level.Value, Settings.Taps));
    }
}
