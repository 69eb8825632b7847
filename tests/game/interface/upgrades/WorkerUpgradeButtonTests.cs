/*
 * Tests the button that leads to the worker upgrades: the level that opens it, whether it reports
 * an affordable upgrade, and the popup it opens. The first two tests read its properties without
 * placing it, since these follow the settings and the upgradable manager; the last one clicks it
 * on a stage.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Upgrades;

public sealed class WorkerUpgradeButtonTests
{
    /// <summary>
    /// Level 2 stays closed despite ample gold, level 3 without gold is enabled but has nothing to
    /// offer, and only level and gold together make an upgrade available.
    /// </summary>
    [Theory]
    [InlineData(2, 1e12, false, false)]
    [InlineData(3, 0, true, false)]
    [InlineData(3, 1e12, true, true)]
    public void The_worker_upgrades_open_from_level_three_and_are_available_when_one_is_affordable(
        int level, double gold, bool enabled, bool available)
    {
        using var stage = new UpgradeStage();
        Settings.Level = level;
        Settings.Gold = gold;
        var button = new WorkerUpgradeButton();

        Assert.Equal((enabled, available), (button.Enabled, button.HasUpgraderAvailable));
    }

    [Fact]
    public void One_affordable_worker_upgrade_is_enough_and_a_capped_one_is_not_counted()
    {
        using var stage = new UpgradeStage();
        Settings.Level = 3;
        var workers = UpgradableManager.Instance.WorkerUpgraders;
        var stamina = UpgradableManager.Instance.StaminaUpgrader;
        Settings.Gold = stamina.Price;
        // Capping the others leaves stamina as the only candidate, so a cheaper upgrade cannot
        // make the check pass in its place.
        foreach (var upgradable in workers.Where(u => u != stamina)) upgradable.currentLevel = upgradable.CurrentMaxLevel;
        var button = new WorkerUpgradeButton();
        Assert.True(button.HasUpgraderAvailable);

        // Gold still covers the price, so the cap alone turns the answer to false.
        stamina.currentLevel = stamina.CurrentMaxLevel;
        Assert.False(button.HasUpgraderAvailable);
    }

    [Fact]
    public void A_click_opens_the_worker_upgrade_popup()
    {
        using var stage = new UpgradeStage();
        var button = new WorkerUpgradeButton();
        var item = stage.Place(button, button.OnClicked, 300);

        stage.Click(item);

        var popup = Assert.IsType<WorkerUpgradePopup>(PopupController.Instance!.Container.Current);
        Assert.True(popup.Object.ActiveSelf);
    }
}
