/*
 * Plays the whole game on a ChestStage and follows a hidden chest from its dug-out blocks to
 * payment, burst or disappearance. A test finds a chest by title, digs its blocks so that it
 * opens, takes it or leaves it, and compares the purse before and after. Worthless runs before the
 * purse is read, because the workers' gold would blur the difference. Advertised chests pay
 * through a video that the scripted adapter ends as told. After a restart or a visit the chest is
 * looked up again, as the earlier object belongs to the site that was left.
 */
using Vantric;
using Mirrowfen.Game.Tests.Play;

namespace Mirrowfen.Game.Tests.Digsite.Ores;

public sealed class ChestPlayTests
{
    public static TheoryData<string, int, VideoEnd> Takes()
    {
        var cases = new TheoryData<string, int, VideoEnd>
        {
            { "GOLD CHEST", 0, VideoEnd.Watched },
            { "DIAMOND CHEST", 0, VideoEnd.Watched },
        };
        // Free chests show no video, so one case each is enough; the two advertised ones, at
        // locations 0 and 1, run once for each way a video can end.
        foreach (var end in VideoScript.Ends)
        {
            cases.Add("GOLD ORE", 0, end);
            cases.Add("DIAMOND ORE", 1, end);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Takes))]
    public void A_revealed_chest_pays_once_when_tapped_a_free_one_at_once_an_advertised_one_only_for_a_watched_video(
        string title, int location, VideoEnd end)
    {
        using var stage = new ChestStage();
        var game = stage.Game;
        if (location == 1) stage.Visit(ChestStage.Lighthouse);
        var chest = stage.Chest(title);
        stage.Adapter.RewardedLoads();

        // One block is left standing at first, because the chest must stay hidden until the last
        // is gone.
        stage.Dig(chest, chest.blocks.Count - 1);
        Assert.False(chest.Showed);
        stage.Dig(chest);
        Assert.True(chest.Open);
        Assert.True(chest.ui!.ActiveInHierarchy);
        var card = chest.ui.Find(Content.ChestCard.Name)!;
        Assert.Equal(title, card.Find("Banner/Title")!.Get<Text>()!.Content);
        Assert.Equal(chest.Value.ToString(), card.Find("Value")!.Get<Text>()!.Content);
        Assert.Equal(chest.Ads, card.Find("Video") is not null);
        Assert.True(chest.Value >= 1);
        if (chest.type == OreGroup.OreType.Diamond) Assert.InRange(chest.Value.Value, chest.Ads ? 7 : 1, chest.Ads ? 10 : 2);

        stage.Worthless();
        stage.Adapter.Prepare(game, end);
        var before = ChestStage.Purse();
        Pointer.Click(game.World, stage.PixelOf(chest));
        // For an advertised chest the click alone pays nothing; the video's end has to be
        // delivered before the game runs on and the reward can land.
        if (chest.Ads) stage.Adapter.End(game, end);
        game.Step(2.5);
        var alerts = game.CloseAlerts();
        // Never a ground tap: the tap boost stays at rest.
        Assert.Equal(1, TapProcessor.TapSpeedMultiplier.Value);

        // The free cases carry Watched as well, so this one rule covers both kinds of chest.
        var paid = end == VideoEnd.Watched ? chest.Value.Value : 0;
        var (gold, diamonds) = ChestStage.Purse();
        Assert.Equal(chest.IsGoldOre ? (paid, 0.0) : (0.0, paid), (gold - before.Gold, diamonds - before.Diamonds));
        // With no video loaded the player gets an alert and keeps the chest; after any other end
        // the chest closes, paid or not.
        if (end == VideoEnd.NothingLoaded)
        {
            Assert.Equal(GlobalConfig.Instance.noAdsTitle, Assert.Single(alerts).Title);
            Assert.True(chest.Open);
            Assert.True(chest.ores!.ActiveSelf);
            return;
        }
        Assert.Empty(alerts);
        Assert.False(chest.Open);
        Assert.False(chest.ui.ActiveSelf || chest.ores!.ActiveSelf);
        Assert.True(chest.particles!.ActiveSelf);

        // Nothing brings it back: another tap where it stood, a stray video, a late call from an interface button.
        stage.Adapter.RewardedLoads();
        Pointer.Click(game.World, stage.PixelOf(chest));
        stage.Adapter.Stray(game);
        chest.GetFree();
        game.Step(2.5);
        Assert.Equal((gold, diamonds), ChestStage.Purse());
        Assert.Empty(game.CloseAlerts());
    }

    // Without income the upgrades' prices set the worth; with a rich layer the location's income does.
    [Theory]
    [InlineData(0.0)]
    [InlineData(1e6)]
    public void A_gold_chest_is_worth_most_of_the_next_upgrades_or_minutes_of_income_and_a_free_one_a_quarter_of_that(
        double blockGold)
    {
        using var stage = new ChestStage();
        foreach (var layer in LocationManager.Instance.CurrentLocation!.layerData.layerDatas) layer.blockGold = blockGold;
        var advertised = stage.Chest("GOLD ORE");
        var free = stage.Chest("GOLD CHEST");
        var location = LocationManager.Instance.CurrentLocation!;
        var upgrades = UpgradableManager.Instance;
        // The worth is measured against the average of the three upgrade prices. With a mean of
        // 1000 and no income, an advertised chest is worth 750 to 950 and a free one 187.5 to
        // 237.5.
        var mean = (upgrades.moneyUpgradable.Price + upgrades.speedUpgradable.Price + upgrades.workerUpgradable.Price).Value / 3;
        double Income(double seconds) => location.IncomForSeconds(seconds).Value;
        var (low, high) = (Math.Max(0.75 * mean, Income(90)), Math.Max(0.95 * mean, Income(150)));
        var perBlocks = 15 * location.IncomPerBlock.Value;
        // A free chest takes a quarter of each bound, but no less than the gold of 15 blocks or 5
        // to 10 seconds of income. The block floor is the same in both bounds, so rich blocks can
        // shrink the range to one value; the spread is therefore tested on advertised draws only.
        var freeLow = Math.Max(perBlocks, Math.Max(low / 4, Income(5)));
        var freeHigh = Math.Max(perBlocks, Math.Max(high / 4, Income(10)));

        var paid = Enumerable.Range(0, 400).Select(_ => advertised.GetValue().Value).ToList();
        var given = Enumerable.Range(0, 400).Select(_ => free.GetValue().Value).ToList();

        Assert.True(high > low, "the draw has no room to vary");
        Assert.All(paid, v => Assert.InRange(v, low * (1 - 1e-9), high * (1 + 1e-9)));
        Assert.All(given, v => Assert.InRange(v, freeLow * (1 - 1e-9), freeHigh * (1 + 1e-9)));
        // The draws fill their range, so a narrower one shows.
        var spread = high - low;
        // If 400 draws are even, the chance that they all miss the lowest tenth of the range is
        // 0.9 to the power 400, about 5e-19, so luck hardly explains a failure here.
        Assert.InRange(paid.Min(), low, low + 0.1 * spread);
        Assert.InRange(paid.Max(), high - 0.1 * spread, high);
    }

    [Fact]
    public void The_workers_dig_the_roof_chest_out_and_its_card_stands_over_it_on_screen_at_any_window_shape()
    {
        using var stage = new ChestStage();
        var game = stage.Game;
        var chest = stage.Chest("GOLD CHEST");
        // No block is dug by the test here: the workers themselves must uncover the chest within
        // the limit of 600.
        Assert.True(game.PlayUntil(() => chest.Showed, 600), "the workers never reached the chest");
        Assert.True(chest.Open);

        foreach (var screen in new[] { new Vector2(540, 960), new Vector2(1200, 800) })
        {
            game.World.Screen.Resize((int)screen.X, (int)screen.Y, 1);
            game.Step(0.1);
            var card = Pointer.CentreOf(chest.ui!.Find(Content.ChestCard.Name)!);
            var below = stage.PixelOf(chest);
            // The card must sit straight above the chest, within two pixels, after the step has
            // let it follow the new window size.
            Assert.InRange(card.X - below.X, -2, 2);
            // As high above the chest as the interface's scale makes it, at either shape: the card keeps to that scale.
            var scale = CanvasScale.Fit(screen, new Vector2(1080, 1920)).Factor;
            Assert.InRange((card.Y - below.Y) / scale, 100, 400);
        }
    }

    [Fact]
    public void Tapping_a_free_chest_fast_on_itself_on_its_card_and_within_one_frame_pays_once()
    {
        using var stage = new ChestStage();
        var game = stage.Game;
        var chest = stage.Chest("GOLD CHEST");
        stage.Dig(chest);
        stage.Worthless();
        var value = chest.Value.Value;
        var before = Settings.Gold.Value;

        var card = Pointer.CentreOf(chest.ui!.Find(Content.ChestCard.Name)!);
        // The four clicks are queued without a step between them, so the later ones arrive before
        // the first take has had time to finish.
        foreach (var pixel in new[] { stage.PixelOf(chest), card, stage.PixelOf(chest), card })
        {
            game.World.Input.Push(InputEvent.Move(pixel));
            game.World.Input.Push(InputEvent.Down(pixel));
            game.World.Input.Push(InputEvent.Up(pixel));
        }
        // Taps that arrive within one frame, from the tap target, the card and a button wired to the free take.
        chest.OnClicked();
        chest.OnClicked();
        chest.GetFree();
        game.Step(3);

        Assert.Equal(value, Settings.Gold.Value - before);
    }

    [Fact]
    public void A_press_on_the_card_takes_the_chest_as_a_tap_on_it_does()
    {
        using var stage = new ChestStage();
        var chest = stage.Chest("DIAMOND CHEST");
        stage.Dig(chest);
        var diamonds = Settings.Diamond.Value;

        Pointer.Click(stage.Game.World, chest.ui!.Find(Content.ChestCard.Name)!);
        stage.Game.Step(3);

        Assert.Equal(chest.Value.Value, Settings.Diamond.Value - diamonds);
        Assert.False(chest.Open);
    }

    [Fact]
    public void An_untouched_chest_bursts_after_its_countdown_which_stands_still_while_an_advertisement_shows()
    {
        using var stage = new ChestStage();
        var game = stage.Game;
        var chest = stage.Chest("GOLD ORE");
        stage.Dig(chest);
        stage.Worthless();
        var before = ChestStage.Purse();
        game.Step(10);
        var left = chest.Progress;
        // Dig has already run 0.1 seconds, so 10.1 have passed since the chest opened.
        Assert.Equal(1 - 10.1 / GameConfig.Instance.OreAdsDuration, left, 0.02);

        stage.Adapter.InterstitialLoaded = true;
        Mediation.ShowInterstitial();
        // Sixty seconds outlast what is left of the countdown, so an open chest with unchanged
        // progress proves that it stood still.
        game.Step(60);
        Assert.True(chest.Open);
        Assert.Equal(left, chest.Progress);
        stage.Adapter.InterstitialCloses();

        // The countdown resumes where it stopped: 10.1 + 19 = 29.1 seconds leave the chest open,
        // and 2 more, 31.1 in all, end it.
        game.Step(19);
        Assert.True(chest.Open);
        game.Step(2);
        Assert.False(chest.Open);
        Assert.True(chest.particles!.ActiveSelf);
        Assert.False(chest.ui!.ActiveSelf || chest.ores!.ActiveSelf);
        Assert.Equal(before, ChestStage.Purse());
    }

    [Fact]
    public void A_chest_with_a_block_dug_before_a_restart_is_gone_and_never_offered()
    {
        using var stage = new ChestStage();
        var chest = stage.Chest("GOLD ORE");
        // One dug block is enough to lose the chest: the restart brings that hole back, while the
        // second block returns whole.
        stage.Dig(chest, 1);
        stage.Restart();

        chest = stage.Chest("GOLD ORE");
        Assert.True(chest.blocks[0].Destroyed);
        Assert.False(chest.blocks[1].Destroyed);
        // Showed is true although the chest was never offered, so it does not mean that the chest
        // can be taken; Open and the card tell that.
        Assert.True(chest.Showed);
        Assert.False(chest.ores!.ActiveSelf || chest.particles!.ActiveSelf);
        stage.Dig(chest);
        Assert.False(chest.Open || chest.ui!.ActiveSelf);
    }

    [Fact]
    public void Travelling_away_and_back_while_chests_show_keeps_both_holes_and_the_chests_are_gone()
    {
        using var stage = new ChestStage();
        var house = stage.Chest("GOLD CHEST");
        stage.Dig(house);
        Assert.True(house.Open);
        // The cells are noted before leaving, since the visit destroys this chest and the later
        // check is made on a new one.
        var houseCells = house.coords;

        stage.Visit(ChestStage.Lighthouse);
        Assert.True(house.IsDestroyed);
        var tower = stage.Chest("DIAMOND ORE");
        stage.Dig(tower);
        Assert.True(tower.Open);
        var towerCells = tower.coords;

        stage.Visit(ChestStage.TribalHouse);
        AssertGone(stage, "GOLD CHEST", houseCells);
        stage.Visit(ChestStage.Lighthouse);
        AssertGone(stage, "DIAMOND ORE", towerCells);
    }

    static void AssertGone(ChestStage stage, string title, Vector3Int[] cells)
    {
        var grid = stage.Current.site!.blockMapLive;
        // The pattern also fails for a cell with no block at all, so the hole must be a dug-out
        // block and not a gap in the map.
        Assert.All(cells, c => Assert.True(grid.GetBlock(c) is { Destroyed: true }, $"{title}: {c} is whole again"));
        var chest = stage.Chest(title);
        Assert.False(chest.Open || chest.ores!.ActiveSelf || chest.ui!.ActiveSelf);
    }
}
