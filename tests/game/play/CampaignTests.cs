/*
 * Plays whole locations of the catalogue on a fresh CampaignStage per case. One theory digs each
 * location to completion with a small or full crew, with or without the giant, and measures the
 * giant's first smash; a second test follows the building's mesh as the dig uncovers it. The last
 * theory digs nothing: it sets levels and upgrades, collects the value of each offer in a list and
 * checks the list once at the end. Game time moves only through the stage's steps, so the loops
 * need their time limits to end on a stuck dig.
 */
using Mirrowfen.Content;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class CampaignTests
{
    /// <summary>Logged when a tired worker draws a bed that the dig has cut off; it then sleeps where it stands.</summary>
    const string NoWayLinePrefix = "Cannot find the way from ";

    /// <summary>Game seconds in which a raised crew must finish any location; a stuck one never does.</summary>
    const double DigLimit = 2400;

    /// <summary>
    /// Gives four rows per location, the pairings of one worker or the most with the giant or
    /// without, so 10 locations would make 40 digs.
    /// </summary>
    public static TheoryData<int, bool, bool> Digs()
    {
        var rows = new TheoryData<int, bool, bool>();
        foreach (var place in CampaignStage.Places)
        {
            foreach (var most in new[] { false, true })
            {
                rows.Add(place, most, false);
                rows.Add(place, most, true);
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Digs))]
    public void Every_location_is_dug_to_its_last_block_by_one_worker_or_the_most_with_the_giants_smashes_or_without(
        int place, bool most, bool giant)
    {
        using var stage = new CampaignStage();
        Settings.Level = 3;
        // The worker level is set before the visit, so the location is set up with it already in
        // place.
        var workers = UpgradableManager.Instance.WorkerUpgrader;
        workers.currentLevel = most ? workers.maxLevel : 1;
        var location = stage.Visit(place);
        TestGame.DigInSeconds();
        var giants = stage.Game.Controller.giantController!;
        var smashes = 0;
        // The first smash takes its count of blocks, or what is left, within a few seconds.
        (int Left, int Taken, double At)? first = null;
        // Stays null until the first smash has been measured. A null fails the comparison with the
        // expected count below, so an unmeasured smash cannot pass.
        int? smashed = null;

        var played = 0.0;
        for (; !location.Completed && played < DigLimit; played += 0.5)
        {
            if (giant && !stage.Grid.Completed)
            {
                if (giants.Giant is null) giants.Spawn();
                if (giants.Giant is { Available: true })
                {
                    var left = stage.Grid.RemainBlocks.Count;
                    // Only the first smash is recorded, with the blocks left just before it. The
                    // expected count is capped by those: a smash of 40 with 12 left must take 12.
                    first ??= (left, Math.Min(left, (int)GiantController.SmashCount(location).Value), played);
                    giants.GiantSmash();
                    smashes++;
                }
            }
            stage.Game.Step(0.5);
            // A smash at 10 s is measured after the step that begins at 15 s, or sooner if the
            // location completes. Blocks taken by workers or later smashes in that time count too,
            // so the result is only held to a minimum.
            if (first is { } smash && smashed is null && (played - smash.At >= 5 || location.Completed))
                smashed = smash.Left - stage.Grid.RemainBlocks.Count;
        }

        var village = (Village)stage.Current.village!;
        Assert.True(location.Completed, $"{location.id}: {stage.Grid.RemainBlocks.Count} blocks left after {played} s");
        // The upgrade was set to its own maximum, yet the crew expected is the location's cap.
        Assert.Equal(most ? location.workerMaxLevel : 1, village.AllWorkers.Count);
        Assert.Equal(giant, smashes > 0);
        if (first is { } firstSmash)
            Assert.True(smashed >= firstSmash.Taken, $"the first smash took {smashed} of {firstSmash.Taken}");
        Assert.DoesNotContain(stage.NewErrors, e => !e.StartsWith(NoWayLinePrefix, StringComparison.Ordinal));
    }

    [Fact]
    public void A_buried_building_leaves_out_most_of_its_faces_and_shows_every_face_once_the_site_is_dug()
    {
        using var stage = new CampaignStage();
        var location = stage.Visit(CampaignStage.Places.Last());
        // The building is picked by name, and Single fails the test if the site has no such object
        // or several.
        var all = new List<BuriedFaces>();
        stage.Current.Object.GetAllInChildren(all);
        var faces = all.Single(f => f.Object.Name == "Building");
        var shown = faces.Get<MeshRenderer>()!.Mesh!;
        var full = faces.full!;
        Assert.True(shown.IndexCount < full.IndexCount / 2, $"{shown.IndexCount} of {full.IndexCount} indices drawn buried");

        TestGame.DigInSeconds();
        var drawn = shown.IndexCount;
        // The half is taken of the blocks left at this moment. This loop has no time limit of its
        // own, unlike the one after it.
        var half = stage.Grid.RemainBlocks.Count / 2;
        while (stage.Grid.RemainBlocks.Count > half) stage.Game.Step(0.5);
        Assert.InRange(shown.IndexCount, drawn + 1, full.IndexCount - 1);

        for (var played = 0.0; !location.Completed && played < 2400; played += 0.5) stage.Game.Step(0.5);
        Assert.True(location.Completed);
        Assert.Equal(full.IndexCount, shown.IndexCount);
    }

    /// <summary>
    /// Gives six rows per location: the shares 0, 0.5 and 1 of the way to the caps, each on the
    /// first row and on the last.
    /// </summary>
    public static TheoryData<int, double, bool> Offers()
    {
        var rows = new TheoryData<int, double, bool>();
        foreach (var place in CampaignStage.Places)
        {
            foreach (var share in new[] { 0, 0.5, 1 })
            {
                rows.Add(place, share, false);
                rows.Add(place, share, true);
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void No_offer_at_any_location_is_worth_nothing_from_the_first_upgrades_to_the_caps_on_its_first_row_or_its_last(
        int place, double share, bool lastRow)
    {
        using var stage = new CampaignStage();
        var location = stage.Visit(place);
        stage.Upgrade(share);
        // Done after the upgrades and before any offer is valued, so that the whole list is worked
        // out for the same row.
        if (lastRow) location.data.remainHeight = 0;
        var worth = new List<(string Offer, double Value)>();

        // The levels fall on both sides of 10 and of 20, with a low and a high one at the ends.
        foreach (var level in new[] { 1, 9, 10, 19, 20, 99 })
        {
            Settings.Level = level;
            worth.Add(($"the level-up bonus at level {level}", new LevelUpPopup().GetBonus().Value));
            worth.Add(($"the giant's smash at level {level}", GiantController.SmashCount(location).Value));
        }
        // One second more than the minimum absence. If no offline result comes back it counts as 0
        // and fails the final check.
        LifecycleHelper.LastActiveTime = TimeUtils.CurrentSeconds - Constants.OfflineMinDuration - 1;
        worth.Add(("the offline earnings", stage.Sites.GetOfflineResult()?.goldEarn.Value ?? 0));
        // Only the gold gained on top of normal income counts, hence the factor less 1: a factor
        // of 2 over 60 s is worth 60 s of income.
        var gold = PowerUpManager.Instance.videoGold;
        foreach (var seconds in gold.extendedDurations.Append(gold.duration).Append(GameConfig.Instance.x2GoldFreeDuration))
            worth.Add(($"the double gold for {seconds} s", (location.IncomForSeconds(seconds) * (gold.factor - 1)).Value));
        foreach (var prize in SpinItemManager.Instance.datas)
        {
            prize.SetBonusValue();
            worth.Add(($"the wheel's {prize.Type} prize", prize.BonusValue.Value));
        }
        var chests = new List<OreGroup>();
        stage.Current.Object.GetAllInChildren(chests, includeInactive: true);
        foreach (var chest in chests)
        {
            // Each chest is asked 20 times and the value rounded first, so 0.4 counts as 0 and
            // fails while 0.6 passes as 1.
            for (var draw = 0; draw < 20; draw++) worth.Add(($"the {chest.Title}", Math.Round(chest.GetValue().Value)));
        }
        foreach (var row in GlobalConfig.Instance.shopConfig!.timeWarpConfig.items)
            worth.Add(($"the time warp of {row.second} s", new CellTimeWarp { duration = row.second }.EstimateGold().Value));
        // This offer is read from the open popup, so it needs a step before the popup can be
        // checked.
        PopupController.Instance!.ShowFairyPopup();
        stage.Game.Step(0.5);
        var fairy = Assert.IsType<FairyPopup>(PopupController.Instance.Container.Current);
        Assert.True(fairy.IsGold);
        worth.Add(("the fairy's gold", fairy.Bonus.Value));

        // Without this, a site with no chests would pass with its chest offers unchecked.
        Assert.NotEmpty(chests);
        Assert.All(worth, w => Assert.True(w.Value >= 1, $"{location.id}: {w.Offer} is worth {w.Value}"));
    }
}
