/*
 * Drives the shop in a full game and checks what each purchase does to diamonds, gold, power-ups,
 * alerts and analytics. ShopGame opens it on a scripted advertisement network; its Click presses a
 * cell's button, plays three seconds, then answers any alerts and keeps them for the assertions.
 * Where that wait would spoil the case, or the button is not in a cell, tests use Pointer and Step
 * themselves. Settings and PowerUpManager are reached statically, so they are read only while a
 * game is open.
 */
using Mirrowfen.Game.Tests.App;
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Shop;

public sealed class ShopPopupTests
{
    /// <summary>
    /// The first string picks a cell through Cell, the second is the event its purchase reports.
    /// The events end in 2 because Cell takes index 1, the second row.
    /// </summary>
    public static TheoryData<string, string> DiamondCells => new()
    {
        { "warp", "buy_timewarp_2" },
        { "speed", "buy_speed_boost_2" },
        { "strength", "buy_power_boost_2" },
    };

    /// <summary>
    /// Cells belong to one popup, so this has to be asked again for each shop opened. Any kind but
    /// warp and speed gives the strength cell.
    /// </summary>
    static CellView Cell(ShopPopup popup, string kind) => kind switch
    {
        "warp" => popup.cellTimeWarps[1],
        "speed" => popup.cellBoosters[1],
        _ => popup.cellStrengths[1],
    };

    [Fact]
    public void The_shop_makes_one_cell_for_each_row_in_order_and_hides_the_templates()
    {
        using var shop = ShopGame.Open();
        var config = GlobalConfig.Instance.shopConfig!;
        var popup = shop.Popup;

        // Expected values come from the configuration in row order, so a missing, doubled or
        // misplaced cell fails the comparison.
        Assert.Equal(config.timeWarpConfig.items.Select(r => (float)r.second), popup.cellTimeWarps.Select(c => c.duration));
        Assert.Equal(config.boosterConfig.items.Select(r => (float)r.factor), popup.cellBoosters.Select(c => c.value));
        Assert.Equal([0, 1, 2], popup.cellStrengths.Select(c => c.data!.Index));
        Assert.All(popup.cellTimeWarps, c => Assert.True(c.Object.ActiveInHierarchy));
        Assert.False(popup.cellTimeWarp!.Object.ActiveSelf);
        Assert.False(popup.cellBooster!.Object.ActiveSelf);
        Assert.Equal("60min", popup.cellTimeWarps[0].durationView!.Content);
        Assert.Equal("x3", popup.cellBoosters[1].valueView!.Content);
        Assert.Empty(shop.Errors);
    }

    [Theory]
    [MemberData(nameof(DiamondCells))]
    public void A_diamond_price_is_refused_when_short_and_charged_once_when_held(string kind, string analyticsEvent)
    {
        double cost;
        // The price is only known from an open shop, yet the shop under test must open with one
        // diamond less. A first shop is opened to read it and disposed before the second starts.
        using (var probe = ShopGame.Open()) cost = Cell(probe.Popup, kind).cost.Value;
        using var shop = ShopGame.Open(cost - 1);
        var cell = Cell(shop.Popup, kind);
        var gold = Settings.Gold.Value;

        shop.Click(cell);
        Assert.Equal(("Notice", "Not enough diamond"), (shop.Alerts.Single().Title, shop.Alerts.Single().Message));
        Assert.Equal(cost - 1, Settings.Diamond.Value);
        Assert.Equal(gold, Settings.Gold.Value);
        Assert.False(PowerUpManager.Instance.videoSpeed.Activated || PowerUpManager.Instance.videoPower.Activated);

        Settings.Diamond = cost;
        shop.Click(cell);
        Assert.Equal(0, Settings.Diamond.Value);
        // Still only the alert from the refusal: the paid purchase shows none.
        Assert.Single(shop.Alerts);
        switch (cell)
        {
            case CellTimeWarp warp:
                // The workers dig on while the coins fly, for a little gold of their own.
                Assert.InRange(Settings.Gold.Value - gold, warp.Estimate.Value, warp.Estimate.Value + 100);
                break;
            case CellBooster:
                Assert.True(PowerUpManager.Instance.videoSpeed.Activated);
                Assert.Equal(cell.value, PowerUpManager.Instance.videoSpeed.RunningFactor.Value);
                break;
            default:
                Assert.True(PowerUpManager.Instance.videoPower.Activated);
                break;
        }
        // The second row's purchase is reported once, by its number from 1.
        var reported = File.ReadAllLines(shop.Game.Analytics.Lines.Path!).Where(l => l.Contains('"' + analyticsEvent + '"'));
        // Only the Flurry lines are counted, so the same event written for another service does
        // not upset the check.
        Assert.Single(reported, l => l.Contains("Flurry", StringComparison.Ordinal));
        Assert.Empty(shop.Errors);
    }

