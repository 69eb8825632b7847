/*
 * Checks how a parameter's value travels out of the graph into fields, properties, methods and
 * callbacks. Most tests build a world, attach a binder, listener or setter to a Meter, write an
 * upstream parameter and look at what the Meter received. Adding the component to the world or
 * enabling it makes it write the current value, and after that changes push new ones. The
 * parameter set is a shared static instance, so the order in which the world, the set and the
 * components are made decides what a lookup finds.
 */
using Mirrowfen.Game.Tests.App;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Progression.Bindings;

public sealed class ParameterBindingTests
{
    [Fact]
    public void A_parameter_binder_shows_a_final_as_soon_as_a_source_changes_while_it_is_enabled()
    {
        using var world = WithParameters();
        var meter = new Meter();
        var binder = Binder(meter, nameof(Meter.text), Names.GoldMultiplierFinal, DataConverter.Type.String);
        world.Add(new SceneObject("Gold").With(meter, binder));
        Assert.Equal("1", meter.text);

        // GoldMultiplierFinal starts at 1 and has this parameter among its factors, so writing 2
        // gives 1 x 2 = 2 without a frame being stepped.
        Parameters.Instance!.VideoGoldMultiplier.Value = 2;
        Assert.Equal("2", meter.text);
        binder.Enabled = false;
        Parameters.Instance.VideoGoldMultiplier.Value = 1;
        // The source is back at 1, but a disabled binder does not write, so the old text stays.
        // Enabling then writes the current value, although nothing changes at that moment.
        Assert.Equal("2", meter.text);
        binder.Enabled = true;
        Assert.Equal("1", meter.text);
    }

    [Fact]
    public void Changing_the_child_moves_the_listening_and_writes_the_new_value_at_once()
    {
        using var world = WithParameters();
        var meter = new Meter();
        var binder = Binder(meter, nameof(Meter.value), Names.GoldMultiplierFinal);
        world.Add(new SceneObject("Stamina").With(meter, binder));
        binder.ChangeChild(Names.StaminaFinal);
        Assert.Equal(120, meter.value.Value);

        // MoneyUpgrade feeds the gold multiplier that the binder listened to first. If that
        // subscription were left behind and passed on its value, the meter would show 5 instead of
        // 120.
        Node(Names.MoneyUpgrade).Value = 5;
        Assert.Equal(120, meter.value.Value);
        Node(Names.StaminaUpgrade).Value = 150;
        Assert.Equal(150, meter.value.Value);
        // Changing the parent keeps the child name, even for a set that does not exist.
        binder.ChangeParent("Other Set");
        Assert.Equal(("Other Set", Names.StaminaFinal), (binder.parameter.parent, binder.parameter.child));
    }

    [Fact]
    public void A_child_changed_while_disabled_is_written_once_per_change_after_enabling()
    {
        using var world = WithParameters();
        var meter = new Meter();
        var binder = Binder(meter, nameof(Meter.Show), Names.GoldMultiplierFinal);
        world.Add(new SceneObject("Stamina").With(meter, binder));
        binder.Enabled = false;
        binder.ChangeChild(Names.StaminaFinal);
        binder.Enabled = true;
        // Drops whatever enabling wrote, so that the list holds just the effect of the next
        // change. Listening twice, once from ChangeChild and once from enabling, would leave 150
        // in it two times.
        meter.Heard.Clear();

        Node(Names.StaminaUpgrade).Value = 150;

        Assert.Equal([150.0], meter.Heard);
    }

    [Fact]
    public void A_binder_or_selector_naming_no_parameter_writes_nothing()
    {
        // Start builds no parameter set, so the first selector and the binder look for GoldFinal
        // before there is one. Creating the set later does not wake the binder: the meter keeps
        // its initial -1.
        using var world = Start();
        var meter = new Meter();
        Assert.Null(new ParameterSelector { child = Names.GoldFinal }.Parameter);
        world.Add(new SceneObject("Early").With(meter, Binder(meter, nameof(Meter.value), Names.GoldFinal)));
        Parameters.InitializeInstance();
        Assert.Null(new ParameterSelector { child = "Nothing" }.Parameter);

        Assert.Equal(-1, meter.value.Value);
    }

    [Fact]
    public void A_parameter_listener_finds_its_parameter_by_name_and_hears_every_change()
    {
        using var world = WithParameters();
        var meter = new Meter();
        var listener = new ParameterListener { parameterName = Names.SpeedMultiplierFinal };
        // Attached before the listener joins the world, because joining already reports the
        // current value, the 1.0 at the head of the list. The 2 follows from the write, and the 3
        // is missed because the listener is disabled by then.
        listener.onChanged.AddListener(p => meter.Heard.Add(p.Value));
        world.Add(new SceneObject("Speed").With(meter, listener));
        Parameters.Instance!.TapSpeedMultiplier.Value = 2;
        listener.Enabled = false;
        Parameters.Instance.TapSpeedMultiplier.Value = 3;

        Assert.Same(Parameters.Instance.SpeedMultiplierFinal, listener.Parameter);
        Assert.Equal([1.0, 2.0], meter.Heard);
        Assert.Empty(world.Lines);
    }

