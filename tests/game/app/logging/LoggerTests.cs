/*
 * Checks the exact text, level and context object of the lines that Logger writes into the test
 * world's log. The tag comes from a string or from a type's name, arguments fill the format in the
 * invariant culture, and thread lines name the thread that wrote them.
 */
namespace Mirrowfen.Game.Tests.App.Logging;

public sealed class LoggerTests
{
    /// <summary>
    /// Only the name of this empty type matters: it becomes the tag, without the name of the
    /// enclosing class.
    /// </summary>
    sealed class GlobalConfig;

    [Fact]
    public void Lines_carry_their_tag_level_colour_and_object()
    {
        using var world = new TestWorld();
        // Under German rules 1.25 would be written "1,3"; the log must say "1.3".
        using var culture = new CultureScope("de-DE");
        var site = new SceneObject("Site");
        Logger.Log<GlobalConfig>("Show Rate {0}", 3);
        Logger.Log(site, "Digger", "hit {0:0.0}", 1.25);
        Logger.Error("PowerUp", "PowerUp {0} is NOT activated", "gold");
        Logger.Error<GlobalConfig>(site, "no {0}", "rate");
        Logger.ColorLog("red", "Ads", "{0} loaded", 2);
        Logger.ColorLog<GlobalConfig>("Boostraped");
        // Without arguments the text is taken literally, so braces that would be an invalid format
        // cause no failure.
        Logger.Log("Json", "{ not a format }");

        Assert.Equal(
        [
            (LogLevel.Info, "[GlobalConfig] Show Rate 3", null),
            (LogLevel.Info, "[Digger] hit 1.3", site),
            (LogLevel.Error, "[PowerUp] PowerUp gold is NOT activated", null),
            (LogLevel.Error, "[GlobalConfig] no rate", site),
            (LogLevel.Info, "<color=red>[Ads] 2 loaded</color>", null),
            (LogLevel.Info, "<color=green>[GlobalConfig] Boostraped</color>", null),
            (LogLevel.Info, "[Json] { not a format }", (object?)null),
        ], world.Lines.Select(line => (line.Level, line.Message, line.Context)));
    }

    [Fact]
    public void A_thread_line_names_the_thread_it_was_written_on()
    {
        using var world = new TestWorld();
        var named = Run(new Thread(() => Logger.ThreadLog("Bootstraping {0}-{1}", "1.0", 10)) { Name = "sdk" });
        // The braces arrive inside an argument and must come out unchanged, not be read as a
        // placeholder.
        var unnamed = Run(new Thread(() => Logger.ThreadLog("{0}", "{braces}")));
        Assert.Equal(
            [$"[Thread {named} (sdk)] Bootstraping 1.0-10", $"[Thread {unnamed} ()] {{braces}}"],
            world.Lines.Select(line => line.Message));

        // Waiting for each thread to end keeps the two lines in a fixed order and ensures they are
        // written before the check.
        static int Run(Thread thread)
        {
            thread.Start();
            thread.Join();
            return thread.ManagedThreadId;
        }
    }
}
