using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Rewards;

/// <summary>The level-up and offline popups' three choices, clicked on the screen of the whole game.</summary>
public sealed class GoldOfferChoiceTests
{
    const double DiamondCost = 10;

    /// <summary>
    /// What the player does with the popup open: the button clicked and, for a video, how it ends. "unavailable" clicks
    /// the video button with nothing loaded; "failed" loads a video whose display fails.
    /// </summary>
    public static TheoryData<string> Choices => new() { "collect", "watched", "skipped", "failed", "unavailable", "diamonds", "short" };

    static void Choose(RewardGame game, string choice)
    {
        Settings.Diamond = choice == "short" ? DiamondCost - 1 : DiamondCost;
        switch (choice)
        {
            case "collect":
                game.Choose("Collect");
                break;
            case "diamonds" or "short":
                game.Choose("Choices/Diamond");
                break;
            case "unavailable":
                game.Choose("Choices/Video");
                break;
            default:
                game.Adapter.RewardedLoads();
                game.Game.Step(0.1);
                game.Choose("Choices/Video");
                if (choice == "failed") game.Adapter.RewardedFailsToDisplay();
                else game.Video(rewarded: choice == "watched");
                game.Game.Step(3);
                break;
        }
    }

    static string? AlertOf(RewardGame game) => game.Alerts.SingleOrDefault()?.Message;

    // A level-up stays open after a video that did not pay, so that the player still has the three choices.
    [Theory]
    [MemberData(nameof(Choices))]
    public void The_level_up_pays_its_choice_once_and_rises_only_when_it_has_paid(string choice)
    {
        using var game = RewardGame.Start();
        var popup = game.OpenLevelUp(7);
        var bonus = popup.Bonus.Value;
        Assert.Equal(7000, bonus);
        var gold = Settings.Gold.Value;

        Choose(game, choice);

        var (factor, closes, alert) = choice switch
        {
            "collect" => (1, true, null),
            "watched" => (3, true, null),
            "diamonds" => (5, true, null),
            "short" => (0, false, "Not enough diamond"),
            "unavailable" => (0, false, GlobalConfig.Instance.noAdsMessage),
            _ => (0, false, (string?)null),
        };
        Assert.Equal(gold + factor * bonus, Settings.Gold.Value);
        Assert.Equal(closes ? 8 : 7, Settings.Level.Value);
        Assert.Equal(closes ? null : popup, game.Current);
        Assert.Equal(choice == "short" ? DiamondCost - 1 : choice == "diamonds" ? 0 : DiamondCost, Settings.Diamond.Value);
        Assert.Equal(alert, AlertOf(game));
        if (closes) return;

        // Still open, it pays its plain bonus once and the level rises once.
        game.Choose("Collect");
        Assert.Equal((gold + bonus, 8), (Settings.Gold.Value, Settings.Level.Value));
    }

    [Fact]
    public void Clicks_and_the_back_key_while_the_level_up_closes_neither_pay_nor_charge_again()
    {
        using var game = RewardGame.Start();
        var popup = game.OpenLevelUp(4);
        var gold = Settings.Gold.Value;
        Settings.Diamond = 3 * DiamondCost;
        var diamond = popup.Object.Find("Choices/Diamond")!;

        Pointer.Click(game.Game.World, diamond);
        Pointer.Click(game.Game.World, diamond);
        Pointer.Click(game.Game.World, popup.Object.Find("Collect")!);
        game.Game.World.Input.Push(InputEvent.Press(Key.Back));
        game.Game.World.Input.Push(InputEvent.Release(Key.Back));
        game.Game.Step(3);

        Assert.Equal(gold + 5 * 4000, Settings.Gold.Value);
        Assert.Equal(2 * DiamondCost, Settings.Diamond.Value);
        Assert.Equal(5, Settings.Level.Value);
        Assert.Null(game.Current);
    }

    // Unlike the level-up, the offline popup goes before its video plays, so a video that did not pay still pays the
    // plain amount: the offline gold lives nowhere else.
    [Theory]
    [MemberData(nameof(Choices))]
    public void The_offline_popup_pays_its_choice_once(string choice)
    {
        using var game = RewardGame.Start();
        game.Restart(secondsAway: 7200);
        var popup = Assert.IsType<OfflinePopup>(game.Current);
        var bonus = popup.Bonus.Value;
        Assert.True(bonus >= 1, $"nothing earned away: {bonus}");
        var gold = Settings.Gold.Value;

        Choose(game, choice);

        var (factor, alert) = choice switch
        {
            "watched" => (3, null),
            "diamonds" => (5, null),
            "short" => (0, "Not enough diamond"),
            "unavailable" => (0, GlobalConfig.Instance.noAdsMessage),
            _ => (1, (string?)null),
        };
        Assert.Equal(gold + factor * bonus, Settings.Gold.Value);
        Assert.Equal(factor == 0 ? popup : null, game.Current);
        Assert.Equal(choice == "short" ? DiamondCost - 1 : choice == "diamonds" ? 0 : DiamondCost, Settings.Diamond.Value);
        Assert.Equal(alert, AlertOf(game));
    }

    [Fact]
    public void The_offline_popup_is_gone_before_its_video_plays_and_a_quit_during_the_video_keeps_the_plain_amount()
    {
        using var game = RewardGame.Start();
        game.Restart(secondsAway: 7200);
        var bonus = Assert.IsType<OfflinePopup>(game.Current).Bonus.Value;
        var gold = Settings.Gold.Value;
        game.Adapter.RewardedLoads();
        game.Game.Step(0.1);

        game.Choose("Choices/Video");
        Assert.True(game.Current is null, string.Join("\n", game.Adapter.Calls) + "\n" + string.Join("\n", game.Game.Lines.Select(l => l.Message).TakeLast(30)));
        Assert.Contains("ShowRewarded", game.Adapter.Calls);
        game.Adapter.RewardedDisplays();
        game.Game.Step(0.5);
        game.Restart(secondsAway: 0);

        Assert.Equal(gold + bonus, Settings.Gold.Value);
        Assert.IsNotType<OfflinePopup>(game.Current);
    }

    // Two minutes away are not worth a popup, a second more is; the popup shows the whole time away, of which an hour
    // at most is paid, and a clock set back pays nothing. The start-up itself takes a little under a second.
    [Theory]
    [InlineData(119, false)]
    [InlineData(121, true)]
    [InlineData(7200, true)]
    [InlineData(-500, false)]
    public void A_return_shows_the_time_away_and_collecting_pays_it(double away, bool shown)
    {
        using var game = RewardGame.Start();
        game.Game.Step(10);
        var gold = Settings.Gold.Value;

        game.Restart(away);

        if (!shown)
        {
            Assert.Null(game.Current);
            Assert.Equal(gold, Settings.Gold.Value);
            return;
        }
        var popup = Assert.IsType<OfflinePopup>(game.Current);
        Assert.InRange(popup.data!.offlineTime, away, away + 1);
        var bonus = popup.Bonus.Value;
        game.Choose("Collect");
        Assert.Equal(gold + bonus, Settings.Gold.Value);
        game.Restart(0);
        Assert.Null(game.Current);
    }
}
