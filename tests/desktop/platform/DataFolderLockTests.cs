/*
 * Checks that a data folder admits one game at a time. TryTake has three outcomes: a lock without
 * a problem, null when another holder has the folder, and a lock that carries a problem text when
 * the folder cannot be written. Disposing a lock frees its folder.
 */
namespace Mirrowfen.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("mirrowfen-lock-").FullName;

    [Fact]
    public void A_second_game_on_the_same_folder_is_turned_away_until_the_first_one_ends()
    {
        var folder = Path.Combine(root, "data");
        using (var first = DataFolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            File.WriteAllText(Path.Combine(folder, "save.json"), "{}");
            // Taken while the first lock is held, so a refused attempt that writes, touches or
            // adds a file shows up as a difference.
            var before = Snapshot(folder);

            Assert.Null(DataFolderLock.TryTake(folder));
            Assert.Equal(before, Snapshot(folder));
        }
        using var again = DataFolderLock.TryTake(folder);
        Assert.NotNull(again);
    }

    [Fact]
    public void Games_on_different_folders_do_not_meet()
    {
        using var a = DataFolderLock.TryTake(Path.Combine(root, "a"));
        using var b = DataFolderLock.TryTake(Path.Combine(root, "b"));

        Assert.NotNull(a);
        Assert.NotNull(b);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_played_on_without_a_lock_and_says_why()
    {
        // Two ways to fail: the first folder would lie beneath a plain file, and in the second a
        // directory occupies the lock file's name.
        var blocker = Path.Combine(root, "a file");
        File.WriteAllText(blocker, "");
        var locked = Path.Combine(root, "locked");
        Directory.CreateDirectory(Path.Combine(locked, DataFolderLock.FileName));

        foreach (var folder in new[] { Path.Combine(blocker, "data"), locked })
        {
            using var taken = DataFolderLock.TryTake(folder);
            Assert.NotNull(taken);
            Assert.StartsWith($"The data folder {folder} cannot be written (", taken.Problem);
        }
        using var writable = DataFolderLock.TryTake(Path.Combine(root, "writable"));
        Assert.Null(writable!.Problem);
    }

    /// <summary>
    /// Sorted because GetFiles promises no order, which would make equal folders compare as
    /// different.
    /// </summary>
    static string[] Snapshot(string folder) =>
        Directory.GetFiles(folder).Order().Select(f => $"{f} {File.GetLastWriteTimeUtc(f):O} {new FileInfo(f).Length}").ToArray();

    public void Dispose() => Directory.Delete(root, recursive: true);
}
