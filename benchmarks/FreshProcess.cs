using System.Diagnostics;
using System.Globalization;

namespace Mirrowfen.Benchmarks;

/// <summary>
/// Runs one figure in a new process of this program, for figures that the earlier figures of a run would disturb,
/// such as the process's memory.
/// </summary>
public static class FreshProcess
{
    const string Marker = "MIRROWFEN_BENCH_FRESH";

    /// <summary>True inside the new process, where the figure measures itself.</summary>
    public static bool IsInside => Environment.GetEnvironmentVariable(Marker) == "1";

    /// <summary>The figure's value as the new process prints it.</summary>
    public static double Measure(string figure)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [Marker] = "1" },
        };
        // Started through the dotnet host, the program is its first argument.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(FreshProcess).Assembly.Location);
        start.ArgumentList.Add(figure);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var prefix = figure + ": ";
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal));
        if (line is null || !double.TryParse(line[prefix.Length..], CultureInfo.InvariantCulture, out var value))
            throw new InvalidOperationException($"The process measuring {figure} printed no value: {error.Result}");
        return value;
    }
}
