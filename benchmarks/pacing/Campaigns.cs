using System.Globalization;
using Mirrowfen.TestSupport;

namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>
/// The campaigns that the pacing figures read: three seeds without videos and three with, played once per run of the
/// program, with a table of the locations printed when they are done. Each figure is the median of the three seeds.
/// </summary>
public static class Campaigns
{
    public const string Group = "pacing";

    /// <summary>The locations of the whole campaign; the campaign-wide budgets hold once the catalogue has them all.</summary>
    public const int CampaignLocations = 8;

    static readonly int[] Seeds = [1, 2, 3];

    static readonly Lazy<(CampaignRun[] Plain, CampaignRun[] Videos)> runs = new(PlayAll);

    public static CampaignRun[] Plain => runs.Value.Plain;

    public static CampaignRun[] Videos => runs.Value.Videos;

    /// <summary>Whether the catalogue holds every location, so that the campaign-wide figures have budgets.</summary>
    public static bool Whole => LocationCount >= CampaignLocations;

    static int LocationCount { get; set; }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>The median over the seeds of the player without videos; a milestone never reached counts as endless.</summary>
    public static double Median(Func<CampaignRun, double?> figure) =>
        Median(Plain.Select(r => figure(r) ?? double.PositiveInfinity));

    static (CampaignRun[], CampaignRun[]) PlayAll()
    {
        var plain = Seeds.Select(s => CampaignRun.Play(s, takesVideos: false)).ToArray();
        var videos = Seeds.Select(s => CampaignRun.Play(s, takesVideos: true)).ToArray();
        LocationCount = plain[0].Record.Stretches.Count;
        PrintTable(plain);
        PrintRuns("without videos", plain);
        PrintRuns("with videos", videos);
        return (plain, videos);
    }

    static void PrintTable(CampaignRun[] plain)
    {
        Console.WriteLine("| location | blocks | minutes to finish | level reached | gold earned | longest wait (min) " +
            "| upgrades at the finish (seed 1) |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var id in plain[0].Record.Stretches.Select(s => s.Id))
        {
            var stretches = plain.Select(r => r.Record.Stretches.FirstOrDefault(s => s.Id == id))
                .OfType<LocationStretch>().ToList();
            var minutes = Median(stretches.Select(s => ((s.CompletedSeconds ?? double.PositiveInfinity) - s.StartSeconds) / 60));
            var level = Median(stretches.Select(s => (double)s.Level));
            var gold = Median(stretches.Select(s => s.GoldEarned));
            var wait = Median(stretches.Select(s => s.LongestWaitSeconds / 60));
            Console.WriteLine($"| {id} | {stretches[0].Blocks} | {F(minutes)} | {level:0} | " +
                $"{gold.ToString("0", CultureInfo.InvariantCulture)} | {F(wait)} | {stretches[0].UpgradesAtFinish} |");
        }
    }

    static void PrintRuns(string name, CampaignRun[] runs)
    {
        foreach (var run in runs)
        {
            var left = run.LeftToBuy.Count == 0 ? "nothing" : string.Join(", ", run.LeftToBuy);
            Console.WriteLine($"seed {run.Seed} {name}: {F(run.Seconds / 3600)} h{(run.Finished ? "" : " (not finished)")}, " +
                $"level {run.FinalLevel}, {F(run.WallSeconds)} wall s; left to buy: {left}");
            Console.Error.WriteLine($"seed {run.Seed} {name}: {run.Record}");
        }
    }

    static string F(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
