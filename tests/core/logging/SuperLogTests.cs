/*
 * Checks how SuperLog joins an optional label to a message and which level the line gets. The
 * level comes from the log function passed as the last argument, and Info is used when it is left
 * out.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Logging;

public sealed class SuperLogTests
{
    /// <summary>
    /// Colours become two hex digits per channel without alpha: 0.2 * 255 = 51, or 33. The colon
    /// and space come with the colour, so an uncoloured label touches the text.
    /// </summary>
    public static TheoryData<string?, Color?, string> Labels => new()
    {
        { "Core", Color.Magenta, "<color=#FF00FF>Core: </color>text" },
        { "Core", new Color(0.2f, 0.5f, 1f, 0f), "<color=#3380FF>Core: </color>text" },
        { "Core", null, "Coretext" },
        { "", Color.Magenta, "text" },
        { null, null, "text" },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void A_label_goes_before_the_text_coloured_only_when_a_colour_is_given(string? prefix, Color? color, string line)
    {
        using var world = new TestWorld();
        var context = new object();
        SuperLog.Log("text", context, prefix, color);
        Assert.Equal(new LogEntry(LogLevel.Info, line, context), Assert.Single(world.Lines));
    }

    [Fact]
    public void The_caller_picks_the_level_by_passing_the_engines_log()
    {
        using var world = new TestWorld();
        SuperLog.Log("text", null, "A", null, Log.Warn);
        SuperLog.Log("text", null, "B", null, Log.Error);
        Assert.Equal([LogLevel.Warning, LogLevel.Error], world.Lines.Select(l => l.Level));
    }
}
