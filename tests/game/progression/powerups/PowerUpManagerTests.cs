/*
 * Checks the power-up manager as loaded from its content file, and the two objects through which
 * other code reaches a power-up. A PowerUpSelector turns an identifier into one of the manager's
 * power-ups, and a PowerUpDataProvider passes that power-up's changes on to listeners. Both go
 * through PowerUpManager.Instance, so a world with the content has to be open first;
 * WithParameters also supplies the parameter set that the power-ups drive.
 */
using Mirrowfen.Game.Tests.App;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Progression.PowerUps;

public sealed class PowerUpManagerTests
{
    [Fact]
    public void The_authored_power_ups_load_in_any_culture_and_the_managed_ones_drive_parameters_of_the_set()
    {
        using var culture = new CultureScope("de-DE");
        using var world = WithParameters();
        var manager = PowerUpManager.Instance;

        Assert.Equal([typeof(PowerUpGold), typeof(PowerUpSpeed), typeof(PowerUpPower)],
            manager.PowerUps.Select(p => p.GetType()));
        Assert.All(manager.PowerUps, p => Assert.NotNull(p.parameter.Parameter));
        Assert.NotNull(((PowerUpSpeed)manager.videoSpeed).parameter1.Parameter);
        // The cost reducer is loaded with the others but is not among those the manager runs and
        // saves.
        Assert.DoesNotContain(manager.costReducer, manager.PowerUps);
        // Distinct drops repeats, so this compares the ids and the order in which they first
        // appear, not how often Meta gives one.
        Assert.Equal(manager.PowerUps.Select(p => p.id), manager.Meta.Select(m => m.Id).Distinct());
        Assert.Equal((0.2, 1800.0, 3), (manager.costReducer.factor.Value, manager.videoGold.chinaDuration.Value,
            manager.videoGold.extendedDurations.Length));

        // Invalidating forgets the cached reference but not the loaded asset, so the next read
        // finds the same object and its state.
        PowerUpManager.InvalidateInstance();
        Assert.Same(manager, PowerUpManager.Instance);
    }

    /// <summary>
    /// Values are JSON text, hence the inner quotes, and null removes the field. The cases cover
    /// the kind, a missing field, a number that is none, and an unknown member.
    /// </summary>
    [Theory]
    [InlineData("videoSpeed.kind", "\"turbo\"", "'videoSpeed.kind': unknown kind 'turbo'")]
    [InlineData("videoPower.kind", null, "'videoPower.kind' is missing")]
    [InlineData("videoSpeed.factor1", null, "Required property 'factor1' not found")]
    [InlineData("videoGold.duration", "\"4 min\"", "'videoGold.duration' must be a number")]
    [InlineData("costReducer.facter", "1", "Could not find member 'facter'")]
    public void A_faulty_power_up_file_is_an_error_that_names_the_file_and_the_field(string field, string? value, string fault)
    {
        using var world = ContentFiles.WithEdit("PowerUps/PowerUpManager.json", field, value);
        var error = Assert.Throws<AssetException>(() => PowerUpManager.Instance);
        Assert.StartsWith("PowerUps/PowerUpManager.json: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_selector_finds_a_power_up_by_its_identifier_and_logs_a_name_that_matches_none()
    {
        using var world = WithParameters();
        var manager = PowerUpManager.Instance;
        var lost = new PowerUpSelector { name = "VideoTurbo" };

        Assert.Equal(["VideoGold", "VideoSpeed", "VideoPower", "CostReducer"], PowerUpSelector.Identifiers);
        Assert.Same(manager.videoSpeed, new PowerUpSelector { name = "VideoSpeed" }.Value);
        Assert.Null(lost.Value);
        // Read twice on purpose: a failed lookup is not remembered, so it logs an error on each
        // read, two in all.
        Assert.Null(lost.Value);
        Assert.Equal(2, world.Errors().Count(e => e == "error: Property VideoTurbo not found in PowerUpManager"));
    }

    [Fact]
    public void A_data_provider_announces_its_power_up_s_changes_under_default_while_it_is_enabled()
    {
        using var world = WithParameters();
        Game.Executors.Place();
        var gold = PowerUpManager.Instance.videoGold;
        var provider = new PowerUpDataProvider { powerUp = new PowerUpSelector { name = "VideoGold" } };
        var panel = world.Add(new SceneObject("Gold panel").With(provider));
        var masks = new List<int>();
        // Records the mask, or -1 if the data handed over is not the provider itself.
        provider.OnDataChangedEvent += (source, mask, data) =>
            masks.Add(Assert.IsType<PowerUpDataProvider>(data) == source ? mask : -1);

        gold.Activate(30);
        Assert.Equal((true, false), (provider.Activated, provider.Deactivated));
        // Disabling the panel stops the provider from listening, so the Deactivate below is not
        // announced.
        panel.SetActive(false);
        gold.Deactivate();
        provider.TriggerChanged();

        // One comes from Activate and one from the direct TriggerChanged, which works on a
        // disabled provider too. Mask 1 is the first bit, for "default", the first of the binding
        // filters.
        Assert.Equal([1, 1], masks);
        Assert.Equal((provider, typeof(PowerUpDataProvider)), (provider.GetData(), provider.GetDataType()));
        Assert.Equal(["default", "progress", "upgrade"], provider.BindingFilters);
    }
}
