using System.ComponentModel;
using System.Diagnostics;

namespace Mirrowfen.Benchmarks.Window;

/// <summary>A command-line tool of the desktop; a missing tool makes the figure that needs it unavailable.</summary>
public static class Tool
{
    /// <summary>The tool's output when it exits 0, else none.</summary>
    public static string? Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
        catch (Win32Exception)
        {
            throw new UnavailableException($"{tool} is not installed.");
        }
    }

    /// <summary>Starts a tool that runs beside the caller until the caller ends it.</summary>
    public static Process Start(string tool)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new UnavailableException($"{tool} is not installed.");
        }
    }
}
