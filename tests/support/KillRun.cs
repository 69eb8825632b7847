using Mirrowfen.Game;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.TestSupport;

/// <summary>
/// The real game in its window, killed with SIGKILL again and again around its saves: each run buys income levels,
/// every one of which saves, and is killed at a random moment, often in the middle of a save. After each kill the
/// save on disk must be whole and no older than the one before, and the next start must read it without setting
/// anything aside. Needs an X display and xdotool.
/// </summary>
public sealed class KillRun(string program, int seed)
{
    // The Income card's price, the tray's first button, at half the interface's units in a 540×960 window.
    const int PriceX = 94;
    const int PriceY = 906;

    readonly Random random = new(seed);
    readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    /// <summary>The income level of the last save: every purchase that a kill did not undo.</summary>
    public int Level { get; private set; }

    /// <summary>Starts that found the display turning the game away, each played again.</summary>
    public int DisplayRefusals { get; private set; }

    /// <summary>Plays and kills the game that many times on one data folder; the faults say what went wrong.</summary>
    public void Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("mirrowfen-kill-").FullName;
        try
        {
            Prepare(folder);
            Level = IncomeLevel(folder, out _);
            var done = 0;
            while (done < kills && faults.Count == 0 && DisplayRefusals < kills)
            {
                var refusals = DisplayRefusals;
                Level = Once(folder, done + 1, Level);
                if (DisplayRefusals == refusals) done++;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A game saved with consent given, the music off and gold enough for every purchase, on the real clock.
    static void Prepare(string folder)
    {
        var clock = new ManualClock { Now = DateTimeOffset.UtcNow };
        using var game = TestGame.Start(folder, clock);
        Vantric.Settings.Gold = new SecuredDouble(1e15);
        game.World.Preferences.SetString("music_enabled", "0");
        game.Stop();
    }

    int Once(string folder, int kill, int level)
    {
        using (var game = GameProcess.Start(program, folder))
        {
            // One kill in five lands during the start-up, before or while the save is read.
            if (random.Next(5) == 0) Thread.Sleep(random.Next(1500));
            else if (game.WaitForWindow() is { } window)
            {
                Thread.Sleep(300 + random.Next(700));
                for (var clicks = 1 + random.Next(5); clicks > 0; clicks--)
                {
                    GameProcess.Click(window, PriceX, PriceY);
                    Thread.Sleep(random.Next(200));
                }
            }
            else if (game.HasExited && game.Errors.Result.Contains("no display", StringComparison.Ordinal))
            {
                // A display shared with other programs may turn a client away for a moment; the game then says so in
                // one line and exits, as it should, and the kill is played again.
                DisplayRefusals++;
                return level;
            }
            else faults.Add($"kill {kill}: no window showed");
            game.Kill();
            foreach (var line in game.Errors.Result.Split('\n').Where(Refusal))
                faults.Add($"kill {kill}: the start said \"{line.Trim()}\"");
        }
        var now = IncomeLevel(folder, out var problem);
        if (problem is not null) faults.Add($"kill {kill}: {problem}");
        else if (now < level) faults.Add($"kill {kill}: the save went back from income level {level} to {now}");
        var aside = Directory.GetFiles(folder, "*.unreadable-*").Concat(Directory.GetFiles(folder, "*.damaged-*")).ToList();
        if (aside.Count > 0) faults.Add($"kill {kill}: the start set aside {string.Join(", ", aside.Select(Path.GetFileName))}");
        return Math.Max(level, now);
    }

    static bool Refusal(string line) => line.Contains("deserialize", StringComparison.Ordinal)
        || line.Contains("could not be read", StringComparison.Ordinal) || line.Contains("damaged", StringComparison.Ordinal);

    // The income upgrade's level in the save, read as a whole file: a save cut short or mixed is a problem.
    static int IncomeLevel(string folder, out string? problem)
    {
        problem = null;
        var path = Path.Combine(folder, JsonDataStorage.FileName);
        if (!File.Exists(path))
        {
            problem = "the save is gone";
            return 0;
        }
        try
        {
            var save = JObject.Parse(File.ReadAllText(path));
            if (save["__gold__"] is null) problem = "the save holds no gold";
            return save["upgradable-money"]?["currentLevel"] is { } level ? Unmask(level) : 0;
        }
        catch (JsonException e)
        {
            problem = $"the save is not whole ({e.Message})";
            return 0;
        }
    }

    static int Unmask(JToken field)
    {
        if (field.Type == JTokenType.String && ((string)field!).Split('@') is [var key, var masked])
            return int.Parse(key, System.Globalization.CultureInfo.InvariantCulture)
                ^ int.Parse(masked, System.Globalization.CultureInfo.InvariantCulture);
        return (int)field["key"]! ^ (int)field["masked"]!;
    }
}
