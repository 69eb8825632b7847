/*
 * Checks that a TextSetter fills its template with the given values and writes the result into the
 * text on its own object. Set is the usual way in and OverrideSet writes a string without the
 * template. The variants follow the same steps with other kinds of text.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.TextSetters;

public sealed class TextSetterTests
{
    /// <summary>
    /// With no values the template is not formatted, so {0} stays as written. Placeholders may come
    /// in any order: 1.26 in {1:F1} rounds to 1.3 and stands before value 0. A null template gives
    /// an empty string.
    /// </summary>
    [Theory]
    [InlineData("{0}", new object[0], "{0}")]
    [InlineData("{0} coins", new object[] { 5 }, "5 coins")]
    [InlineData("{1:F1}s of {0}", new object[] { "wait", 1.26f }, "1.3s of wait")]
    [InlineData(null, new object[] { 5 }, "")]
    [InlineData(null, new object[0], "")]
    public void The_template_is_filled_by_composite_formatting_and_shown_as_it_stands_without_values(string? template,
        object[] values, string shown)
    {
        using var scene = new WidgetScene();
        // The starting content proves that a null template overwrites the text instead of leaving
        // it.
        var text = new Text { Content = "before" };
        var setter = new TextSetter { replaceTemplate = template };
        scene.Add("Label", Vector2.Zero, new Vector2(300, 80), null, text, setter);

        setter.Set(values);

        Assert.Equal(shown, text.Content);
    }

    [Fact]
    public void A_template_with_more_placeholders_than_values_is_logged_and_shown_as_it_stands()
    {
        using var scene = new WidgetScene();
        var text = new Text();
        var setter = new TextSetter { replaceTemplate = "{0} of {1}" };
        scene.Add("Label", Vector2.Zero, new Vector2(300, 80), null, text, setter);

        // One value for two placeholders makes composite formatting fail, and the setter must turn
        // that into a log line naming the object's path.
        setter.Set(3);

        Assert.Equal("{0} of {1}", text.Content);
        Assert.Contains(scene.Test.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("Canvas/Label"));
        setter.OverrideSet("done");
        Assert.Equal("done", text.Content);
    }

    [Fact]
    public void The_rich_and_the_world_variants_write_into_their_own_kinds_of_text()
    {
        using var scene = new WidgetScene();
        // Rich text starts off, so the later check shows that the setter switches it on; otherwise
        // the tags would be drawn as letters.
        var rich = new Text { RichText = false };
        var richSetter = new TextSetter_TMP { replaceTemplate = "<b>{0}</b>" };
        scene.Add("Rich", Vector2.Zero, new Vector2(300, 80), null, rich, richSetter);
        var world = new WorldText();
        var worldSetter = new TextSetter_TextMesh { replaceTemplate = "x{0}" };
        scene.Test.Add(new SceneObject("Sign").With(world, worldSetter));

        richSetter.Set(12);
        worldSetter.Set(3);

        Assert.Equal("<b>12</b>", rich.Content);
        Assert.True(rich.RichText);
        Assert.Equal("x3", world.Content);
    }
}
