/*
 * Tests the upgrade button from binding to purchase: when it is enabled, what a click changes,
 * which texts it shows and which change masks it announces. Each test starts a game through
 * UpgradeStage, places a button and only then reads its Upgradable, because the selector's name is
 * resolved to one of the manager's upgradables on enabling. Gold and level are set directly on
 * shared game state before the click, so that a single condition decides the outcome.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Upgrades;

public sealed class UpgradeButtonTests
{
    static UpgradeButton Button(string name = "Worker") => new() { upgrader = new UpgraderSelector { name = name } };

    [Fact]
    public void A_click_without_enough_gold_changes_nothing_and_plays_no_sound()
    {
        using var stage = new UpgradeStage();
        var button = Button();
        var item = stage.Place(button);
        var upgradable = button.Upgradable;
        // One gold below the price is the nearest refusal; the next test covers the exact price,
        // so the two pin the comparison from both sides.
        Settings.Gold = upgradable.Price - 1;
        // Only the difference from this count matters, so sounds played before the click do not
        // disturb the check.
        var shots = stage.Sound.sfx!.OneShots;

        Assert.True(button.Disabled);
        stage.Click(item);

        Assert.Equal(1, upgradable.CurrentLevel);
        Assert.Equal((upgradable.Price - 1).Value, Settings.Gold.Value);
        Assert.Equal(shots, stage.Sound.sfx!.OneShots);
    }

    [Fact]
    public void A_click_with_exactly_the_price_buys_a_level_spends_it_all_saves_and_plays_the_upgrade_sound()
    {
        var kept = Directory.CreateTempSubdirectory("mirrowfen-upgrade-").FullName;
        try
        {
            using (var stage = new UpgradeStage())
            {
                var button = Button();
                var item = stage.Place(button);
                var upgradable = button.Upgradable;
                Settings.Gold = upgradable.Price;
                var shots = stage.Sound.sfx!.OneShots;
                Assert.True(button.Enabled);

                stage.Click(item);

                Assert.Equal(2, upgradable.CurrentLevel);
                Assert.Equal(0, Settings.Gold.Value);
                Assert.Equal(shots + 1, stage.Sound.sfx!.OneShots);
                Assert.Contains(stage.Game.Lines, l => l.Message.Contains("Workers => 2", StringComparison.Ordinal));
                // The purchase must also push the level 2 value into the upgradable's parameter; a
                // raised counter alone would have no effect on the game.
                Assert.Equal(upgradable.GetValue(2).Value, upgradable.Parameter!.Value.Value);
                foreach (var file in Directory.GetFiles(stage.Game.DataFolder))
                    File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
            }

            // The copy holds only what the click itself saved.
            using var again = TestGame.Start(kept);
            // The first stage is disposed when its block ends, so the manager and settings read
            // here belong to the game started on the copied folder, and the level and gold can
            // only come from disk.
            Assert.Equal(2, UpgradableManager.Instance.WorkerUpgrader.CurrentLevel);
            Assert.Equal(0, Settings.Gold.Value);
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    [Fact]
    public void At_the_cap_the_cost_reads_max_and_a_click_does_nothing()
    {
        using var stage = new UpgradeStage();
        var button = Button();
        var item = stage.Place(button);
        var upgradable = button.Upgradable;
        // The level is written straight to the cap and the gold is ample, which leaves the cap as
        // the only reason for the click to be refused.
        upgradable.currentLevel = upgradable.CurrentMaxLevel;
        Settings.Gold = 1e12;

        Assert.Equal((UpgradeButton.MaxText, false, true), (button.Cost, button.NotMaxUpgraded, button.Disabled));
        stage.Click(item);

        Assert.Equal(upgradable.CurrentMaxLevel.Value, upgradable.CurrentLevel);
        Assert.Equal(1e12, Settings.Gold.Value);
    }

    [Fact]
    public void The_level_texts_show_the_level_the_level_before_and_the_cap()
    {
        using var stage = new UpgradeStage();
        var button = Button("Money");
        stage.Place(button);
        button.Upgradable.currentLevel = 5;
        // Overwriting the cap keeps the expected "5/30" independent of the configured maximum.
        button.Upgradable.CurrentMaxLevel = 30;

        Assert.Equal(("Level 5", "Level 4", "5/30"), (button.LevelText, button.LevelTextMinusOne, button.LevelTextWithMax));
        Assert.Equal(button.Upgradable.Price.ToString("0.#"), button.Cost);
    }

    [Fact]
    public void One_purchase_refreshes_both_buttons_on_the_upgradable_and_gold_refreshes_their_info()
    {
        using var stage = new UpgradeStage();
        var first = Button();
        var second = Button();
        var item = stage.Place(first, -300);
        stage.Place(second, 300);
        var masks = new List<(UpgradeButton, int)>();
        // The handlers are attached after placing, so the mask announced on enabling is not in the
        // list.
        first.OnDataChangedEvent += (p, mask, _) => masks.Add(((UpgradeButton)p, mask));
        second.OnDataChangedEvent += (p, mask, _) => masks.Add(((UpgradeButton)p, mask));
        var bought = new List<Upgradable>();
        second.onUpgraded.Add(bought.Add);
        Settings.Gold = first.Upgradable.Price;

        stage.Click(item);

        // Both buttons resolve to the same upgradable, so one purchase raises mask 4 on each, in
        // the order they were placed. Mask 1 is absent although gold was spent, because no
        // listener here passes the gold change on to OnGoldChanged.
        Assert.Equal([(first, 4), (second, 4)], masks);
        Assert.Equal([first.Upgradable], bought);

        masks.Clear();
        first.OnGoldChanged();
        // An inactive button must stop listening: the upgrade that follows is reported by the
        // first button only.
        second.Object.SetActive(false);
        first.Upgradable.Upgrade();
        Assert.Equal([(first, 1), (first, 4)], masks);
    }

    [Fact]
    public void Enabling_binds_and_announces_info_and_upgrade_and_a_selector_of_no_upgradable_leaves_it_unbound()
    {
        using var stage = new UpgradeStage();
        var button = Button("Power");
        var masks = new List<int>();
        // This handler is attached before placing, so that it catches the announcement made on
        // enabling.
        button.OnDataChangedEvent += (_, mask, _) => masks.Add(mask);

        stage.Place(button);
        // 5 is 1 + 4: info and upgrade are announced together in one call, not in two.
        Assert.Equal([5], masks);
        Assert.Same(UpgradableManager.Instance.PowerUpgrader, button.upgradable);

        var nothing = Button("Nothing");
        Settings.Gold = 1e12;
        // Placing logs the missing property and the click must then pass without an exception; the
        // ample gold rules out the price as the reason for being disabled.
        stage.Click(stage.Place(nothing, 400));
        Assert.Null(nothing.upgradable);
        Assert.False(nothing.Enabled);
        Assert.Contains(stage.Game.Errors, e => e == "Property Nothing not found in UpgradableManager");
    }
}
