/*
 * Pins down how GamePrefs clamps, refuses and parses the values it keeps in the preferences of the
 * current world. Its members are static, so each test first creates a TestWorld, which gives them
 * a store, and disposes it at the end. The flag tests go to that store directly to check the text
 * behind a value.
 */
namespace Mirrowfen.Game.Tests.Interface.Root;

public sealed class GamePrefsTests
{
    [Fact]
    public void Levels_played_never_go_below_zero_while_levels_finished_are_stored_as_given()
    {
        using var world = new TestWorld();
        Assert.Equal((0, -1, 0, -1), (GamePrefs.LastPlayedLevel, GamePrefs.LastFinishedLevel,
            GamePrefs.LastPlayedBonusLevel, GamePrefs.LastFinishedBonusLevel));

        GamePrefs.LastPlayedLevel = -3;
        GamePrefs.LastFinishedLevel = -3;
        GamePrefs.LastPlayedBonusLevel = -2;
        GamePrefs.LastFinishedBonusLevel = -2;

        Assert.Equal((0, -3, 0, -2), (GamePrefs.LastPlayedLevel, GamePrefs.LastFinishedLevel,
            GamePrefs.LastPlayedBonusLevel, GamePrefs.LastFinishedBonusLevel));
    }

    [Fact]
    public void Coins_are_spent_only_when_there_are_enough_and_negative_amounts_change_nothing()
    {
        using var world = new TestWorld();
        GamePrefs.AddCoin(10);
        GamePrefs.AddCoin(-4);
        GamePrefs.SpendCoin(11);
        GamePrefs.SpendCoin(-1);
        // From 10, adding -4 does not give 6, spending 11 is refused whole rather than cut down to
        // 10, and spending -1 does not add a coin.
        Assert.Equal(10, GamePrefs.Coin);

        GamePrefs.SpendCoin(10);
        Assert.Equal(0, GamePrefs.Coin);
    }

    /// <summary>
    /// A null row stores nothing, so the fallback decides. In the other rows the fallback is the
    /// opposite of the expected result, so returning it by mistake would fail; "yes" gives false
    /// even with a true fallback.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData("1", false, true)]
    [InlineData("7", false, true)]
    [InlineData("0", true, false)]
    [InlineData("-2", true, false)]
    [InlineData("yes", true, false)]
    public void A_flag_is_true_when_its_text_is_a_number_above_zero(string? stored, bool fallback, bool expected)
    {
        using var world = new TestWorld();
        if (stored is not null) world.World.Preferences.SetString("_TUT_1", stored);

        Assert.Equal(expected, GamePrefs.PrefsGetBool("_TUT_1", fallback));
    }

    [Fact]
    public void A_flag_is_written_as_one_or_zero()
    {
        using var world = new TestWorld();
        GamePrefs.UserRated = true;
        Assert.Equal("1", world.World.Preferences.GetString("USER_RATED"));

        // Written by key and read back through the property, which shows that both use the same
        // entry.
        GamePrefs.PrefsSetBool("USER_RATED", false);
        Assert.Equal(("0", false), (world.World.Preferences.GetString("USER_RATED"), GamePrefs.UserRated));
    }
}
