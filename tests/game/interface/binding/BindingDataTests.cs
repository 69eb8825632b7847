/*
 * Checks how BindingData turns authored text into a typed value, and that copies and clones carry
 * kind, text and asset.
 */
using Mirrowfen.Game.Tests.App;
using Kind = Mirrowfen.Game.BindingData.Kind;

namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class BindingDataTests
{
    /// <summary>
    /// Bad input gives a default, not an exception. In a Vector2 an unreadable part becomes 0 and a
    /// surplus one is ignored, but a Vector3 with too few parts becomes zero as a whole. For Bool,
    /// "1" is true while "true" is false.
    /// </summary>
    public static TheoryData<Kind, string, object?> Literals => new()
    {
        { Kind.Text, "hello", "hello" },
        { Kind.Float, "1.5", 1.5f },
        { Kind.Float, "1,5x", 0f },
        { Kind.Int, "42", 42 },
        { Kind.Int, "4.2", 0 },
        { Kind.Vector2, "1|2", new Vector2(1, 2) },
        { Kind.Vector2, "1|x|9", new Vector2(1, 0) },
        { Kind.Vector3, "1|2", Vector3.Zero },
        { Kind.Vector4, "1|2|3|4", new Vector4(1, 2, 3, 4) },
        { Kind.Color, "1|0.5|0|1", new Color(1, 0.5f, 0, 1) },
        { Kind.Bool, "1", true },
        { Kind.Bool, "true", false },
    };

    [Theory]
    [MemberData(nameof(Literals))]
    public void An_authored_literal_reads_as_its_kind_in_any_culture(Kind kind, string text, object? expected)
    {
        // German writes decimals with a comma, so parsing "1.5" by the current culture would not
        // give 1.5.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(expected, new BindingData { kind = kind, text = text }.Value);
    }

    [Fact]
    public void A_copy_takes_the_kind_the_text_and_the_asset()
    {
        var asset = new object();
        var copy = new BindingData();
        copy.CopyFrom(new BindingData { kind = Kind.Asset, text = "icon", asset = asset });

        Assert.Equal((Kind.Asset, "icon"), (copy.kind, copy.text));
        // For the Asset kind, Value returns the asset and not the text; copy and clone share the
        // same reference.
        Assert.Same(asset, copy.Value);
        Assert.Same(asset, copy.Clone().asset);
    }
}
