/*
 * Saves records to files in the library folder under the world's folder and loads them back,
 * through restarts, unreadable files and failed writes. A DataSaver is bound to one record type
 * and one path, which its constructor checks before any file is touched. Saving goes through
 * SaveFiles.Current, which one test swaps for files that fail at the last step. What is loaded
 * after world.Restart() has to come from disk.
 */
using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public sealed class DataSaverTests : IDisposable
{
    readonly FolderWorld world = new();

    public void Dispose() => world.Dispose();

    [Serializable]
    public sealed class Progress
    {
        public int level;
        public string name = "";
        /// <summary>
        /// Starts with an element, so a loaded [3, 5] shows that the list is replaced and not added
        /// to.
        /// </summary>
        public List<int> scores = [1];
    }

    /// <summary>
    /// Has the field level in common with Progress, so the field name alone cannot tell the two
    /// records apart.
    /// </summary>
    [Serializable]
    public sealed class Other
    {
        public int level;
    }

    public sealed class Unmarked
    {
        public int level;
    }

    /// <summary>The disk, except that moving a written file into place fails.</summary>
    sealed class FailingMove : ISaveFiles
    {
        readonly DiskFiles disk = new();

        public bool Exists(string path) => disk.Exists(path);

        public byte[] ReadAll(string path) => disk.ReadAll(path);

        public Stream Create(string path) => disk.Create(path);

        public void Flush(Stream stream) => disk.Flush(stream);

        /// <summary>
        /// Create and Flush have passed through to the disk by now, so a save fails with its new
        /// bytes already written.
        /// </summary>
        public void Move(string from, string to, bool overwrite) => throw new IOException("The disk is full.");

        public void Delete(string path) => disk.Delete(path);
    }

    string Library => Path.Combine(world.Folder, "library");

    [Fact]
    public void A_saved_record_survives_a_restart()
    {
        new DataSaver<Progress>().SaveData(new Progress { level = 4, name = "Ada", scores = [3, 5] });

        world.Restart();
        var saver = new DataSaver<Progress>();
        var loaded = saver.LoadData();

        Assert.Equal(Path.Combine(Library, "gameData.dat"), saver.filePath);
        Assert.Equal((4, "Ada"), (loaded!.level, loaded.name));
        Assert.Equal([3, 5], loaded.scores);
        Assert.Contains("Data loaded from " + saver.filePath, world.Messages(LogLevel.Info));
        saver.RemoveData();
        Assert.False(File.Exists(saver.filePath));
    }

    [Fact]
    public void Without_a_file_the_fallback_comes_back()
    {
        var fallback = new Progress { level = 9 };

        // The very object passed in is returned, not a copy.
        Assert.Same(fallback, new DataSaver<Progress>("nothing.dat").LoadData(fallback));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("another record")]
    public void A_file_that_holds_no_such_record_loads_as_nothing_and_is_logged_as_an_error(string content)
    {
        var saver = new DataSaver<Progress>("progress.dat");
        // WriteAllBytes does not create folders, and no saver has written here yet.
        Directory.CreateDirectory(Library);
        // Both savers use the same path, so the Progress saver meets a properly written file of
        // the wrong type.
        if (content == "another record") new DataSaver<Other>("progress.dat").SaveData(new Other { level = 3 });
        else File.WriteAllBytes(saver.filePath, content == "empty" ? [] : "MFSB\u0001\u0006\u00ff\u00ff\u00ff\u007f"u8.ToArray());

        var loaded = saver.LoadData(new Progress());

        // A fallback was offered and still null comes back: it stands in for a missing file, not
        // for an unreadable one.
        Assert.Null(loaded);
        Assert.Contains(world.Messages(LogLevel.Error),
            m => m.StartsWith("The data at " + saver.filePath, StringComparison.Ordinal));
        Assert.DoesNotContain(world.Messages(LogLevel.Info), m => m.StartsWith("Data loaded from", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_record_in_place()
    {
        var saver = new DataSaver<Progress>();
        // This save must go through before the failing files are put in place, or there would be
        // no old record to keep.
        saver.SaveData(new Progress { level = 1 });
        SaveFiles.Current = new FailingMove();

        Assert.Throws<IOException>(() => new DataSaver<Progress>().SaveData(new Progress { level = 2 }));

        Assert.Equal(1, saver.LoadData()!.level);
        // A single name in the folder shows that the unfinished write was cleared away as well.
        Assert.Equal(["gameData.dat"], Directory.GetFiles(Library).Select(Path.GetFileName));
    }

    /// <summary>
    /// The second path climbs out only once it is resolved: a/.. cancels out and leaves
    /// ../escape.dat. Subfolders remain allowed, as the last assertion shows.
    /// </summary>
    [Theory]
    [InlineData("../escape.dat")]
    [InlineData("a/../../escape.dat")]
    [InlineData("/tmp/escape.dat")]
    public void A_path_may_not_lead_out_of_the_library_folder(string path)
    {
        Assert.Throws<ArgumentException>(() => new DataSaver<Progress>(path));
        Assert.NotNull(new DataSaver<Progress>("deeper/inside.dat"));
    }

    [Fact]
    public void A_record_not_marked_serializable_is_refused_and_the_game_quits()
    {
        // The constructor itself refuses, so no saver for an unmarked type ever exists, and it
        // asks the world to quit as well.
        var error = Assert.Throws<InvalidOperationException>(() => new DataSaver<Unmarked>());

        Assert.Equal("Data type class must be Serializable.", error.Message);
        Assert.True(world.World.Quitting);
    }
}
