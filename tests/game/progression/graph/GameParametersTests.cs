/*
 * Checks the game's real parameter set as built from its declarations: its defaults, the order of
 * its declarations, the formulas behind the finals and the life of the shared instance. The tests
 * write base, upgrade, tap and power-up nodes, then read the finals derived from them.
 * Parameters.Instance is static, so a test needs a world first and then InitializeInstance, which
 * WithParameters does together.
 */
using Mirrowfen.Game.Tests.App;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Progression.Graph;

public sealed class GameParametersTests
{
    [Fact]
    public void Right_after_creation_every_final_reads_its_default_in_any_culture()
    {
        using var culture = new CultureScope("de-DE");
        using var world = WithParameters();
        var set = Parameters.Instance!;

        // Multipliers and XpFinal rest at 1, the power upgrade total and critical chance at 0, and
        // stamina at 120. The values are compared by position, so both lists must keep the same
        // order.
        Assert.Equal([1.0, 1, 1, 1, 1, 1, 0, 0, 120],
            new[]
            {
                set.SpeedMultiplierFinal, set.DigSpeedMultiplierFinal, set.PowerMultiplierFinal, set.GoldMultiplierFinal,
                set.GoldFinal, Node(Names.XpFinal), set.PowerUpgradeTotalFinal, set.CriticalChanceFinal, set.StaminaFinal,
            }.Select(p => p.Value.Value));
        Assert.Equal(
            ["TapSpeedMultiplier", "SpeedMultiplierFinal", "GoldMultiplierFinal", "GoldFinal", "TapDigSpeedMultiplier",
                "DigSpeedMultiplierFinal", "PowerMultiplierFinal", "PowerUpgradeTotalFinal", "MagicPower", "MagicSpeed",
                "CriticalChanceFinal", "StaminaFinal", "VideoGoldMultiplier"],
            BaseParameters.ParameterProperties(typeof(Parameters)).Select(a => set.GetParameterByName(a)!.Name));
        Assert.IsType<ConstantParameter>(Node(Names.One));
        // CostReducer is a known name with no parameter behind it, and looking it up gives null
        // without logging anything.
        Assert.Null(set[Names.CostReducer]);
        Assert.Empty(world.Lines);
    }

    [Fact]
    public void The_declarations_are_made_in_their_authored_order()
    {
        using var world = Start();
        var order = BaseParameters.ParameterPropertiesByDeclaredAttributes(typeof(Parameters));
        // The count and both ends of the list are pinned, so adding, removing or moving a
        // declaration there means updating these lines.
        Assert.Equal(29, order.Count);
        Assert.Equal(["__One__", "__Zero__", "TapSpeedMultiplier"], order.Take(3));
        Assert.Equal(["SpeedUpgrade", "WorkerUpgrade", "XpBase", "XpMultiplier", "XpFinal"], order.TakeLast(5));
    }

    [Fact]
    public void Upgrades_power_ups_and_taps_reach_the_finals_at_once()
    {
        using var world = WithParameters();
        var set = Parameters.Instance!;
        Node(Names.MoneyUpgrade).Value = 3;
        set.VideoGoldMultiplier.Value = 2;
        Node(Names.GoldBase).Value = 1.5;
        set.TapSpeedMultiplier.Value = 2;
        set.MagicSpeed.Value = 0.5;
        Node(Names.SpeedUpgrade).Value = 1.2;
        set.TapDigSpeedMultiplier.Value = 3;
        Node(Names.PowerUpgrade).Value = 4;
        Node(Names.ToolUpgrade).Value = 1;
        Node(Names.StaminaUpgrade).Value = 150;

        // The multiplier is money upgrade 3 x video 2 = 6, and the gold is base 1.5 x 6 = 9.
        Assert.Equal((6.0, 9.0), (set.GoldMultiplierFinal.Value.Value, set.GoldFinal.Value.Value));
        // Tap 2 x magic 0.5 x upgrade 1.2 = 1.2, compared to 12 decimals because of floating-point
        // rounding.
        Assert.Equal(1.2, set.SpeedMultiplierFinal.Value.Value, 12);
        // Digging is tap 3 x magic 0.5 = 1.5, the power total is 4 + 1 = 5, and the stamina
        // upgrade replaces the default 120 rather than adding to it.
        Assert.Equal((1.5, 5.0, 150.0),
            (set.DigSpeedMultiplierFinal.Value.Value, set.PowerUpgradeTotalFinal.Value.Value, set.StaminaFinal.Value.Value));
    }

    [Fact]
    public void The_set_is_made_once_per_game_and_can_be_dropped()
    {
        using (var world = WithParameters())
        {
            var first = Parameters.Instance;
            // A second initialization logs an error and keeps the existing set. Likewise, the
            // second of the two invalidations below logs an error and does not throw.
            Parameters.InitializeInstance();
            Assert.Same(first, Parameters.Instance);
            Parameters.InvalidateInstance();
            Parameters.InvalidateInstance();
            Assert.Null(Parameters.Instance);
            Assert.Equal(["error: [Parameters] Instance already initialized", "error: [Parameters] Instance not yet initialized"],
                world.Errors());
        }
        using var fresh = Start();
        Assert.Null(Parameters.Instance);
    }
}
