/*
 * Checks the set of upgrades behind UpgradableManager.Instance: reading it from JSON, waking it,
 * saving and loading levels, and capping them by location. Most tests open a world with parameters
 * and call Wakeup first, since it puts the managed upgrades at level 1 and writes their values
 * into the parameter nodes. The tool upgrade is loaded and capped like the others, but Wakeup and
 * Save pass it by. The faulty-file tests use a bare world with an asset source of their own.
 */
using Mirrowfen.Content;
using Mirrowfen.Game.Tests.App;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Progression.Upgrades;

public sealed class UpgradableManagerTests
{
    [Fact]
    public void The_authored_upgrades_load_in_any_culture_and_each_drives_a_parameter_of_the_set()
    {
        using var culture = new CultureScope("de-DE");
        using var world = WithParameters();
        var manager = UpgradableManager.Instance;
        LocationUpgradable[] all =
        [
            manager.MoneyUpgrader, manager.SpeedUpgrader, manager.WorkerUpgrader, manager.PowerUpgrader,
            manager.CriticalUpgrader, manager.ToolUpgrader, manager.StaminaUpgrader,
        ];

        Assert.Same(manager, UpgradableManager.Instance);
        Assert.All(all, u => Assert.NotNull(u.parameterSelector.Parameter));
        Assert.Equal(all.Length, all.Select(u => u.id).Distinct().Count());
        // German notation uses the dot to group digits, so a parse bound to the culture would read
        // 0.005 as 5.
        Assert.Equal(0.005, manager.criticalUpgradable.valueFactor.Value);
        // The list holds power, critical and stamina in this order; the worker upgrade itself is
        // not part of it.
        Assert.Equal([manager.powerUpgradable, manager.criticalUpgradable, manager.staminaUpgradable], manager.WorkerUpgraders);
    }

    [Fact]
    public void Waking_puts_the_six_managed_upgrades_at_level_one_and_leaves_the_tool_alone()
    {
        using var world = WithParameters();
        var manager = UpgradableManager.Instance;
        manager.Wakeup();

        Assert.All(Managed(manager), u => Assert.Equal((1, u.maxLevel.Value), (u.CurrentLevel, u.CurrentMaxLevel.Value)));
        Assert.Equal(manager.staminaUpgradable.GetValue(1).Value, Parameters.Instance!.StaminaFinal.Value.Value);
        // The tool upgrade is not woken: its level stays 0 and nothing is written to its node.
        Assert.Equal((0, 0.0), (manager.toolUpgradable.CurrentLevel, Node(Names.ToolUpgrade).Value.Value));
    }

    [Fact]
    public void Levels_survive_a_save_and_a_restart_and_come_back_into_the_parameters()
    {
        // The storage lives outside both worlds, so it is all that carries over from the first run
        // to the second.
        var storage = new MemoryStorage();
        using (var culture = new CultureScope("de-DE"))
        using (var world = WithParameters())
        {
            var manager = UpgradableManager.Instance;
            manager.Wakeup();
            // Four upgrades from level 1 lead to level 5; the single stamina upgrade leads to
            // level 2.
            for (var i = 0; i < 4; i++) manager.moneyUpgradable.Upgrade();
            manager.staminaUpgradable.Upgrade();
            manager.Save(storage);
        }
        // There is no record for the tool upgrade, and the order of the keys is compared as well.
        Assert.Equal(["upgradable-money", "upgradable-speed", "upgradable-worker", "upgradable-power", "upgradable-critical",
            "upgradable-stamina"], storage.Records.Keys);

        using var restarted = WithParameters();
        var again = UpgradableManager.Instance;
        again.Wakeup();
        again.Load(storage);
        // Load restores the levels only, so the node still holds the value of level 1.
        // BindParameters has to follow it to write the value of level 5.
        var loaded = Node(Names.MoneyUpgrade).Value.Value;
        again.BindParameters();

        Assert.Equal((5, 2, 1), (again.moneyUpgradable.CurrentLevel, again.staminaUpgradable.CurrentLevel,
            again.speedUpgradable.CurrentLevel));
        Assert.Equal(again.moneyUpgradable.GetValue(1).Value, loaded);
        Assert.Equal(again.moneyUpgradable.GetValue(5).Value, Node(Names.MoneyUpgrade).Value.Value);
        Assert.Equal("[currentLevel=5]", storage.GetData("upgradable-money")!.ToString());
    }

