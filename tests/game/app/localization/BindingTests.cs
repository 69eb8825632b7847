/*
 * Checks how localized data becomes typed values and reaches its targets. BindingData reads a
 * literal text by its kind in the invariant culture, DataConverter turns an arbitrary value into a
 * requested type with a format and a fallback, and DataBinder.Member resolves a member by name.
 * Bad input gives a default or a logged line in these cases, not an exception.
 */
namespace Mirrowfen.Game.Tests.App.Localization;

public sealed class BindingTests
{
    /// <summary>
    /// An unreadable number counts as 0, and for Bool only "1" is shown to be true, not "true". In
    /// a vector an unreadable part becomes 0 and surplus parts are dropped, so "1|x|3|9" gives (1,
    /// 0, 3), but too few parts give the zero vector.
    /// </summary>
    public static TheoryData<BindingData.Kind, string, object?> Literals => new()
    {
        { BindingData.Kind.Text, "1.5", "1.5" },
        { BindingData.Kind.Float, "1.5", 1.5f },
        { BindingData.Kind.Float, "1,5", 0f },
        { BindingData.Kind.Float, "many", 0f },
        { BindingData.Kind.Int, "12", 12 },
        { BindingData.Kind.Int, "1.5K", 0 },
        { BindingData.Kind.Bool, "1", true },
        { BindingData.Kind.Bool, "true", false },
        { BindingData.Kind.Vector2, "1|2", new Vector2(1, 2) },
        { BindingData.Kind.Vector3, "1|x|3|9", new Vector3(1, 0, 3) },
        { BindingData.Kind.Vector3, "1|2", Vector3.Zero },
        { BindingData.Kind.Color, "1|0.5|0|1", new Color(1, 0.5f, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(Literals))]
    public void A_literal_is_read_by_its_kind_in_the_invariant_culture(BindingData.Kind kind, string text, object? expected)
    {
        // German would read "1,5" as one and a half; the expected 0 shows that the current culture
        // plays no part.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(expected, new BindingData { kind = kind, text = text }.Value);
    }

    /// <summary>
    /// The columns are type, input, fallback and result. Input that cannot be read as a number
    /// takes the fallback, cut towards zero: 3.9 becomes 3 and -2.5 becomes -2. The format touches
    /// only the two string types. For Bool, null and unreadable text are false here, while a plain
    /// object is true.
    /// </summary>
    public static TheoryData<DataConverter.Type, object?, double, object?> Conversions => new()
    {
        { DataConverter.Type.None, 3.5, 0, 3.5 },
        { DataConverter.Type.String, 3.5, 0, "<3.5>" },
        { DataConverter.Type.UpperCaseString, "gold", 0, "<GOLD>" },
        { DataConverter.Type.Int, "12", 0, 12 },
        { DataConverter.Type.Int, "1.5K", 3.9, 3 },
        { DataConverter.Type.Long, 7, 0, 7L },
        { DataConverter.Type.Long, "x", -2.5, -2L },
        { DataConverter.Type.Double, "2.25", 0, 2.25 },
        { DataConverter.Type.Float, null, 1.5, 1.5f },
        { DataConverter.Type.Bool, "0", 0, false },
        { DataConverter.Type.Bool, "many", 0, false },
        { DataConverter.Type.Bool, 2, 0, true },
        { DataConverter.Type.Bool, new object(), 0, true },
        { DataConverter.Type.Bool, null, 0, false },
        { DataConverter.Type.NotBool, null, 0, true },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void A_converter_turns_a_value_into_its_type(DataConverter.Type type, object? data, double fallback, object? expected)
    {
        // A converter reads and writes text as the player does, in the current culture.
        using var culture = new CultureScope("");
        Assert.Equal(expected, new DataConverter { type = type, format = "<{0}>", defaultValue = fallback }.Convert(data));
    }

    [Fact]
    public void An_overloaded_method_name_cannot_be_bound_and_says_so()
    {
        using var world = new TestWorld();
        // Split has several overloads, so its name alone does not say which method to call; Init
        // leaves the member invalid and logs the type and member name.
        var member = new DataBinder.Member { target = "text", member = nameof(string.Split) };
        member.Init();
        Assert.False(member.IsValid);
        Assert.StartsWith("System.String / Split / ", Assert.Single(world.Lines).Message);
    }
}
