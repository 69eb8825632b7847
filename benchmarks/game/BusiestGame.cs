using Mirrowfen.Benchmarks.Scaling;
using Mirrowfen.Game;
using Mirrowfen.TestSupport;

namespace Mirrowfen.Benchmarks.Game;

/// <summary>
/// The game started headless as the player starts it, in a 540×960 screen, then put in its busiest state through its
/// own interface: the location with the most blocks is current, every upgrade stands at that location's cap, so
/// every worker is out, and every power-up runs.
/// </summary>
public static class BusiestGame
{
    public static readonly Vector2Int ScreenSize = new(540, 960);

    /// <summary>Longer than any measure plays, so that no boost runs out during one.</summary>
    const double BoostSeconds = 6 * 60 * 60;

    /// <summary>The busiest game; a side above 1 digs a grid of that side squared times the blocks, cell for cell.</summary>
    public static TestGame Start(string? dataFolder = null, ManualClock? clock = null, int siteSide = 1)
    {
        var game = TestGame.Start(dataFolder, clock);
        game.World.Screen.Resize(ScreenSize.X, ScreenSize.Y, 1);
        var location = MostBlocks(LocationManager.Instance.locationDatas);
        if (siteSide > 1 && location.construction is { } instance)
            game.World.Assets.Add(location.ConstructionPath, ScaledSite.Of(instance, siteSide));
        var upgrades = UpgradableManager.Instance;
        upgrades.Setup(location);
        foreach (var upgrade in Upgrades(upgrades))
        {
            while (!upgrade.MaxUpgraded) upgrade.Upgrade();
        }
        game.Visit(location);
        foreach (var boost in PowerUpManager.Instance.PowerUps)
        {
            if (!boost.Activated) boost.Activate(BoostSeconds);
        }
        return game;
    }

    /// <summary>The location whose site has the most digable blocks; the first of the catalogue when none has a site.</summary>
    static LocationData MostBlocks(LocationData[] locations) =>
        locations.MaxBy(DigableBlocks) ?? throw new InvalidOperationException("The catalogue has no location.");

    // A loose copy of the instance runs no hooks: it is only looked at.
    static int DigableBlocks(LocationData location) =>
        location.construction?.Build().GetInChildren<ConstructionSite>(true)?.blockMap.blockRawDatas.Count(b => b.digable)
        ?? 0;

    static Upgradable[] Upgrades(UpgradableManager m) =>
    [
        m.MoneyUpgrader, m.SpeedUpgrader, m.WorkerUpgrader, m.PowerUpgrader, m.CriticalUpgrader, m.ToolUpgrader,
        m.StaminaUpgrader,
    ];
}
