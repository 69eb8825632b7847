using System.Diagnostics;
using System.Globalization;
using Mirrowfen.TestSupport;

namespace Mirrowfen.Benchmarks.Soak;

/// <summary>
/// The long forms of the checks that the game cannot be broken: careless players for a game day each over many seeds,
/// a thousand spoiled save and preference files, and two hundred kills of the real game around its saves. The figure
/// is the number of failures, which must be none; each form prints its own line with its count and its time, and each
/// failure goes to the error stream.
/// </summary>
public sealed class SoakFailures : Figure
{
    const int MonkeySeeds = 14;

    /// <summary>Of the seeds, the last ones play with their times away cut short, so that most of their day is played.</summary>
    const int BusyMonkeys = 4;
    const double MonkeySeconds = 24 * 3600;
    const int SpoiledFiles = 1000;
    const int Kills = 200;

    public override string Name => "soak-failures";

    public override string? Group => "soak";

    public override bool OnlyWhenNamed => true;

    public override double? Budget => 0;

    public override double Measure() =>
        Form("monkeys", Monkeys) + Form("spoiled-files", SpoiledSaves) + Form("kills", KillsOfTheGame);

    static int Form(string name, Func<List<string>> run)
    {
        var watch = Stopwatch.StartNew();
        var failures = run();
        var seconds = watch.Elapsed.TotalSeconds.ToString("0", CultureInfo.InvariantCulture);
        Console.WriteLine($"soak-{name}: {failures.Count} failures in {seconds} s");
        foreach (var failure in failures) Console.Error.WriteLine($"soak-{name}: {failure}");
        return failures.Count;
    }

    static List<string> Monkeys()
    {
        var failures = new List<string>();
        for (var seed = 1; seed <= MonkeySeeds; seed++)
        {
            var monkey = Monkey.Play(seed, MonkeySeconds, awayScale: seed > MonkeySeeds - BusyMonkeys ? 0.05 : 1);
            Console.Error.WriteLine($"monkey {seed}: {monkey.Played:0} s played, level {monkey.HighestLevel}");
            failures.AddRange(monkey.Faults.Select(f => $"seed {seed}: {f}"));
        }
        return failures;
    }

    static List<string> SpoiledSaves()
    {
        using var start = MutatedStart.Prepare();
        // Seeds of their own, apart from the short form's, so that the long form sees other files.
        return Enumerable.Range(1001, SpoiledFiles).Select(start.Try).OfType<string>().ToList();
    }

    static List<string> KillsOfTheGame()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new UnavailableException("there is no X display (./bench starts one with xvfb-run when that is installed).");
        var program = Repository.Game;
        if (!File.Exists(program)) throw new UnavailableException($"the published game is missing ({program}).");
        var run = new KillRun(program, seed: 17);
        run.Run(Kills);
        Console.Error.WriteLine(
            $"kills: income level {run.Level} after the last; {run.DisplayRefusals} starts turned away by the display");
        return [.. run.Faults];
    }
}
