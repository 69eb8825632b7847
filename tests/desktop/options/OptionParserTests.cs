/*
 * Checks how a command line becomes a launch request by passing arguments, an environment lookup
 * and an output writer straight to the parser, so no test reads the real environment or console. A
 * request either starts the game with a set of options or carries an exit code: 0 when help or
 * version text was printed, 2 with an error text when the arguments are wrong. The data folder
 * comes from the arguments first, then from the environment.
 */
namespace Mirrowfen.Desktop.Tests;

public sealed class OptionParserTests
{
    static readonly Dictionary<string, string?> Home = new() { ["HOME"] = "/home/player" };

    /// <summary>
    /// An environment passed in replaces Home as a whole, so a test that sets another variable has
    /// to repeat HOME. A name that is not in the dictionary reads as null, like an unset variable.
    /// </summary>
    static LaunchRequest Parse(string[] args, Dictionary<string, string?>? environment = null, StringWriter? output = null)
    {
        var variables = environment ?? Home;
        return OptionParser.Parse(args, name => variables.GetValueOrDefault(name), output ?? new StringWriter());
    }

    /// <summary>
    /// The cases cover a missing half, trailing or leading text, a third number, a sign, an inner
    /// space and numbers out of range. 63 is one below the smallest side accepted in the next test.
    /// The rejected text has to come back in the message.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("540")]
    [InlineData("540x")]
    [InlineData("x960")]
    [InlineData("540x960x2")]
    [InlineData("-540x960")]
    [InlineData("0x960")]
    [InlineData("63x960")]
    [InlineData("540x99999")]
    [InlineData("5 40x960")]
    public void A_bad_size_is_one_line_of_error_and_exit_code_2(string size)
    {
        var request = Parse(["--size", size]);

        Assert.False(request.Starts);
        Assert.Equal(2, request.ExitCode);
        Assert.Contains("--size", request.Error);
        Assert.Contains(size, request.Error);
        Assert.DoesNotContain("\n", request.Error!);
    }

    /// <summary>
    /// 64 and 16384 are accepted, and the separator may be a capital X.
    /// </summary>
    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1280X720", 1280, 720)]
    [InlineData("64x16384", 64, 16384)]
    public void A_good_size_is_the_window_size_in_points(string size, int width, int height)
    {
        var request = Parse(["--size", size]);

        Assert.Equal(new Vector2Int(width, height), request.Options?.WindowSize);
    }

    /// <summary>
    /// The two known options fail here because they come last, with no value after them.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size")]
    [InlineData("stray")]
    [InlineData("--data-dir")]
    public void An_unknown_or_incomplete_option_is_an_error(string arg)
    {
        var request = Parse([arg]);

        Assert.Equal(2, request.ExitCode);
        Assert.False(string.IsNullOrWhiteSpace(request.Error));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_lists_every_option_and_exits_0_without_starting(string arg)
    {
        var output = new StringWriter();
        var request = Parse([arg], output: output);

        Assert.False(request.Starts);
        Assert.Equal(0, request.ExitCode);
        Assert.Null(request.Error);
        foreach (var option in new[] { "--data-dir", "--size", "--dev", "--help", "--version" })
            Assert.Contains(option, output.ToString());
    }

    [Fact]
    public void Version_prints_the_game_and_its_version_and_exits_0()
    {
        var output = new StringWriter();
        var request = Parse(["--version"], output: output);

        Assert.False(request.Starts);
        Assert.Equal(0, request.ExitCode);
        Assert.Equal($"Mirrowfen {OptionParser.Version}", output.ToString().Trim());
        // The pattern is anchored at the start alone, so a suffix after the three numbers is
        // allowed.
        Assert.Matches(@"^\d+\.\d+\.\d+", OptionParser.Version);
    }

    [Fact]
    public void No_options_start_the_release_build_in_the_user_data_folder_at_the_default_size()
    {
        var request = Parse([]);

        // The null is the window size, which leaves the choice to the caller, and false is the
        // development flag. The comparison needs LaunchOptions to be equal by value.
        Assert.Equal(new LaunchOptions("/home/player/.local/share/mirrowfen", null, false), request.Options);
    }

    /// <summary>
    /// A relative or empty XDG_DATA_HOME is passed over, and the folder is built from HOME as if it
    /// were not set.
    /// </summary>
    [Theory]
    [InlineData("/data", "/data/mirrowfen")]
    [InlineData("relative/data", "/home/player/.local/share/mirrowfen")]
    [InlineData("", "/home/player/.local/share/mirrowfen")]
    public void The_data_folder_follows_an_absolute_XDG_DATA_HOME(string dataHome, string expected)
    {
        var request = Parse([], new() { ["HOME"] = "/home/player", ["XDG_DATA_HOME"] = dataHome });

        Assert.Equal(expected, request.Options?.DataFolder);
    }

    [Fact]
    public void A_named_data_folder_is_made_absolute_and_dev_turns_on_the_development_build()
    {
        var request = Parse(["--data-dir", "saves", "--dev"]);

        // Both sides resolve against the current directory, so the test holds wherever it is run
        // from.
        Assert.Equal(Path.GetFullPath("saves"), request.Options?.DataFolder);
        Assert.True(request.Options?.Development);
    }
}
