/*
 * Checks the state that lasts for one session: a trigger that gives its starting value on the
 * first use and the opposite from then on, and the advertisement pause flag, which a new world
 * resets.
 */
namespace Mirrowfen.Game.Tests.App.Lifecycle;

public sealed class SessionSettingsTests
{
    [Theory]
    [InlineData(true, new[] { true, false, false, false })]
    [InlineData(false, new[] { false, true, true, true })]
    public void A_trigger_gives_its_value_once_and_the_inverse_ever_after(bool value, bool[] uses)
    {
        var trigger = new SessionSettings.Trigger(value);
        Assert.False(trigger.triggered);
        // The array serves twice, as the expected results and as the number of calls to make,
        // four.
        Assert.Equal(uses, uses.Select(_ => trigger.Use()));
        Assert.True(trigger.triggered);
    }

    [Fact]
    public void The_advertisement_pause_flag_starts_false_in_every_game()
    {
        using (new TestWorld())
        {
            Assert.False(SessionSettings.AppPausedByAds);
            // Left true on purpose, so a flag that leaked into the next world would show.
            SessionSettings.AppPausedByAds = true;
            Assert.True(SessionSettings.AppPausedByAds);
        }
        using var next = new TestWorld();
        Assert.False(SessionSettings.AppPausedByAds);
    }
}
