/*
 * Checks the building blocks of the parameter graph on small hand-made nodes, apart from the
 * game's own set. Plain parameters hold values, while evaluators, bridges and clamps derive theirs
 * from sources. A write sends Changed through the dependent nodes before it returns, and sums and
 * products then compute again when they are next read. The tests therefore follow a pattern of
 * write, read and count, where the counts show caching and lost or doubled subscriptions. Refused
 * operations mostly end up in the world's log, which some tests compare exactly.
 */
using Mirrowfen.Game.Tests.App;

namespace Mirrowfen.Game.Tests.Progression.Graph;

public sealed class ParameterGraphTests
{
    [Fact]
    public void Sums_and_products_compute_once_per_change_however_often_they_are_read()
    {
        using var world = new TestWorld();
        var a = new CountingParameter("a", 2);
        var b = new Parameter("b", 3);
        var sum = new SumEvaluator("sum");
        var product = new ProductEvaluator("product");
        foreach (var source in new[] { a, b })
        {
            sum.AddParameter(source);
            product.AddParameter(source);
        }

        Assert.Equal((5.0, 6.0), (sum.Value.Value, product.Value.Value));
        Assert.Equal((5.0, 6.0), (sum.Value.Value, product.Value.Value));
        // Two reads from two evaluators: each computed once, and the second round came from their
        // caches. After the write below each computes once more, which makes four.
        Assert.Equal(2, a.Reads);

        a.Value = 4;
        Assert.Equal((7.0, 12.0), (sum.Value.Value, product.Value.Value));
        Assert.Equal(4, a.Reads);
    }

    [Fact]
    public void A_write_notifies_the_whole_graph_before_the_writer_goes_on_even_when_unchanged()
    {
        using var world = new TestWorld();
        var tap = new Parameter("tap", 2);
        var product = new ProductEvaluator("final");
        product.AddParameter(tap);
        var outer = new OneSumEvaluator("outer");
        outer.AddParameter(product);
        var heard = new List<(string, double)>();
        outer.Changed += node => heard.Add((node.Name, node.Value));
        // The outer node adds its constant 1 to its sources, so 1 + 2 = 3.
        Assert.Equal(3, outer.Value.Value);

        // Writes the value already held, and listeners are still told. Code that listens cannot
        // take a notification as proof that the value differs.
        tap.Value = 2;
        Assert.Equal([("outer", 3.0)], heard);
        tap.Value = 5;
        Assert.Equal([("outer", 3.0), ("outer", 6.0)], heard);
        // The constant counts as an input too: changing it notifies, and 10 + 5 = 15.
        outer.ConstValue = 10;
        Assert.Equal(("outer", 15.0), heard[^1]);
    }

    [Fact]
    public void Empty_and_single_source_evaluators_read_their_neutral_values()
    {
        using var world = new TestWorld();
        var single = new ProductEvaluator();
        single.AddParameter(new Parameter("x", 7.5));

        Assert.Equal(0, new SumEvaluator().Value.Value);
        Assert.Equal(1, new ProductEvaluator().Value.Value);
        Assert.Equal(1, new OneSumEvaluator().Value.Value);
        Assert.Equal(4, new OneSumEvaluator(4.0).Value.Value);
        Assert.Equal(7.5, single.Value.Value);
    }

    [Fact]
    public void Changing_the_source_list_marks_the_evaluator_dirty_and_a_duplicate_is_refused()
    {
        using var world = new TestWorld();
        var a = new Parameter("a", 2);
        var b = new Parameter("b", 3);
        var sum = new SumEvaluator("s");
        sum.AddParameter(a);
        sum.AddParameter(b);
        // The repeated source is logged and ignored, so it is not counted twice.
        sum.AddParameter(a);
        Assert.Equal([a, b], sum.Parameters);
        Assert.Equal(["error: [s (SumEvaluator)] already contains a (Parameter)"], world.Errors());

        sum.RemoveParameter(a);
        Assert.Equal(3, sum.Value.Value);
        // A removed source no longer reaches the sum, which stays at b's 3.
        a.Value = 100;
        Assert.Equal(3, sum.Value.Value);
        sum.RemoveAllParameters();
        b.Value = 50;
        Assert.Equal(0, sum.Value.Value);
    }

    [Fact]
    public void Constant_bound_and_evaluator_writes_keep_to_their_rules()
    {
        using var world = new TestWorld();
        var constant = new ConstantParameter("one", 1);
        var notified = 0;
        constant.Changed += _ => notified++;
        // The write is refused and logged, yet Changed is still raised once, as the count of 1
        // below shows.
        constant.Value = 5;
        // These bounds leave a range of one point: MaxValue reads 2, and both 9 and -3 come back
        // as 2.
        var bound = new BoundParameter("b", 2, 1);
        bound.Value = 9;
        var high = bound.Value.Value;
        bound.Value = -3;
        var sum = new SumEvaluator("s");
        // An evaluator's value comes from its sources, so this write is logged and dropped, and
        // the empty sum still reads 0.
        sum.Value = 4;

        Assert.Equal((1.0, 1), (constant.Value.Value, notified));
        Assert.Equal((2.0, 2.0, 2.0), (bound.MaxValue.Value, high, bound.Value.Value));
        Assert.Equal((0.0, 1.0), (new BoundParameter().MinValue.Value, new BoundParameter().MaxValue.Value));
        Assert.Equal(0, sum.Value.Value);
        Assert.Equal(
            ["error: Cannot change value of ConstantParameter", "error: Setting value for Evaluator is not allowed"],
            world.Errors());
    }

