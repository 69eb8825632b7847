/*
 * Pins down what ReflectionUtils reports about a type and how it reaches members by name, using
 * the nested Sample class as its subject. The first two tests compare lists of member names or
 * values, and the last reads, writes and calls members on a live instance.
 */
namespace Mirrowfen.Game.Tests.App.Utilities;

public sealed class ReflectionUtilsTests
{
#pragma warning disable CS0169, CS0414, CA2211
    /// <summary>
    /// The expected lists below name these members, so adding, renaming or reordering one can
    /// change several results. The private field and method exist to be seen only with
    /// includeNonPublic.
    /// </summary>
    sealed class Sample
    {
        public static string First = "a";
        public static string Second = "b";
        /// <summary>
        /// Repeats the value of First, which is what triggers the duplicate log line.
        /// </summary>
        public static string Third = "a";
        public static int Number = 4;
        public int count = 2;
        public List<int> items = [];
        float hidden;

        public string Name { get; set; } = "";

        public int Doubled => count * 2;

        public int Add(int x) => x + count;

        public string Describe(string prefix) => prefix + Name;

        void Reset() => count = 0;
    }
#pragma warning restore CS0169, CS0414, CA2211

    [Fact]
    public void Static_text_fields_are_listed_in_order_and_a_repeated_value_is_logged()
    {
        using var world = new TestWorld();
        // Number is static too, but is skipped because it is not text. The repeated "a" is logged
        // and still kept in the result.
        Assert.Equal(["a", "b", "a"], ReflectionUtils.GetStaticStringFieldValues(typeof(Sample)));
        Assert.Equal("Duplicate Keys a", Assert.Single(world.Lines).Message);
    }

    [Fact]
    public void Members_are_listed_by_type_visibility_covariance_and_writability()
    {
        var type = typeof(Sample);
        // The instance field comes first, although the static one is declared above it.
        Assert.Equal(["count", "Number"], ReflectionUtils.GetFields(type, typeof(int)));
        Assert.Equal(["count"], ReflectionUtils.GetInstanceFields(type, typeof(int)));
        Assert.Empty(ReflectionUtils.GetInstanceFields(type, typeof(float)));
        Assert.Equal(["hidden"], ReflectionUtils.GetInstanceFields(type, typeof(float), includeNonPublic: true));
        // The field is a List<int>; covariance lets it match an interface that it implements.
        Assert.Equal(["items"], ReflectionUtils.GetInstanceFields(type, typeof(IEnumerable<int>), covariance: true));
        Assert.Equal(["Doubled"], ReflectionUtils.GetInstanceProperties(type, typeof(int)));
        Assert.Empty(ReflectionUtils.GetInstanceProperties(type, typeof(int), canWrite: true));
        Assert.Equal(["count", "Doubled"], ReflectionUtils.GetInstanceMembers(type, typeof(int)));
        Assert.Contains("Add", ReflectionUtils.GetInstanceMethods(type, typeof(int)));
        // The setter of Name also takes a string, so this exact list shows that property accessors
        // are left out.
        Assert.Equal(["Describe"], ReflectionUtils.GetInstanceMethodsWithParameter(type, typeof(string)));
        Assert.Contains("Reset", ReflectionUtils.GetNoParameterInstanceMethods(type, includeNonPublic: true));
        Assert.DoesNotContain("Reset", ReflectionUtils.GetNoParameterInstanceMethods(type));
    }

    [Fact]
    public void Members_are_described_in_lines_and_reached_by_name()
    {
        var type = typeof(Sample);
        Assert.Equal("Int32 Add(Int32 x)", ReflectionUtils.GetMethodSignature(type.GetMethod("Add")!));
        Assert.Contains("String Describe(String prefix)", ReflectionUtils.Methods(type));
        Assert.Contains("Name (String, setter=True)", ReflectionUtils.Properties(type));
        Assert.Contains("Doubled (Int32, setter=False)", ReflectionUtils.Properties(type));
        Assert.Contains("count (Int32, static=False, public=True)", ReflectionUtils.Fields(type));
        Assert.Contains("Number (Int32, static=True, public=True)", ReflectionUtils.Fields(type));

        var sample = new Sample();
        ReflectionUtils.SetFieldValue(sample, "hidden", 1.5f);
        Assert.Equal(1.5f, ReflectionUtils.GetFieldValue(sample, "hidden"));
        // count still holds its initial 2, so 2 + 5 gives 7.
        Assert.Equal(7, ReflectionUtils.CallMethod(sample, "Add", 5));
        ReflectionUtils.CallMethod(sample, "Reset");
        Assert.Equal(0, sample.count);

        // Created only now, so that its log holds just the two failed lookups below, one line
        // each.
        using var world = new TestWorld();
        Assert.Null(ReflectionUtils.GetFieldValue(sample, "absent"));
        Assert.Null(ReflectionUtils.CallMethod(sample, "Absent"));
        Assert.Equal(2, world.Lines.Count);
    }
}
