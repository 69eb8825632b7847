using Mirrowfen.Game.Tests.Monetization.Ads;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

/// <summary>
/// The whole game on a scripted advertisement network, sent to any location of the catalogue as the location list
/// sends it, with the upgrades set to chosen levels.
/// </summary>
sealed class CampaignStage : IDisposable
{
    public CampaignStage()
    {
        Game = TestGame.Launching();
        Mediation.LiveAdapter = () => Adapter;
        Game.StepUntilStarted();
        Adapter.Ready();
        Adapter.RewardedLoads();
        startErrors = Game.Errors.Count();
    }

    readonly int startErrors;

    public TestGame Game { get; }

    public ScriptedMediation Adapter { get; } = new();

    public ConstructionController Sites => Game.Controller.constructionController!;

    public Construction Current => Sites.CurrentConstruction!;

    public BlockMapLive Grid => Current.site!.blockMapLive;

    /// <summary>The errors logged since the stage was set; the start of a fresh game logs a few of its own.</summary>
    public IEnumerable<string> NewErrors => Game.Errors.Skip(startErrors);

    /// <summary>Every catalogued location by its place, for a theory's rows.</summary>
    public static IEnumerable<int> Places => Enumerable.Range(0, Content.Locations.All().Count());

    /// <summary>Switches the site to the location and plays it, as the location list does.</summary>
    public LocationData Visit(int place)
    {
        var location = LocationManager.Instance.locationDatas[place];
        Sites.Setup(location);
        Sites.PlayCurrent();
        Game.Step(0.1);
        return location;
    }

    /// <summary>
    /// Sets every upgrade of the running location to the same share of the way from its first level to its cap, 0 for
    /// the first and 1 for the cap, with the parameters that it drives.
    /// </summary>
    public void Upgrade(double share)
    {
        var upgrades = UpgradableManager.Instance;
        Upgradable[] all =
        [
            upgrades.MoneyUpgrader, upgrades.SpeedUpgrader, upgrades.WorkerUpgrader, upgrades.PowerUpgrader,
            upgrades.CriticalUpgrader, upgrades.ToolUpgrader, upgrades.StaminaUpgrader,
        ];
        foreach (var upgrade in all)
        {
            upgrade.currentLevel = 1 + (int)Math.Round(share * (upgrade.CurrentMaxLevel - 1));
            upgrade.BindParameter();
        }
    }

    public void Dispose() => Game.Dispose();
}