    /// <summary>
    /// Levels are clamped to the range from 0 to 100. A negative one ends at 0, not at the level 1
    /// that waking gives.
    /// </summary>
    [Theory]
    [InlineData(250, 100)]
    [InlineData(-3, 0)]
    [InlineData(42, 42)]
    public void A_saved_level_loads_clamped_to_the_upgrade_s_maximum(int saved, int loaded)
    {
        using var world = WithParameters();
        var manager = UpgradableManager.Instance;
        manager.Wakeup();
        var storage = new MemoryStorage();
        // The field is written directly because Upgrade stops at the cap and could not produce
        // such a level.
        manager.moneyUpgradable.currentLevel = saved;
        storage.Store(manager.moneyUpgradable);
        // A record of the wrong type is ignored, so speed keeps level 1, just like worker, which
        // has no record at all.
        storage.Put(manager.speedUpgradable.Key, new ForeignRecord());
        manager.Load(storage);

        Assert.Equal((loaded, 1, 1), (manager.moneyUpgradable.CurrentLevel, manager.speedUpgradable.CurrentLevel,
            manager.workerUpgradable.CurrentLevel));
    }

    [Fact]
    public void A_location_caps_each_kind_by_its_own_cap_without_lowering_a_level()
    {
        using var world = WithParameters();
        var manager = UpgradableManager.Instance;
        manager.Wakeup();
        // Raises the worker to level 3 before the location caps it at 2, to show that levels
        // already owned are kept.
        manager.workerUpgradable.Upgrade();
        manager.workerUpgradable.Upgrade();
        manager.Setup(new LocationData
        {
            id = "meadow",
            moneyMaxLevel = 10,
            speedMaxLevel = 30,
            workerMaxLevel = 2,
            powerMaxLevel = 500,
            toolMaxLevel = 4,
            criticalMaxLevel = 7,
            staminaMaxLevel = 8,
        });
        // Upgrade returns the price paid and 0 once the cap is reached, which ends the loop. A
        // price of 0 below the cap would end it too early.
        while (manager.moneyUpgradable.Upgrade().Value > 0) { }
        while (manager.speedUpgradable.Upgrade().Value > 0) { }

        Assert.Equal((10, 30), (manager.moneyUpgradable.CurrentLevel, manager.speedUpgradable.CurrentLevel));
        Assert.Equal((3, true), (manager.workerUpgradable.CurrentLevel, manager.workerUpgradable.MaxUpgraded));
        // The location can only tighten a cap: power asks for 500 but stays at its own maximum of
        // 100.
        Assert.Equal([100, 4, 7, 8], new[] { manager.powerUpgradable, manager.toolUpgradable, manager.criticalUpgradable,
            manager.staminaUpgradable }.Select(u => u.CurrentMaxLevel.Value));
    }

    [Fact]
    public void A_missing_upgrades_file_is_an_error_that_names_it()
    {
        using var world = new TestWorld();
        // The source answers null for every file, which counts as a missing asset.
        world.World.Assets.AddSource(new JsonAssetSource(_ => null));
        var error = Assert.Throws<AssetException>(() => UpgradableManager.Instance);
        Assert.Contains("'Upgradables/UpgradableManager'", error.Message);
    }

    /// <summary>
    /// Fields are addressed by dotted paths, and null removes the field. Numbers must be JSON
    /// numbers: the text "1,5" is refused, and so is 2.5 for a level.
    /// </summary>
    [Theory]
    [InlineData("moneyUpgradable.baseCost", null, "Required property 'baseCost' not found")]
    [InlineData("speedUpgradable.digMaxLevel", "2.5", "'speedUpgradable.digMaxLevel' must be a whole number")]
    [InlineData("powerUpgradable.baseValue", "\"1,5\"", "'powerUpgradable.baseValue' must be a number")]
    [InlineData("workerUpgradable.parameterSelector.child", null, "Required property 'child' not found")]
    [InlineData("staminaUpgradable.baseCots", "3", "Could not find member 'baseCots'")]
    [InlineData("toolUpgradable", null, "Required property 'toolUpgradable' not found")]
    public void A_faulty_upgrades_file_is_an_error_that_names_the_file_and_the_field(string field, string? value, string fault)
    {
        using var world = new TestWorld();
        var text = ContentFiles.Read("Upgradables/UpgradableManager.json");
        // Only the edited file is served; any other request gets null.
        world.World.Assets.AddSource(new JsonAssetSource(file =>
            file == "Upgradables/UpgradableManager.json" ? ContentFiles.Edit(text, field, value) : null));

        var error = Assert.Throws<AssetException>(() => UpgradableManager.Instance);
        Assert.StartsWith("Upgradables/UpgradableManager.json: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    /// <summary>
    /// A record type that no upgrade writes, used to put a foreign entry under an upgrade's key.
    /// </summary>
    sealed class ForeignRecord : AbstractPersistentData;

    /// <summary>
    /// The six upgrades that Wakeup raises to level 1, which leaves out the tool upgrade.
    /// </summary>
    static Upgradable[] Managed(UpgradableManager m) =>
        [m.moneyUpgradable, m.speedUpgradable, m.workerUpgradable, m.powerUpgradable, m.criticalUpgradable, m.staminaUpgradable];
}