    [Fact]
    public void A_parameter_listener_made_before_the_set_finds_its_parameter_when_enabled_again()
    {
        using var world = Start();
        var meter = new Meter();
        var listener = new ParameterListener { parameterName = Names.StaminaFinal };
        listener.onChanged.AddListener(p => meter.Heard.Add(p.Value));
        world.Add(new SceneObject("Stamina").With(meter, listener));
        Parameters.InitializeInstance();
        // Creating the set does not make the listener search again, but turning it off and on
        // does. The failed first search leaves one logged error, and the second search reports 120
        // once.
        listener.Enabled = false;
        listener.Enabled = true;

        Assert.Equal([120.0], meter.Heard);
        Assert.Equal(["error: Parameter StaminaFinal does not exist"], world.Errors());
    }

    [Fact]
    public void A_parameter_setter_writes_at_once_and_on_every_change_and_refuses_a_wrong_member()
    {
        using var world = WithParameters();
        var meter = new Meter();
        var stamina = Node(Names.StaminaUpgrade);
        var setter = new ParameterSetter(stamina, meter, nameof(Meter.Plain));
        // Copied before the next write, to show that the constructor itself already wrote 120.
        var first = meter.Plain;
        stamina.Value = 130;
        var second = meter.Plain;
        setter.StopListen();
        stamina.Value = 140;
        // A wrong member name and a missing parameter are logged and do not throw, so building a
        // setter with bad arguments does not stop the caller.
        _ = new ParameterSetter(stamina, meter, "Nothing");
        _ = new ParameterSetter(null, meter, nameof(Meter.Plain));

        Assert.Equal((120.0, 130.0, 130.0), (first, second, meter.Plain));
        Assert.Equal(["error: Wrong member Meter.Nothing", "error: Something is NULL"], world.Errors());
    }

    [Fact]
    public void Writing_a_parameter_into_a_numeric_member_allocates_nothing()
    {
        using var world = WithParameters();
        var meter = new Meter();
        var tap = Parameters.Instance!.TapSpeedMultiplier;
        world.Add(new SceneObject("Speed").With(meter, Binder(meter, nameof(Meter.value), Names.SpeedMultiplierFinal)));
        _ = new ParameterSetter(Parameters.Instance.SpeedMultiplierFinal, meter, nameof(Meter.Plain));
        // Warms up both write paths, so that one-time allocations on first use fall outside the
        // measured loop.
        for (var i = 0; i < 10; i++) tap.Value = i;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) tap.Value = i;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The last write is i = 999, and the other speed factors are 1, so both targets must end
        // at 999. This proves that the measured loop really wrote to the field and to the
        // property.
        Assert.Equal((999.0, 999.0), (meter.value.Value, meter.Plain));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_path_binder_writes_the_inner_field_of_what_a_property_returns()
    {
        // German formatting would write 2.5 with a comma, so the expected "2.5" shows that the
        // conversion ignores the current culture.
        using var culture = new CultureScope("de-DE");
        var outer = new Outer();
        // The path is resolved against the type in the constructor, which is why the bad paths
        // below throw before any object is bound.
        var binder = new Binder<int>(typeof(Outer), "Inner.count");
        binder.Bind(outer, 5, asString: false);
        new Binder<string>(typeof(Outer), "Inner.label").Bind(outer, 2.5, asString: true);

        Assert.Equal((5, 5, "2.5"), (outer.Inner.count, binder.GetValue(outer), outer.Inner.label));
        Assert.Equal($"[DataNode: kind = PROPERTY, type = {typeof(Inner)}]", binder.nodes[0].ToString());
        Assert.Equal("Path is invalid", Assert.Throws<ArgumentException>(() => new Binder<int>(typeof(Outer), "")).Message);
        Assert.Equal("Cannot find field or property named \"missing\" of type Inner",
            Assert.Throws<ArgumentException>(() => new Binder<int>(typeof(Outer), "Inner.missing")).Message);
    }

    /// <summary>
    /// Leaves the selector's parent at its default, which is enough to find the names in the
    /// Parameters set.
    /// </summary>
    static ParameterBinder Binder(object target, string member, string parameter,
        DataConverter.Type conversion = DataConverter.Type.None) => new()
        {
            parameter = new ParameterSelector { child = parameter },
            target = new DataBinder.Member { target = target, member = member },
            converter = new DataConverter { type = conversion },
        };
}

/// <summary>An object whose property leads to another object.</summary>
sealed class Outer
{
    /// <summary>
    /// Has no setter, so a binder can reach the count only by writing into the returned object.
    /// Inner must stay a class: a struct would be returned as a copy and the write would be lost.
    /// </summary>
    public Inner Inner { get; } = new();
}

/// <summary>The object inside an <see cref="Outer"/>.</summary>
sealed class Inner
{
    public int count = -1;
    public string label = "";
}
