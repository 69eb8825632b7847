/*
 * Checks how pieces of text are joined into the text element on the same object, and what happens
 * when there is none.
 */
namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class TextConcatTests
{
    [Fact]
    public void Pieces_are_separated_only_once_the_text_has_something()
    {
        using var world = new TestWorld();
        var text = new Text { Content = "authored" };
        var concat = new TextConcat();
        world.Add(new SceneObject("Credits", rect: true).With(text, concat));

        // Null empties the authored text, so "Dig" follows without a separator.
        concat.Clear(null);
        concat.Append("Dig");
        concat.Append("Sift");
        var lines = text.Content;
        concat.separator = ", ";
        // The 3 counts as content, so the next piece is set off by the new separator.
        concat.Clear(3);
        concat.Append("gold");

        Assert.Equal(("Dig\nSift", "3, gold"), (lines, text.Content));
        Assert.Same(text, concat.Text);
    }

    [Fact]
    public void Without_a_text_element_the_pieces_are_refused_with_an_error()
    {
        using var world = new TestWorld();
        var concat = new TextConcat();
        world.Add(new SceneObject("Bare").With(concat));

        concat.Append("lost");

        Assert.Equal("error: [TextConcat] No text element on Bare", Assert.Single(world.Lines).ToString());
    }
}