    /// <summary>
    /// Minutes are cut to whole ones: 150 seconds are 2.5 minutes and read 2min, and 59 seconds
    /// read 0min.
    /// </summary>
    [Theory]
    [InlineData(90.5f, CellTimeFormat.Seconds, "90.5s")]
    [InlineData(150f, CellTimeFormat.Minutes, "2min")]
    [InlineData(59f, CellTimeFormat.Minutes, "0min")]
    public void A_duration_reads_in_shortest_seconds_or_whole_minutes_whatever_the_culture(float seconds,
        CellTimeFormat format, string expected)
    {
        // German writes a decimal comma, so a format that followed the current culture would give
        // 90,5s.
        using var _ = new CultureScope("de-DE");
        Assert.Equal(expected, CellView.FormatTime(seconds, format));
    }

    [Fact]
    public void A_boost_that_already_runs_is_not_sold_again()
    {
        using var shop = ShopGame.Open(10_000);
        // Started directly and not bought, so the balance is still the full 10 000 when the clicks
        // come.
        PowerUpManager.Instance.videoSpeed.Activate(60, 2);

        shop.Click(shop.Popup.cellBoosters[0]);
        shop.Click(shop.Popup.videoBoostCell!, "Watch");

        Assert.Equal(["Powerup already activated!", "Powerup already activated!"], shop.Alerts.Select(a => a.Message));
        Assert.Equal(10_000, Settings.Diamond.Value);
        // The video cell has to refuse before it asks for an advertisement, or the player would
        // watch one for nothing.
        Assert.DoesNotContain("ShowRewarded", shop.Adapter.Calls);
    }

    [Fact]
    public void A_price_clicked_while_the_shop_closes_charges_nothing()
    {
        using var shop = ShopGame.Open(10_000);
        var popup = shop.Popup;
        var gold = Settings.Gold.Value;

        // Pressed through Pointer, as shop.Click would play three seconds and let the shop finish
        // closing before the price is pressed.
        Pointer.Click(shop.Game.World, popup.Object.Find("Close")!);
        shop.Click(popup.cellTimeWarps[0]);

        Assert.False(popup.Object.ActiveSelf);
        Assert.Equal(10_000, Settings.Diamond.Value);
        // The margin of 100 leaves room for what the workers dig meanwhile.
        Assert.InRange(Settings.Gold.Value - gold, 0, 100);
    }

    [Fact]
    public void A_time_warp_pays_its_estimate_at_the_last_opening_in_full_precision()
    {
        using var shop = ShopGame.Open(10_000);
        var warp = shop.Popup.cellTimeWarps[0];
        // Far beyond what a single float holds, and with more digits than it keeps.
        LocationManager.Instance.CurrentLocation!.CurrentLayer.blockGold = 1.234567890123e45;
        var gold = Settings.Gold.Value;
        // This estimate dates from the opening, before blockGold was raised.
        var before = warp.Estimate;

        shop.Click(warp);
        // The purchase pays the estimate already held, although a new one would now be far larger.
        Assert.Equal(gold + before.Value, Settings.Gold.Value);

        // Only another opening renews the estimate, so the shop is closed, given half a second to
        // go, and opened again.
        shop.Popup.OnCloseButtonClicked();
        shop.Game.Step(0.5);
        shop.ClickShopButton();
        var estimate = warp.EstimateGold().Value;
        // A float ends near 3.4e38, so this sum becomes infinite if any step on its way narrows it
        // to one.
        Assert.True(estimate > 1e45 && double.IsInfinity((float)estimate));
        Assert.Equal(estimate, warp.Estimate.Value);

        gold = Settings.Gold.Value;
        shop.Click(warp);
        // The payout is rounded to whole gold. At this size a double has no fraction left, so
        // rounding changes nothing here.
        Assert.Equal(gold + Math.Round(estimate), Settings.Gold.Value);
        Assert.Equal(10_000 - 2 * warp.cost.Value, Settings.Diamond.Value);
    }

