using Mirrowfen.Game.Tests.App;

namespace Mirrowfen.Game.Tests.Monetization.AbTest;

public sealed class ConfigurationTests
{
    static readonly SafeJsonData data = new([
        new("int", "42"), new("real", "1.5"), new("word", "TRUE"), new("yes", "yes"), new("nan", "NaN"), new("big", "1e400"),
    ]);

    [Fact]
    public void Stored_texts_read_in_the_invariant_culture_and_fall_back_to_the_default()
    {
        using var culture = new CultureScope("de-DE");

        Assert.Equal((42, 7, 7), (data.GetInt("int", 7), data.GetInt("real", 7), data.GetInt("missing", 7)));
        Assert.Equal((1.5f, 1.5, 42f), (data.GetFloat("real", 0), data.GetDouble("real", 0), data.GetFloat("int", 0)));
        Assert.Equal((-1f, -1f, -1.0), (data.GetFloat("nan", -1), data.GetFloat("big", -1), data.GetDouble("big", -1)));
        Assert.Equal((true, false, true, false), (data.GetBool("word", false), data.GetBool("yes", true),
            data.GetBool("missing", true), data.GetBool("missing", false)));
        Assert.Equal(("42", null), (data.GetString("int", null), data.GetString("missing", null)));
    }

    [Fact]
    public void A_configuration_without_fallback_zeroes_its_missing_keys_and_a_copy_takes_every_key()
    {
        var empty = new PelmJsonConfiguration(new SafeJsonData([]), name: "empty");
        var defaults = new DefaultConfiguration();

        Assert.All(AbstractConfiguration.Keyed, k => Assert.Equal(Zero(k.Property.PropertyType), empty[k.Key]));
        defaults.CopyTo(empty);

        Assert.All(AbstractConfiguration.Keyed, k => Assert.Equal(defaults[k.Key], empty[k.Key]));
        Assert.Equal("empty", empty.Name);
    }

    [Fact]
    public void The_configurator_names_duplicated_keys_and_announces_only_keys_it_knows()
    {
        using var world = new TestWorld();

        Assert.True(Configurator.ValidateKeys<CFKeyAttribute>(typeof(AbstractConfiguration)));
        Assert.False(Configurator.ValidateKeys<ConfigurableAttribute>(typeof(Twins)));
        Configurator.Instance.ApplyConfiguration(new Twins());

        Assert.Contains("[CONFIGURATION] Configurator.ValidateKeys: Found 2 properties with duplicated id first_levels: One, Two",
            world.Lines.Select(l => l.Message));
        Assert.Equal(2, world.Lines.Count(l => l.Message.EndsWith("Configurator.ApplyConfiguration: first_levels => 5",
            StringComparison.Ordinal)));
        Assert.DoesNotContain(world.Lines, l => l.Message.Contains("unknown", StringComparison.Ordinal));
    }

    static object? Zero(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    sealed class Twins : IConfigurable
    {
        [Configurable(CFKeys.FirstLevels)] public int One { get; set; }
        [Configurable(CFKeys.FirstLevels)] public int Two { get; set; }
        [Configurable("unknown")] public int Other { get; set; }
    }
}