    [Fact]
    public void Bridges_read_their_source_pass_its_changes_on_and_clamp_on_every_read()
    {
        using var world = new TestWorld();
        var source = new Parameter("speed", 3);
        var bridge = new BridgeParameter("bridge", null, 7);
        var clamped = new ClampedParameter("clamped", source, 0.5, 2);
        // Without a source the bridge reads its fallback of 7. Writing to it throws, unlike the
        // logged refusals of constants and evaluators.
        Assert.Equal(7, bridge.Value.Value);
        Assert.Throws<NotSupportedException>(() => bridge.Value = 1);

        bridge.Source = source;
        var heard = new List<IParameter>();
        bridge.Changed += heard.Add;
        source.Value = 4;
        Assert.Equal((4.0, 2.0), (bridge.Value.Value, clamped.Value.Value));
        // Listeners get the bridge itself as the sender, not the source behind it.
        Assert.Same(bridge, Assert.Single(heard));

        // The clamp limits reads, not writes: the source receives the raw 0.1, while reading
        // through the clamp gives 0.5.
        clamped.Value = 0.1;
        Assert.Equal((0.1, 0.5), (source.Value.Value, clamped.Value.Value));

        bridge.Source = new Parameter("other", 9);
        source.Value = 1;
        // The two notifications come from writing 4 and 0.1 to the old source. Swapping the source
        // raises none, so a listener that needs the new value must read it, and later writes to
        // the old source are no longer heard.
        Assert.Equal((9.0, 2), (bridge.Value.Value, heard.Count));
    }

    [Theory]
    [InlineData("min", 6, 3, 3)]
    [InlineData("max", 6, 3, 6)]
    [InlineData("subtract", 6, 3, 3)]
    [InlineData("div", 6, 3, 2)]
    [InlineData("pow", 6, 3, 216)]
    public void Two_operand_values_follow_their_operands_at_every_read(string kind, double a, double b, double expected)
    {
        using var world = new TestWorld();
        // Starts at 0 and gets its real value after the evaluator exists, so a result taken once
        // at construction would be wrong.
        var left = new Parameter("a", 0);
        var right = new Parameter("b", b);
        TwoParamsEvaluator evaluator = kind switch
        {
            "min" => new MinEvaluator("e", left, right),
            "max" => new MaxEvaluator("e", left, right),
            "subtract" => new SubtractEvaluator("e", left, right),
            "div" => new DivEvaluator("e", left, right),
            _ => new PowEvaluator("e", left, right),
        };
        var heard = 0;
        evaluator.Changed += _ => heard++;
        left.Value = a;
        // Has no effect on the result and raises no Changed, so the count stays at the one caused
        // by the left operand.
        evaluator.Value = 1000;

        Assert.Equal((expected, 1), (evaluator.Value.Value, heard));
    }

    [Fact]
    public void Placeholder_operands_divide_nothing_by_nothing()
    {
        using var world = new TestWorld();
        // With no operands given, the division is 0 / 0, which is NaN in floating point and does
        // not throw.
        Assert.True(double.IsNaN(new DivEvaluator("d").Value.Value));
        Assert.Equal(1, new PowEvaluator("p", 1, 1).Value.Value);
        Assert.Equal(0, new SubtractEvaluator("s", null, null).Value.Value);
    }

    [Fact]
    public void Descriptions_name_the_node_its_kind_and_its_sources_in_the_invariant_culture()
    {
        using var world = new TestWorld();
        // German would print 0.5 and 2.5 with commas, so the clamp's description below shows that
        // the culture is ignored.
        using var culture = new CultureScope("de-DE");
        var a = new Parameter("a", 1);
        var sum = new SumEvaluator("s");
        sum.AddParameter(a);
        sum.AddParameter(new ConstantParameter("c", 2));
        var product = new ProductEvaluator("p");
        product.AddParameter(a);

        Assert.Equal("s (SumEvaluator)", sum.Description);
        Assert.Equal("SUM(a (Parameter),c (ConstantParameter))", sum.LongDescription);
        Assert.Equal("Product(a (Parameter))", product.LongDescription);
        Assert.Equal("Product()", new ProductEvaluator("p").LongDescription);
        // A missing source or operand leaves an empty place in the text, so a half-built node can
        // still be described.
        Assert.Equal("b (BridgeParameter, source=)", new BridgeParameter("b", null, 0).Description);
        Assert.Equal("k (ClampedParameter, source=a, min=0.5, max=2.5)", new ClampedParameter("k", a, 0.5, 2.5).Description);
        Assert.Equal("d (DivEvaluator, A=a, B=)", new DivEvaluator("d", a, null).Description);
    }
}
