using System.Globalization;
using System.Text.Json.Nodes;

namespace Mirrowfen.Services.Tests;

public sealed class AnalyticsLinesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mirrowfen-lines-").FullName;
    readonly ManualClock clock = new();
    readonly List<LogEntry> log = [];

    public AnalyticsLinesTests() => Log.Written += log.Add;

    string FilePath => Path.Combine(folder, "analytics.jsonl");

    [Fact]
    public void Each_call_is_one_line_of_json_with_the_time_the_service_the_call_and_its_fields()
    {
        var previous = CultureInfo.CurrentCulture;
        // German writes 1.5 with a comma, so a writer that followed the current culture would
        // break the number or the time.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var services = new AnalyticsStandIns(folder, clock);
            services.Facebook.LogAppEvent("level_up", 1.5f, new Dictionary<string, object> { ["level"] = "3", ["items"] = 1 });
            services.GameAnalytics.DesignEvent("odd", float.NaN);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }

        var lines = File.ReadAllLines(FilePath);
        Assert.Equal(2, lines.Length);
        var expected = JsonNode.Parse($$$"""
            {"time":"{{{clock.Now.ToString("o", CultureInfo.InvariantCulture)}}}","service":"Facebook","call":"logAppEvent",
             "name":"level_up","valueToSum":1.5,"parameters":{"level":"3","items":1}}
            """);
        // DeepEquals compares values and ignores the order of properties, but it does tell the
        // text "3" from the number 1.
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(lines[0])), lines[0]);
        // JSON has no number for NaN, so it is expected as text.
        Assert.Equal("NaN", (string?)JsonNode.Parse(lines[1])!["value"]);
    }

    [Fact]
    public void The_file_never_outgrows_its_cap_and_always_ends_with_the_newest_lines()
    {
        const int cap = 1000;
        var lines = new AnalyticsLines(FilePath, cap, clock);
        for (var i = 0; i < 300; i++)
        {
            // The padding runs from 0 to 36 characters, so lines differ in length and the cap is
            // reached at varying points within them.
            lines.Write("Flurry", "logEvent", [("n", i), ("pad", new string('x', i % 37))]);
            Assert.InRange(new FileInfo(FilePath).Length, 0, cap);
        }

        var kept = File.ReadAllLines(FilePath).Select(l => (int)JsonNode.Parse(l)!["n"]!).ToList();
        Assert.Equal(299, kept[^1]);
        // The kept numbers must have no gap: if the first is 290, there must be ten lines, 290 to
        // 299. Old lines therefore go whole and from the front.
        Assert.Equal(Enumerable.Range(kept[0], kept.Count), kept);
        Assert.True(kept.Count > 3);
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void A_line_longer_than_the_cap_is_dropped_with_a_warning_and_without_a_folder_nothing_is_written()
    {
        // The short line fits into 120 bytes, while 200 letters alone exceed it. Dropping the long
        // one must leave the short one in place.
        var lines = new AnalyticsLines(FilePath, 120, clock);
        lines.Write("Flurry", "logEvent", [("name", "short")]);
        lines.Write("Flurry", "logEvent", [("name", new string('y', 200))]);

        Assert.Single(File.ReadAllLines(FilePath));
        Assert.Contains(log, l => l.Level == LogLevel.Warning && l.Message.Contains("is dropped", StringComparison.Ordinal));

        // A null folder turns writing off, so the one file counted next is still the one written
        // above.
        new AnalyticsStandIns(null, clock).Flurry.LogEvent("nowhere", new Dictionary<string, string>());
        Assert.Single(Directory.GetFiles(folder));
    }

    public void Dispose()
    {
        Log.Written -= log.Add;
        Directory.Delete(folder, recursive: true);
    }
}
