/*
 * Checks how a name is resolved to a field, property or method, and how values are then read and
 * written through it. A Wrapper resolves a name against a type, while a Member adds the target
 * object and ProviderMember goes through a provider's data. Init has to run before the result is
 * used, as the Resolved helper does. Gauge and RoundGauge supply members that differ in kind,
 * visibility and inheritance.
 */
using static Mirrowfen.Game.DataBinder;

namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class MemberTests
{
    /// <summary>
    /// The type is RoundGauge, so Total finds the derived "round" and not the property it hides.
    /// The private field hidden belongs to the base, and reflection on a derived type does not
    /// return such a field, so the base type has to be searched too.
    /// </summary>
    [Theory]
    [InlineData("Level", "field", "field")]
    [InlineData("Total", "round", "property")]
    [InlineData("Count", "method", "method")]
    [InlineData("hidden", 8, "field")]
    [InlineData("shared", 4, "field")]
    [InlineData("Version", "v2", "property")]
    public void A_name_finds_a_field_before_a_property_before_a_method_of_any_visibility(string name, object value, string kind)
    {
        var wrapper = new Wrapper();
        wrapper.Init(typeof(RoundGauge), name);

        Assert.Equal(value, wrapper.GetValue(new RoundGauge()));
        Assert.EndsWith($"({kind})", wrapper.ToString());
    }

    [Fact]
    public void A_static_member_is_read_without_an_object_and_an_instance_member_gives_none()
    {
        var shared = new Wrapper();
        shared.Init(typeof(Gauge), "shared");
        var level = new Wrapper();
        level.Init(typeof(Gauge), "Level");

        // A null object is enough for a static member. For an instance member it yields null
        // instead of throwing, and IsStatic tells the two apart.
        Assert.Equal((true, (object?)4), (shared.IsStatic, shared.GetValue(null)));
        Assert.Equal((false, (object?)null), (level.IsStatic, level.GetValue(null)));
    }

    [Fact]
    public void Writing_sets_a_field_or_property_or_calls_a_method_with_the_value()
    {
        var gauge = new Gauge();
        Resolved(gauge, "Level").SetValue("high");
        Resolved(gauge, "Total").SetValue("all");
        // Pick stores its argument in the private field, so Peek shows that the method was really
        // called with 42.
        Resolved(gauge, "Pick").SetValue(42);

        Assert.Equal(("high", "all", 42), (gauge.Level, gauge.Total, gauge.Peek()));
    }

    [Fact]
    public void Unresolved_ambiguous_and_mistyped_members_write_nothing_and_say_why()
    {
        using var world = new TestWorld();
        var gauge = new Gauge();
        var missing = new Member { target = gauge, member = "Nothing" };
        var twice = new Member { target = gauge, member = "Twice" };
        var level = new Member { target = gauge, member = "Level" };
        foreach (var member in new[] { missing, twice, level }) member.Init();
        missing.SetValue("x");
        twice.SetValue(5);
        level.SetValue(5);

        // Level is valid although its write fails, because validity covers the name and not the
        // value's type.
        Assert.Equal((false, false, true), (missing.IsValid, twice.IsValid, level.IsValid));
        Assert.Equal(("field", 8), (gauge.Level, gauge.Peek()));
        var lines = world.Lines.Select(l => l.Message).ToArray();
        // Three writes fail but only two lines appear: the unknown name is passed over silently,
        // while the ambiguous method and the mistyped value are reported.
        Assert.Equal(2, lines.Length);
        Assert.StartsWith($"{typeof(Gauge)} / Twice / ", lines[0]);
        Assert.Equal("Gauge.Level cannot take a Int32", lines[1]);
    }

    [Fact]
    public void A_member_without_a_target_has_no_type_and_a_clone_resolves_afresh()
    {
        var gauge = new Gauge();
        var member = new Member { target = gauge, member = "Level" };
        member.Init();
        var clone = member.Clone();
        // The clone needs no Init call from its user. It has its own wrapper but shares the
        // target, so the original member reads the value written here.
        clone.SetValue("cloned");

        Assert.False(Resolved(null, "Level").IsValid);
        Assert.NotSame(member.wrapper, clone.wrapper);
        Assert.Equal("cloned", member.GetValue());
        Assert.Equal($"Target: {gauge}\nMember Name: Level\n Member: Level (System.String) (field))", member.ToString());
    }

    [Fact]
    public void A_provider_member_reads_the_provider_s_data_by_its_data_type()
    {
        var card = new Card { title = "Power" };
        var member = new ProviderMember { target = card, member = "title" };
        member.Init();

        Assert.Equal((typeof(string), (object?)"Power"), (member.MemberType, member.GetValue()));
        // A string does have a Length, yet the target type is null because the target is no
        // provider.
        Assert.Null(new ProviderMember { target = "text", member = "Length" }.TargetType);
    }

    static Member Resolved(object? target, string name)
    {
        var member = new Member { target = target, member = name };
        member.Init();
        return member;
    }
}
