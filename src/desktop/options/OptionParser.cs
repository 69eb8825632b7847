/*
 * Turns the command line into a LaunchRequest that either carries options to start with or an exit
 * code. Parse declares the options and lets System.CommandLine read the arguments, which calls
 * ParseSize for a given --size. The outcomes are then settled in order: parse errors, an action of
 * the library such as help, the version, and last the folder and file values.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Reflection;

namespace Mirrowfen.Desktop;

/// <summary>Reads the command line: --data-dir, --size, --dev, --frame-stats, --help and --version.</summary>
public static class OptionParser
{
    /// <summary>
    /// Both bounds are inclusive and hold for each side alone: 64x16384 passes, 63x960 does not.
    /// </summary>
    const int MinimumSide = 64;
    const int MaximumSide = 16384;

    /// <summary>The program's version as --version prints it.</summary>
    public static string Version { get; } =
        typeof(OptionParser).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";

    /// <summary>Parses the arguments; help and the version are written to output.</summary>
    public static LaunchRequest Parse(IReadOnlyList<string> args, Func<string, string?> environment, TextWriter output)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder of the saved game and settings (default: $XDG_DATA_HOME/mirrowfen)",
            HelpName = "DIR",
        };
        var size = new Option<Vector2Int?>("--size")
        {
            Description = "The window's size in points when it opens (default: 540x960, smaller if the screen is)",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var dev = new Option<bool>("--dev") { Description = "The development build: editor-only behaviour and drawing aids" };
        var frameStats = new Option<string>("--frame-stats")
        {
            Description = "Draw uncapped and write frame times to FILE: process start to the game's first frame, each "
                + "frame of the game, and, when quitting, the frames of an empty scene",
            HelpName = "FILE",
        };
        var version = new Option<bool>("--version") { Description = "Print the version and exit" };
        var root = new RootCommand("Mirrowfen, an idle excavation game.") { dataDir, size, dev, frameStats };
        // The library's own version option would print the version of whatever assembly started the process.
        for (var i = root.Options.Count - 1; i >= 0; i--)
        {
            // Walking from the end keeps the remaining indices valid after a removal.
            if (root.Options[i] is VersionOption) root.Options.RemoveAt(i);
        }
        root.Options.Add(version);

        var result = root.Parse(args);
        // Errors come before the action, because the library answers a faulty command line with an
        // action of its own that would print. Only the first message is kept.
        if (result.Errors.Count > 0) return new LaunchRequest(null, 2, result.Errors[0].Message);
        if (result.Action is not null)
        {
            return new LaunchRequest(null, result.Invoke(new InvocationConfiguration { Output = output, Error = output }), null);
        }
        if (result.GetValue(version))
        {
            output.WriteLine($"Mirrowfen {Version}");
            return new LaunchRequest(null, 0, null);
        }

        var folder = result.GetValue(dataDir);
        // Null means the option was not given and leads to the default folder; a blank value is a
        // mistake and ends with exit code 2.
        if (folder is not null && folder.Trim().Length == 0) return new LaunchRequest(null, 2, "--data-dir needs a folder.");
        // A relative folder is resolved against the current directory now, so a later change of
        // directory cannot move it.
        folder = folder is null ? DataFolders.Default(environment) : Path.GetFullPath(folder);
        var stats = result.GetValue(frameStats);
        if (stats is not null && stats.Trim().Length == 0) return new LaunchRequest(null, 2, "--frame-stats needs a file.");
        var options = new LaunchOptions(folder, result.GetValue(size), result.GetValue(dev),
            stats is null ? null : Path.GetFullPath(stats));
        return new LaunchRequest(options, 0, null);
    }

    static Vector2Int? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens.Count > 0 ? argument.Tokens[0].Value : "";
        var parts = text.Split('x', 'X');
        // Digits only: a sign, space or separator fails, as does a number too large for an int.
        const NumberStyles digits = NumberStyles.None;
        if (parts.Length == 2 && int.TryParse(parts[0], digits, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], digits, CultureInfo.InvariantCulture, out var height)
            && width is >= MinimumSide and <= MaximumSide && height is >= MinimumSide and <= MaximumSide)
        {
            return new Vector2Int(width, height);
        }
        // The error joins result.Errors, so Parse returns exit code 2 and the null below never
        // reaches LaunchOptions.
        argument.AddError(
            $"--size takes a width and a height from {MinimumSide} to {MaximumSide}, such as 540x960, not '{text}'.");
        return null;
    }
}
