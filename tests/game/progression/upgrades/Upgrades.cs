/*
 * Supplies the upgrade tests with new objects on each call, so a test can change caps, bands or
 * factors without affecting another.
 */
namespace Mirrowfen.Game.Tests.Progression.Upgrades;

/// <summary>Upgradables made in code with round factors.</summary>
static class Upgrades
{
    /// <summary>Cost 10, 20, 30, 50 at levels 1 to 4; value 1, 1.5, 2 at levels 1 to 3.</summary>
    public static LocationUpgradable Money(string parameter = Names.MoneyUpgrade) => new()
    {
        id = "money",
        name = "Income",
        parameterSelector = new ParameterSelector { child = parameter },
        baseCost = 10,
        costFactor = 5,
        costFactor2 = 2,
        baseValue = 1,
        valueFactor = 0.5,
    };

    /// <summary>
    /// The value grows by 0.1 a level; the dig value is 1, 1.25, 1.5, 1.75 and 2 at levels 1 to 5
    /// and flat after that.
    /// </summary>
    public static SpeedUpgradable Speed() => new()
    {
        id = "speed",
        name = "Speed",
        parameterSelector = new ParameterSelector { child = Names.SpeedUpgrade },
        baseCost = 1,
        costFactor = 1,
        costFactor2 = 1,
        baseValue = 1,
        valueFactor = 0.1,
        baseDigValue = 1,
        digValueFactor = 0.25,
        digMaxLevel = 5,
    };
}