    [Fact]
    public void A_video_cell_pays_only_after_a_watched_video()
    {
        using var shop = ShopGame.Open();
        var diamonds = shop.Popup.videoDiamondCell!;

        shop.Click(diamonds, "Watch");
        Assert.Equal("There is no ads available right now.\nPlease try again in a few seconds.", shop.Alerts.Single().Message);

        shop.Adapter.RewardedLoaded = true;
        // This video is displayed and closed without RewardedPays, as when a player breaks it off,
        // so the balance must stay at zero.
        shop.Click(diamonds, "Watch");
        shop.Adapter.RewardedDisplays();
        shop.Adapter.RewardedCloses();
        shop.Game.Step(3);
        Assert.Equal(0, Settings.Diamond.Value);

        shop.Adapter.RewardedLoaded = true;
        shop.Click(diamonds, "Watch");
        shop.Adapter.RewardedDisplays();
        // The reward is reported between display and close; this call is all that differs from the
        // unpaid round above.
        shop.Adapter.RewardedPays();
        shop.Adapter.RewardedCloses();
        shop.Game.Step(3);
        Assert.Equal(diamonds.value, Settings.Diamond.Value);

        shop.Adapter.RewardedLoaded = true;
        shop.Click(shop.Popup.videoBoostCell!, "Watch");
        // The click and its three seconds are not enough: the boost waits for the video's reward.
        Assert.False(PowerUpManager.Instance.videoSpeed.Activated);
        shop.Adapter.RewardedDisplays();
        shop.Adapter.RewardedPays();
        shop.Adapter.RewardedCloses();
        shop.Game.Step(1);
        Assert.True(PowerUpManager.Instance.videoSpeed.Activated);
        Assert.Empty(shop.Errors);
    }

    [Theory]
    [InlineData("Buy", 80)]
    [InlineData("Cancel", 0)]
    public void A_pack_bought_through_the_sheet_grants_its_diamonds_across_a_restart(string answer, double granted)
    {
        using var shop = ShopGame.Open();
        var pack = shop.Popup.Object.Find("Diamonds/Packs/" + ProductIDs.GemPack1 + "/Buy")!;

        // A pack is found by its path and is no CellView, so shop.Click cannot press it.
        Pointer.Click(shop.Game.World, pack);
        shop.Game.Step();
        var sheet = shop.Game.World.Scenes.FindFirst<Mirrowfen.Services.PurchaseSheet>()!;
        shop.Game.Step();
        Pointer.Click(shop.Game.World, sheet.Object.Find("Sheet/Panel/Buttons/" + answer)!);
        shop.Game.Step();
        Assert.Equal(granted, Settings.Diamond.Value);

        // The second check shows that the grant was saved, and that the restart does not grant it
        // again: 80, not 160.
        shop.Game.Restart();
        Assert.Equal(granted, Settings.Diamond.Value);
    }

    [Fact]
    public void A_pack_shows_the_price_the_store_reports_once_the_shop_opens_again()
    {
        using var shop = ShopGame.Open();
        var caption = shop.Popup.Object.Find("Diamonds/Packs/" + ProductIDs.GemPack1 + "/Buy/Price")!.Get<Text>()!;
        // Keeps the text itself, because the caption object is read again after the price has
        // changed.
        var authored = caption.Content;

        Inventory.Instance.UpdateMetadata(ProductIDs.GemPack1, new ProductMetadata("1,09 €", 1.09m, "EUR", "", ""));
        Pointer.Click(shop.Game.World, shop.Popup.Object.Find("Close")!);
        shop.Game.Step(0.6);
        shop.ClickShopButton();

        // The store's own string is shown as it came, comma and currency sign included, not one
        // formatted from the number 1.09.
        Assert.Equal(("$0.99", "1,09 €"), (authored, caption.Content));
    }

    [Fact]
    public void The_shop_button_shows_from_the_shops_level()
    {
        // Starts the plain game, because ShopGame.Open sets the shop's level and presses the
        // button itself.
        using var game = TestGame.Start();
        var button = game.World.Scenes.FindFirst<ShopButton>()!;
        var image = button.Object.Get<Image>()!;
        Settings.Level = Constants.LevelShowShop - 1;
        // Only the image is switched off, so the press below checks separately that a hidden
        // button opens nothing.
        Assert.False(image.Enabled);

        Pointer.Click(game.World, button.Object);
        game.Step(0.6);
        Assert.IsNotType<ShopPopup>(PopupController.Instance!.Container.Current);

        Settings.Level = Constants.LevelShowShop;
        // No Step since the level changed, so the button reacts to the change itself and not on a
        // later frame.
        Assert.True(image.Enabled);
        Pointer.Click(game.World, button.Object);
        game.Step(0.6);
        Assert.IsType<ShopPopup>(PopupController.Instance!.Container.Current);
    }
}
