/*
 * Checks how a log component builds up its message and when it sends it to the world's log.
 */
namespace Mirrowfen.Game.Tests.Interface.Binding;

public sealed class LogifyTests
{
    [Fact]
    public void A_message_gathers_its_pieces_each_after_the_separator_and_goes_out_whole()
    {
        using var world = new TestWorld();
        using var culture = new App.CultureScope("de-DE");
        var logify = new Logify { clearFormat = "Round {0}:" };
        world.Add(new SceneObject("Log").With(logify));

        logify.Append("a");
        var fresh = logify.msg;
        logify.Clear(2.5);
        logify.Out("dug");
        logify.Log(1.5);

        // The separator precedes even the first piece of an empty message.
        Assert.Equal("\na", fresh);
        // Numbers keep the point despite the German culture. Log sends its value alone and leaves
        // the gathered message as it was.
        Assert.Equal(["Round 2.5:\ndug", "1.5"], world.Lines.Select(l => l.Message));
        Assert.Equal("Round 2.5:\ndug", logify.msg);
    }

    [Fact]
    public void A_clear_format_that_does_not_read_keeps_the_message_and_says_so()
    {
        using var world = new TestWorld();
        // Only one argument is supplied, so index 1 cannot be formatted.
        var logify = new Logify { clearFormat = "{1}", msg = "kept" };
        world.Add(new SceneObject("Log").With(logify));

        logify.Clear("x");

        Assert.Equal("kept", logify.msg);
        Assert.Equal(LogLevel.Error, Assert.Single(world.Lines).Level);
    }
}
