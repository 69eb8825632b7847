/*
 * Checks the kinds of provider and when each one's values reach a binder. Primitive and object
 * providers push changes to the binders listening to them, while the script, settings, constants,
 * configuration and quality providers are read when a binder is enabled or bound by hand. Several
 * of them offer a type without data, so their paths start at a static member. Tests on static
 * state set it before adding the scene object, since adding it performs the first bind.
 */
using Vantric;
using static Mirrowfen.Game.DataBinder;

namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class ProviderTests
{
    [Fact]
    public void A_primitive_provider_refreshes_its_binders_on_each_trigger_without_allocating_for_masked_numbers()
    {
        using var world = new TestWorld();
        var values = new PrimitiveDataProvider { securedDouble = 12.5, securedInt = 3, aString = "Mine" };
        Label label = new(), gone = new();
        var caption = new Text();
        var kept = Binder(values, 1,
            Target(label, nameof(Label.amount), nameof(values.securedDouble)),
            Target(label, nameof(Label.Plain), nameof(values.securedDouble)),
            Target(label, nameof(Label.count), nameof(values.securedInt)));
        // This binder is destroyed before the values change, so its label must stay at the 3 it
        // received on enabling.
        var dropped = Binder(values, 1, Target(gone, nameof(Label.count), nameof(values.securedInt)));
        var text = Binder(values, 1, Target(caption, nameof(Text.Content), nameof(values.aString)));
        world.Add(new SceneObject("Values", rect: true).With(values, caption, kept, dropped, text));
        Assert.Equal((12.5, 12.5, 3, 3, "Mine"), (label.amount.Value, label.Plain, label.count, gone.count, caption.Content));

        dropped.DestroyNow();
        values.securedDouble = 40;
        values.securedInt = 9;
        values.aString = "Ours";
        values.TriggerChanged();
        // Only the binder of masked numbers is left for the measurement. The caption keeps "Ours",
        // the last text it was sent.
        text.DestroyNow();
        // Runs the refresh a few times first, so that one-time costs stay out of the byte count.
        for (var i = 0; i < 10; i++) values.TriggerChanged();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) values.TriggerChanged();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((40.0, 40.0, 9, 3, "Ours"), (label.amount.Value, label.Plain, label.count, gone.count, caption.Content));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Assigning_an_objects_data_refreshes_every_binder_listening_to_one_of_the_first_eight_filters()
    {
        using var world = new TestWorld();
        // Sets the field directly, before any binder listens. The Data property used further down
        // is the one that also announces the change.
        var provider = new ObjectDataProvider { data = new Card { title = "Income" } };
        // 1 is the first filter's bit, 128 the eighth and 256 the ninth. Together they mark both
        // ends of the range that an assignment announces, and one step beyond it.
        int[] flags = [1, 128, 256, FlagNone];
        var texts = flags.Select(_ => new Text()).ToArray();
        var holder = new SceneObject("Quote", rect: true).With(provider);
        for (var i = 0; i < flags.Length; i++)
        {
            holder.Children(new SceneObject("Text" + i, rect: true)
                .With(texts[i], Binder(provider, flags[i], Target(texts[i], nameof(Text.Content), nameof(Card.title)))));
        }
        world.Add(holder);
        // The ninth-filter binder still gets its first value on enabling, but a flag of FlagNone
        // blocks even that.
        Assert.Equal(["Income", "Income", "Income", ""], texts.Select(t => t.Content));

        provider.Data = new Card { title = "Speed" };

        // The assignment raises the eight lowest bits, 255 in all. 256 shares none of them, so the
        // third text keeps the old title.
        Assert.Equal(["Speed", "Speed", "Income", ""], texts.Select(t => t.Content));
        // The type is taken from the object held, and without an object there is none.
        Assert.Equal((typeof(Card), (Type?)null), (provider.GetDataType(), new ObjectDataProvider().GetDataType()));
    }

    /// <summary>
    /// The name must include its namespace: "Settings" alone finds nothing, while
    /// "Vantric.Settings" does. Types of the tests, the game and the system library are found
    /// alike, and an empty or unknown name gives null without throwing.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("No.Such.Type", null)]
    [InlineData("Settings", null)]
    [InlineData("Vantric.Settings", typeof(Settings))]
    [InlineData("Mirrowfen.Game.Tests.Interface.Binding.Ledger", typeof(Ledger))]
    [InlineData("System.Math", typeof(Math))]
    public void A_script_provider_offers_the_type_of_the_full_name_it_holds(string name, Type? expected)
    {
        using var world = new TestWorld();
        Assert.Equal(expected, new ScriptDataProvider { type = name }.GetDataType());
    }

    /// <summary>
    /// The path begins at the static member current, which needs no object, and goes on to the
    /// balance of the instance found there. This is how a provider with only a type can still lead
    /// to instance data.
    /// </summary>
    [Fact]
    public void A_path_from_a_static_member_reaches_masked_numbers_of_a_provider_without_data_and_allocates_nothing()
    {
        using var world = new TestWorld();
        var provider = new ScriptDataProvider { type = typeof(Ledger).FullName! };
        var label = new Label();
        var binder = Binder(provider, 1,
            Target(label, nameof(Label.amount), nameof(Ledger.current), nameof(Ledger.balance)),
            Target(label, nameof(Label.Plain), nameof(Ledger.current), nameof(Ledger.balance)));
        world.Add(new SceneObject("Ledger").With(provider, label, binder));
        Assert.Equal((64.0, 64.0), (label.amount.Value, label.Plain));

        Ledger.current!.balance = 80;
        // Nothing announces a change of the ledger, so the binder is asked by hand, first outside
        // the measurement.
        for (var i = 0; i < 10; i++) binder.Bind();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) binder.Bind();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((80.0, 80.0, 0L), (label.amount.Value, label.Plain, allocated));

        // With the path broken at its first step, both targets are written as 0 and do not keep
        // the 80.
        Ledger.current = null;
        binder.Bind();
        // The member is static and shared with other tests, so it is refilled before the
        // assertion, which could otherwise throw and leave it null.
        Ledger.current = new Ledger();
        Assert.Equal((0.0, 0.0), (label.amount.Value, label.Plain));
    }

    [Fact]
    public void A_settings_provider_shows_the_players_state_each_time_its_binder_is_enabled()
    {
        using var world = new TestWorld();
        Settings.AddGold(250);
        var label = new Label();
        var provider = new SettingDataProvider();
        var binder = Binder(provider, FlagAll, Target(label, nameof(Label.amount), nameof(Settings.Gold)));
        world.Add(new SceneObject("Gold").With(provider, label, binder));
        // Gold added while the binder is enabled does not reach the label: it goes on showing 250
        // until the binder is enabled again and reads 300.
        Settings.AddGold(50);
        var shown = label.amount.Value;

        binder.Enabled = false;
        binder.Enabled = true;

        Assert.Equal((250.0, 300.0), (shown, label.amount.Value));
    }

    [Fact]
    public void The_constants_and_the_global_configuration_reach_their_binders_when_enabled_and_never_by_event()
    {
        using var world = new TestWorld();
        // The asset must be in the world before the binders are enabled, because they read the
        // configuration at that moment.
        world.World.Assets.Add(GlobalConfig.PATH, new GlobalConfig { rateTitle = "Like it?" });
        var label = new Label();
        var constants = new ConstantDataProvider();
        var config = new GlobalConfigDataProvider();
        var offline = Binder(constants, FlagAll, Target(label, nameof(Label.Plain), nameof(Constants.OfflineMaxDuration)));
        var title = Binder(config, FlagAll, Target(label, nameof(Label.text), nameof(GlobalConfig.rateTitle)));
        world.Add(new SceneObject("Config").With(constants, config, label, offline, title));

        Assert.Equal((3600.0, "Like it?"), (label.Plain, label.text));
        // The constants come as a type with null data, so only static members can be bound. The
        // configuration offers its instance as well.
        Assert.Equal((typeof(Constants), (object?)null), (constants.GetDataType(), constants.GetData()));
        Assert.Equal((typeof(GlobalConfig), (object)GlobalConfig.Instance), (config.GetDataType(), config.GetData()));
        Assert.Equal(["default"], config.BindingFilters);
    }

    [Fact]
    public void A_quality_provider_shows_the_renderers_settings_as_they_stand_when_its_binder_is_enabled()
    {
        using var world = new TestWorld();
        var label = new Label();
        var provider = new QualitySettingDataProvider();
        // The three targets take an int, a float widened to double and an enum kept as an object.
        var binder = Binder(provider, FlagAll,
            Target(label, nameof(Label.count), nameof(QualitySettings.VSyncCount)),
            Target(label, nameof(Label.Plain), nameof(QualitySettings.RenderScale)),
            Target(label, nameof(Label.anything), nameof(QualitySettings.Shadows)));
        world.Add(new SceneObject("Quality").With(provider, label, binder));
        var shown = (label.count, label.Plain, label.anything);

        QualitySettings.VSyncCount = 3;
        QualitySettings.RenderScale = 0.5f;
        QualitySettings.Shadows = ShadowQuality.Disable;
        // Taken after the settings changed but before the binder is enabled again, to prove that
        // the change alone moves nothing.
        var before = (label.count, label.Plain, label.anything);
        binder.Enabled = false;
        binder.Enabled = true;

        Assert.Equal((1, 1.0, (object)ShadowQuality.All), shown);
        Assert.Equal(shown, before);
        Assert.Equal((3, 0.5, (object)ShadowQuality.Disable), (label.count, label.Plain, label.anything));
        Assert.Equal((typeof(QualitySettings), (object?)null), (provider.GetDataType(), provider.GetData()));
    }

    static DataBinder Binder(IDataProvider provider, int flag, params BindingTarget[] targets) =>
        new() { provider = provider, flag = flag, targets = targets };

    static BindingTarget Target(object target, string member, params string[] paths) =>
        new() { paths = paths, target = new Member { target = target, member = member } };
}
