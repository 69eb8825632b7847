/*
 * Checks how a parameter set is built from declaration records, whether these are added in code or
 * read from JSON. A test first registers the records in a TestWorld under the path named on the
 * set class, then constructs the set, because construction is what reads, wires and binds them.
 * The set's indexer then gives the nodes by record key, and the world's log shows the faults met
 * on the way. Faults in wiring and binding are logged and survived, while an unreadable or missing
 * declaration file makes the constructor throw.
 */
using Mirrowfen.Content;
using Mirrowfen.Game.Tests.App;

namespace Mirrowfen.Game.Tests.Progression.Graph;

public sealed class ParameterSetBuilderTests
{
    [Fact]
    public void Every_node_is_made_before_any_is_wired_so_sources_may_be_declared_later()
    {
        // The world has to exist, and hold both paths, before DerivedSet is constructed: the
        // derived records name "base", which is declared under the base class's path.
        using var world = new TestWorld();
        world.World.Assets.Add("Test/Base", new BaseParameterAttribute[] { new ParameterAttribute("base", 2) });
        world.World.Assets.Add("Test/Derived", new BaseParameterAttribute[]
        {
            new ProductAttribute("total", "base", "late"),
            new BridgeParameterAttribute("view", "total"),
            new ClampedParameterAttribute("capped", "late", 0, 5),
            new MinAttribute("least", "base", "late"),
            new PowAttribute("square", "late", "two"),
            new OneSumAttribute("bonus", 10, "base"),
            new ParameterAttribute("late", 3),
            new ConstantParameterAttribute("two", 2),
            new BoundParameterAttribute("share", 0, 1),
        });
        var set = new DerivedSet();
        // A local function, so that the nodes are read anew on each call and the second reading
        // can show a change made in between.
        double[] Read() => [.. new[] { "total", "view", "capped", "least", "square", "bonus" }.Select(n => set[n]!.Value.Value)];

        // With base 2 and late 3: total 2 * 3 = 6 and view repeats it, capped is 3 within 0 to 5,
        // least is 2, square is 3 to the power 2 = 9, and bonus is 10 + 2 = 12.
        Assert.Equal([6.0, 6, 3, 2, 9, 12], Read());
        set["late"]!.Value = 10;
        // Setting late to 10 reaches its dependants without a rebuild: total 2 * 10 = 20, capped
        // stops at 5, square is 100. The values least and bonus stay, as base still decides them.
        Assert.Equal([20.0, 20, 5, 2, 100, 12], Read());
        Assert.Same(set["total"], set.Total);
        Assert.Same(set["base"], set.Base);
        // The lookup by name takes the accessor's property name, "Late", where the indexer takes
        // the record key, "late". It reaches a private property too.
        Assert.Same(set["late"], set.GetParameterByName("Late"));
        Assert.Same(set["late"], set.Typed);
        // Unbound holds a parameter of its own but has no AutoBind, so the lookup does not know
        // it.
        Assert.Null(set.GetParameterByName("Unbound"));
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void The_set_class_lists_its_records_bases_first_and_its_parameter_accessors()
    {
        using var world = new TestWorld();
        world.World.Assets.Add("Test/Base", new BaseParameterAttribute[] { new ParameterAttribute("base", 2) });
        world.World.Assets.Add("Test/Derived", new BaseParameterAttribute[]
        {
            new ParameterAttribute("late", 1), new SumAttribute("total", "late"),
        });

        // Base class records come first, then the derived ones in declared order, which puts late
        // ahead of total.
        Assert.Equal(["base", "late", "total"], BaseParameters.ParameterPropertiesByDeclaredAttributes(typeof(DerivedSet)));
        // Typed is left out although it is bound, since its type is Parameter and not IParameter.
        // The private Late is listed.
        Assert.Equal(["Base", "Total", "Late"], BaseParameters.ParameterProperties(typeof(DerivedSet)));
    }

    [Fact]
    public void Every_fault_of_a_declaration_is_logged_and_the_build_goes_on()
    {
        using var world = new TestWorld();
        world.World.Assets.Add("Test/Faulty", new BaseParameterAttribute[]
        {
            new ParameterAttribute("a", 1),
            new ParameterAttribute("a", 5),
            new SumAttribute("s", "a", "ghost"),
            new BridgeParameterAttribute("b", "nowhere"),
            new DivAttribute("d", "x", "y"),
            new OddAttribute("odd"),
            new ProductAttribute("p"),
        });
        var set = new FaultySet();

        // The first record of a repeated key wins, so a stays 1 and not 5. The sum leaves out its
        // missing source, giving 1, and a bridge without a source reads 0.
        Assert.Equal((1.0, 1.0, 0.0), (set["a"]!.Value.Value, set["s"]!.Value.Value, set["b"]!.Value.Value));
        Assert.True(double.IsNaN(set["d"]!.Value.Value));
        Assert.Null(set["odd"]);
        Assert.Null(set["nope"]);
        var lines = world.Errors();
        // The order shows the phases: nodes are made first (repeated key, unsupported kind), then
        // wired (missing sources), then bound to accessors. Texts are compared whole, so a change
        // of wording in the builder fails here.
        Assert.Equal(
        [
            "error: Parameter with key a already existed",
            "error: Attribute OddAttribute is not supported",
            "error: Parameter named ghost not found for evaluator s",
            "error: Paramter nowhere not found",
            "error: Paramter x not found",
            "error: Paramter y not found",
            "warning: Binding for Missing is null",
        ], lines.Take(7));
        // Key p names a product, which does not fit an accessor of type Parameter. The text in the
        // brackets is left open.
        Assert.StartsWith("error: Error binding WrongType (", lines[7]);
        // The failed binding leaves WrongType null, so the null warning follows the error for the
        // same accessor.
        Assert.Equal(["warning: Binding for WrongType is null"], lines.Skip(8));
    }

    [Fact]
    public void Authored_declarations_of_every_kind_build_their_nodes_in_any_culture()
    {
        using var world = new TestWorld();
        // German writes a decimal comma, so a reader that followed the current culture would
        // misread 1.5.
        using var culture = new CultureScope("de-DE");
        world.World.Assets.AddSource(new JsonAssetSource(Files("""
            [
              { "kind": "plain", "name": "x", "value": 1.5 },
              { "kind": "constant", "name": "k", "value": 2 },
              { "kind": "bound", "name": "share", "min": 0.25, "max": 0 },
              { "kind": "bridge", "name": "view", "source": "x" },
              { "kind": "clamped", "name": "capped", "source": "x", "min": 0, "max": 1 },
              { "kind": "sum", "name": "sum", "parameters": ["x", "k"] },
              { "kind": "product", "name": "product", "parameters": ["x", "k"] },
              { "kind": "onesum", "name": "one", "parameters": ["x"] },
              { "kind": "onesum", "name": "ten", "value": 10 },
              { "kind": "min", "name": "min", "a": "x", "b": "k" },
              { "kind": "max", "name": "max", "a": "x", "b": "k" },
              { "kind": "div", "name": "div", "a": "x", "b": "k" },
              { "kind": "subtract", "name": "sub", "a": "x", "b": "k" },
              { "kind": "pow", "name": "pow", "a": "k", "b": "x" }
            ]
            """)));
        var set = new JsonSet();
        string[] names = ["x", "k", "share", "view", "capped", "sum", "product", "one", "ten", "min", "max", "div", "sub", "pow"];

        // With x = 1.5 and k = 2, a onesum adds its sources to a start of 1 unless a value is
        // given: one is 1 + 1.5 = 2.5, and ten has no sources and stays 10. For pow, a is the base
        // and b the exponent.
        Assert.Equal([1.5, 2, 0.25, 1.5, 1, 3.5, 3, 2.5, 10, 1.5, 2, 0.75, -0.5, Math.Pow(2, 1.5)],
            names.Select(n => set[n]!.Value.Value));
        // The value 2 alone would not tell a constant from a plain parameter, so the node type is
        // checked as well.
        Assert.IsType<ConstantParameter>(set["k"]);
        Assert.Empty(world.Errors());
    }

    /// <summary>
    /// Each case pairs a file's text with a fragment of its error, mostly the record's index and
    /// field. The last text lacks its closing bracket, so its fragment is the JSON path reached.
    /// </summary>
    [Theory]
    [InlineData("""[{ "kind": "prodct", "name": "x" }]""", "[0].kind: unknown kind 'prodct'")]
    [InlineData("""[{ "kind": "plain", "name": "x" }]""", "[0].value: is missing")]
    [InlineData("""[{ "kind": "plain", "value": 1 }]""", "[0].name: is missing")]
    [InlineData("""[{ "kind": "plain", "name": "x", "value": 1 }, { "kind": "plain", "name": "y", "value": "1,5" }]""",
        "[1].value: must be a number")]
    [InlineData("""[{ "kind": "sum", "name": "x", "sources": ["a"] }]""", "[0].sources: is not a field of this kind")]
    [InlineData("""[{ "kind": "sum", "name": "x", "parameters": "a" }]""", "[0].parameters: must be a list")]
    [InlineData("""[{ "kind": "plain", "name": "x", "value": 1 }""", "Path '[0]'")]
    public void A_faulty_declaration_file_is_an_error_naming_the_file_and_the_field(string json, string fault)
    {
        using var world = new TestWorld();
        world.World.Assets.AddSource(new JsonAssetSource(Files(json)));

        var error = Assert.Throws<AssetException>(() => new JsonSet());
        Assert.StartsWith("Test/Json.json: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_set_whose_declarations_are_missing_names_their_path()
    {
        using var world = new TestWorld();
        var error = Assert.Throws<AssetException>(() => new JsonSet());
        Assert.Contains("'Test/Json'", error.Message);
    }

    /// <summary>
    /// Stands in for a content folder: it answers for one file name and gives null for others. The
    /// set asks for "Test/Json", and the source adds the extension.
    /// </summary>
    static Func<string, string?> Files(string json) => file => file == "Test/Json.json" ? json : null;
}
