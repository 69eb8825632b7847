using System.Diagnostics;

namespace Mirrowfen.Desktop.Tests.Soak;

public sealed class NetworkTests
{
    static readonly string[] Tables = ["tcp", "tcp6", "udp", "udp6", "raw", "raw6"];

    [DisplayFact]
    public void A_default_run_of_the_real_game_opens_no_network_socket()
    {
        var program = GameProcess.FindProgram();
        Assert.True(program is not null, "The game's build is missing.");
        var folder = Directory.CreateTempSubdirectory("mirrowfen-network-").FullName;
        try
        {
            using var game = GameProcess.Start(program, folder);
            var window = game.WaitForWindow();
            Assert.True(window is not null, "No window showed.");
            var seen = new HashSet<string>();
            var sockets = 0;
            // Looked at again and again for a few seconds of play, so that a short-lived connection is caught too.
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(4);)
            {
                var open = Sockets(game.Id);
                sockets = Math.Max(sockets, open.Count);
                seen.UnionWith(Network(game.Id, open));
                GameProcess.Click(window, 270, 450);
            }

            Assert.True(sockets > 0, "The game's sockets could not be seen, so none could be checked.");
            Assert.Empty(seen);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The inodes of the sockets among the process's open files; its window's connection to the display is one.
    static HashSet<string> Sockets(int pid)
    {
        var inodes = new HashSet<string>();
        foreach (var descriptor in Directory.GetFiles($"/proc/{pid}/fd"))
        {
            try
            {
                if (new FileInfo(descriptor).LinkTarget is { } target && target.StartsWith("socket:[", StringComparison.Ordinal))
                    inodes.Add(target["socket:[".Length..^1]);
            }
            catch (IOException)
            {
            }
        }
        return inodes;
    }

    // The lines of the process's network tables whose socket is one of its own: an internet socket, listening or not.
    static IEnumerable<string> Network(int pid, HashSet<string> inodes)
    {
        foreach (var table in Tables)
        {
            var path = $"/proc/{pid}/net/{table}";
            if (!File.Exists(path)) continue;
            foreach (var line in File.ReadAllLines(path).Skip(1))
            {
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (fields.Length > 9 && inodes.Contains(fields[9])) yield return $"{table}: {line.Trim()}";
            }
        }
    }
}
