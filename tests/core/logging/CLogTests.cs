/*
 * Checks the text, level and filtering of the lines CLog writes, captured by a LogLines world with
 * a clock the tests set by hand. CLog's switches are static, so they outlast each test: the
 * constructor puts them in a known state, and tests that change them have to put them back. The
 * class-wide world is not a development build, so lines reach it just while device logging is on.
 */
using vurn;

namespace Mirrowfen.Core.Tests.Logging;

public sealed class CLogTests : IDisposable
{
    readonly LogLines world = new(development: false);
    readonly ManualClock clock;

    public CLogTests()
    {
        clock = (ManualClock)world.World.Clock;
        // Without this the release world would drop the lines the tests look for.
        CLog.SetEnabledDeviceLog(true);
        CLog.IncludeTime = false;
    }

    public void Dispose()
    {
        // The flag is static and would otherwise add times to lines logged by later tests.
        CLog.IncludeTime = false;
        world.Dispose();
    }

    /// <summary>
    /// Its class name is what appears between the marks in the expected lines.
    /// </summary>
    sealed class Digger : Component;

    public static TheoryData<Action<Component>, LogLevel> ComponentAndTransformForms => new()
    {
        { c => c.Log("m"), LogLevel.Info },
        { c => c.Warn("m"), LogLevel.Warning },
        { c => c.Err("m"), LogLevel.Error },
        { c => c.Transform.Log("m"), LogLevel.Info },
        { c => c.Transform.Warn("m"), LogLevel.Warning },
        { c => c.Transform.Err("m"), LogLevel.Error },
    };

    [Theory]
    [MemberData(nameof(ComponentAndTransformForms))]
    public void Each_form_writes_at_its_own_level(Action<Component> write, LogLevel level)
    {
        var component = new Digger();
        // The component joins a scene object first, because half of the forms write through its
        // Transform.
        world.World.Scenes.Active.Add(new SceneObject("a").With(component));
        write(component);
        var line = Assert.Single(world.Lines);
        Assert.Equal(level, line.Level);
        // The middle part names the object the call was made on, so the Transform forms do not
        // show Digger.
        Assert.Matches("^VURN>(Digger|Transform)>m$", line.Message);
    }

    [Fact]
    public void A_line_carries_the_mark_the_class_of_the_object_and_the_time_when_asked()
    {
        // 14:05:09.120 at offset +2 prints as 02:05:09.12: a twelve-hour clock in the clock's own
        // offset, not UTC, with no morning or afternoon mark.
        clock.Now = new DateTimeOffset(2030, 6, 3, 14, 5, 9, 120, TimeSpan.FromHours(2));
        CLog.Err(new SequenceRandom(1), "Popped all items");
        CLog.Warn(typeof(CLogTests), "static");
        CLog.Log("plain");
        // Affects lines written from here on, so the three above carry no time.
        CLog.IncludeTime = true;
        CLog.Log(new Digger(), "timed");
        Assert.Equal(
        [
            new LogEntry(LogLevel.Error, "VURN>SequenceRandom>Popped all items", world.Lines[0].Context),
            new LogEntry(LogLevel.Warning, "VURN>CLogTests>static", null),
            new LogEntry(LogLevel.Info, "VURN>plain", null),
            new LogEntry(LogLevel.Info, "VURN>Digger>02:05:09.12>timed", world.Lines[3].Context),
        ], world.Lines);
    }

    /// <summary>
    /// 22:00 reads as 10:00:00. Zero milliseconds drop the point too, while leading zeros stay, as
    /// in .007.
    /// </summary>
    [Theory]
    [InlineData(0, "10:00:00")]
    [InlineData(7, "10:00:00.007")]
    [InlineData(500, "10:00:00.5")]
    public void The_time_of_day_drops_trailing_zeros_of_the_milliseconds(int milliseconds, string text)
    {
        clock.Now = new DateTimeOffset(2030, 6, 3, 22, 0, 0, milliseconds, TimeSpan.FromHours(-5));
        Assert.Equal(text, CLog.NowText);
    }

    [Fact]
    public void Outside_the_development_build_lines_appear_only_while_device_logging_and_the_master_switch_are_on()
    {
        CLog.SetEnabledDeviceLog(false);
        CLog.Log("dropped by default");
        CLog.SetEnabledDeviceLog(true);
        CLog.Log("device on");
        CLog.SetEnableLog(false);
        CLog.Log("master off");
        // The master switch silences output without changing the device setting.
        Assert.True(CLog.EnabledDeviceLog);
        // Static as well, so it must be on again before other tests log.
        CLog.SetEnableLog(true);
        Assert.Equal(["VURN>device on"], world.Lines.Select(l => l.Message));
    }

    [Fact]
    public void The_development_build_logs_without_device_logging()
    {
        // This newer world takes over the output from the one the constructor made, so the line is
        // looked for here.
        using var development = new LogLines(development: true);
        CLog.SetEnabledDeviceLog(false);
        CLog.Log("seen");
        Assert.Equal("VURN>seen", Assert.Single(development.Lines).Message);
        CLog.SetEnabledDeviceLog(true);
    }
}
