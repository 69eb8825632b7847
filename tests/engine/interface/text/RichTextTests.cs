/*
 * Checks how rich text is split into characters that each carry their own style. The parser fills
 * a list with one entry per visible character; the tests read the letters back to see which tags
 * were consumed, and the style fields to see what the tags did. The last test goes through the
 * text layout to show that the styles also affect measuring.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class RichTextTests
{
    static List<StyledChar> Parse(string content, bool rich = true)
    {
        var chars = new List<StyledChar>();
        new RichText().Parse(content, rich, 20, FontWeight.Regular, chars);
        return chars;
    }

    /// <summary>
    /// A codepoint beyond the basic plane needs two chars in a string, hence the conversion rather
    /// than a cast.
    /// </summary>
    static string Plain(List<StyledChar> chars) => string.Concat(chars.Select(c => char.ConvertFromUtf32(c.Codepoint)));

    [Fact]
    public void Tags_style_the_characters_between_them_and_nest()
    {
        var chars = Parse("a<color=#ff0000>b<b>c<size=30>d</size></b></color><i>e</i><color=white>f</color>");

        Assert.Equal("abcdef", Plain(chars));
        // The last letter counts as tinted although its colour is white: the flag tells that a
        // colour tag applies, not that the colour differs.
        Assert.Equal([false, true, true, true, false, true], chars.Select(c => c.Tinted));
        Assert.Equal(new Color32(255, 0, 0), chars[1].Color);
        FontWeight regular = FontWeight.Regular, bold = FontWeight.Bold;
        Assert.Equal([regular, regular, bold, bold, regular, regular],
            chars.Select(c => c.Weight));
        Assert.Equal([20f, 20f, 20f, 30f, 20f, 20f], chars.Select(c => c.Size));
        Assert.Equal([false, false, false, false, true, false], chars.Select(c => c.Italic));
    }

    [Theory]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("1 < 2 and <u>", "1 < 2 and <u>")]
    [InlineData("</b>x", "</b>x")]
    [InlineData("<size=-3>x", "<size=-3>x")]
    public void Unknown_or_broken_tags_stay_in_the_text_as_written(string content, string shown)
    {
        Assert.Equal(shown, Plain(Parse(content)));
    }

    [Fact]
    public void Without_rich_text_tags_are_letters()
    {
        Assert.Equal("<b>x</b>", Plain(Parse("<b>x</b>", rich: false)));
    }

    [Fact]
    public void A_bold_tag_measures_as_the_bold_weight()
    {
        var layout = new TextLayout();
        var tagged = layout.Measure(new TextSettings("<b>Level</b>", 40), float.PositiveInfinity);
        var bold = layout.Measure(new TextSettings("Level", 40, FontWeight.Bold), float.PositiveInfinity);

        Assert.Equal(bold, tagged);
    }
}
