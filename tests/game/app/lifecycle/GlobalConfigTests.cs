/*
 * Checks the GlobalConfig that ships with the game: its authored values, the share text and the
 * rules for the rate prompt. Tests of loaded values start a TestGame and read
 * GlobalConfig.Instance; tests of the share text build a config by hand. Levels already prompted
 * and the rated mark are stored outside the config object, so they hold after a restart.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Lifecycle;

public sealed class GlobalConfigTests
{
    [Fact]
    public void The_authored_configuration_loads_in_any_culture_with_the_game_s_texts_and_levels()
    {
        // German culture writes 0.5 with a comma, so a culture-bound reader would get the decimals
        // wrong.
        using var culture = new CultureScope("de-DE");
        using var game = TestGame.Start();
        var config = GlobalConfig.Instance;

        Assert.Same(config, GlobalConfig.Instance);
        Assert.Equal(0.5, config.TapticRate);
        Assert.Equal([3, 10, 30], config.rateLevels);
        Assert.Equal(3, config.FirstRateLevel);
        Assert.Equal("SHARE PLZ!", config.ShareMessage);
        Assert.Equal(("Not enough diamond", "Enjoy The Game?", "OK", "Later"),
            (config.notEnoughDiamond, config.rateTitle, config.rateButtonOk, config.rateButtonLater));
        Assert.Equal("Whoops!", config.noAdsTitle);
        Assert.Equal("There is no ads available right now.\nPlease try again in a few seconds.", config.noAdsMessage);
        Assert.Equal((0f, 0.5f, 1f), (config.sinEase.Evaluate(0), config.sinEase.Evaluate(0.5f), config.sinEase.Evaluate(1)));
        // Start-up may log this one kind of error, and any other fails the test; an empty list
        // passes too.
        Assert.All(game.Errors, e => Assert.EndsWith("Loading invalid data!!!", e));
    }

    [Fact]
    public void The_share_message_carries_the_store_page_of_the_app()
    {
        using var world = new TestWorld();
        var config = new GlobalConfig { shareMessage = "Dig with me: {0}" };
        // Cuts off the fixed words, leaving only what replaced {0}.
        var link = new Uri(config.ShareMessage["Dig with me: ".Length..]);

        Assert.Equal(("https", "/store/apps/details", "?id=com.tarvoss.mirrowfen"), (link.Scheme, link.AbsolutePath, link.Query));
        Assert.Equal(Global.AppStoreLink, link.ToString());
        // The lone brace is no valid format string, and the text comes back unchanged where
        // string.Format would throw.
        Assert.Equal("Broken {", new GlobalConfig { shareMessage = "Broken {" }.ShareMessage);
    }

    [Fact]
    public void The_rate_prompt_comes_once_at_each_rate_level_and_never_after_the_player_has_rated()
    {
        using var game = TestGame.Start();
        var config = GlobalConfig.Instance;
        // ShouldShowRate only asks. Level 3 is not used up by it, so the first CheckShowRate below
        // still succeeds.
        Assert.Equal([true, false, true, true], new[] { 3, 4, 10, 30 }.Select(config.ShouldShowRate));

        Assert.True(config.CheckShowRate(3));
        // The call before marked level 3 as shown, so it is refused now; 4 is refused because it
        // is no rate level.
        Assert.False(config.CheckShowRate(3));
        Assert.False(config.CheckShowRate(4));
        Assert.Single(game.Lines, l => l.Message == "[GlobalConfig] Show Rate 3");

        game.Restart();
        // Level 3 stays used after the restart, while 10 is still open.
        Assert.Equal([false, true], new[] { 3, 10 }.Select(GlobalConfig.Instance.ShouldShowRate));

        GlobalConfig.Instance.ShowSystemRatePopup();
        var dialog = Assert.Single(game.Device.Dialogs.Alerts);
        Assert.Equal(("Enjoy The Game?", "Please take a moment to rate Mirrowfen."), (dialog.Title, dialog.Message));
        // OfType drops the null of the unused third button.
        Assert.Equal(["OK", "Later"], dialog.Buttons.OfType<string>());
        game.Device.Dialogs.Answer(0);
        Assert.True(Settings.AndroidRated);
        // Level 10 was open a moment ago; the rated mark closes it although its own prompt has not
        // been shown.
        Assert.False(GlobalConfig.Instance.ShouldShowRate(10));
    }
}
