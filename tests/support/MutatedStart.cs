using System.Text;
using Mirrowfen.Game;
using Vantric;

namespace Mirrowfen.TestSupport;

/// <summary>
/// Starts the game on a copy of a played data folder whose save file, preference file or both a <see cref="SaveMutator"/>
/// has spoiled, plays it for a while and starts it once more: it must start and play each time, keep a file that it
/// could not read as it was, and write a save that the next start reads without complaint.
/// </summary>
public sealed class MutatedStart : IDisposable
{
    /// <summary>The time played on each spoiled folder, and half of it again after the restart.</summary>
    const double PlaySeconds = 6;

    readonly string played;

    MutatedStart(string played) => this.played = played;

    /// <summary>A folder played for a few minutes by a pointer player, with a save file and a preference file.</summary>
    public static MutatedStart Prepare()
    {
        var folder = Directory.CreateTempSubdirectory("mirrowfen-mutated-base-").FullName;
        using (var game = TestGame.Start(folder))
        {
            TestGame.DigInSeconds();
            new PointerPlayer(game).Play(100);
            game.Stop();
        }
        return new MutatedStart(folder);
    }

    /// <summary>What went wrong with the folder spoiled by that seed, or none.</summary>
    public string? Try(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("mirrowfen-mutated-").FullName;
        try
        {
            return Try(seed, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public void Dispose() => Directory.Delete(played, recursive: true);

    string? Try(int seed, string folder)
    {
        foreach (var file in Directory.GetFiles(played)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var spoiled = new Dictionary<string, byte[]>();
        var what = new StringBuilder($"seed {seed}:");
        var names = (seed % 10) switch
        {
            < 6 => new[] { JsonDataStorage.FileName },
            < 9 => [Preferences.FileName],
            _ => [JsonDataStorage.FileName, Preferences.FileName],
        };
        foreach (var name in names)
        {
            var path = Path.Combine(folder, name);
            var (bytes, how) = SaveMutator.Mutate(File.ReadAllBytes(path), seed * 31 + name.Length);
            File.WriteAllBytes(path, bytes);
            spoiled[name] = bytes;
            what.Append($" {name} {how};");
        }
        var clock = new ManualClock();
        clock.Advance(3600);
        try
        {
            using var game = TestGame.Start(folder, clock);
            if (Unkept(game, folder, spoiled) is { } unkept) return $"{what} {unkept}";
            if (Play(game, what.ToString(), PlaySeconds) is { } fault) return fault;
            game.Restart(60);
            if (game.Lines.Where(Rejected).Select(l => l.Message).FirstOrDefault() is { } again)
                return $"{what} its own save was refused next time: {again}";
            return Play(game, what.ToString(), PlaySeconds / 2);
        }
        catch (Exception e)
        {
            return $"{what} {e.GetType().Name}: {e.Message}\n{e.StackTrace}";
        }
    }

    static string? Play(TestGame game, string what, double seconds)
    {
        var watch = new SoakWatch(game);
        watch.Settle();
        var player = new PointerPlayer(game);
        for (var played = 0.0; played < seconds; played += 3)
        {
            player.Play(3);
            watch.Check(played, what);
        }
        watch.CloseEverything(what);
        if (player.Record.Taps == 0) watch.Fault("the site could not be tapped", what);
        return watch.Faults.Count == 0 ? null : string.Join("\n", watch.Faults);
    }

    // A file that the game said it could not read must lie in the folder as it was, under another name.
    static string? Unkept(TestGame game, string folder, Dictionary<string, byte[]> spoiled)
    {
        if (!game.Lines.Any(Rejected)) return null;
        foreach (var (name, bytes) in spoiled)
        {
            var rejected = game.Lines.Any(l => Rejected(l) && l.Message.Contains(name, StringComparison.Ordinal));
            var kept = Directory.GetFiles(folder)
                .Any(f => Path.GetFileName(f) != name && File.ReadAllBytes(f).SequenceEqual(bytes));
            if (rejected && !kept) return $"{name} was refused and not kept";
        }
        return null;
    }

    static bool Rejected(LogEntry line) =>
        line.Message.StartsWith("Exception deserialize ", StringComparison.Ordinal)
        || line.Message.StartsWith("The preference file", StringComparison.Ordinal);
}
