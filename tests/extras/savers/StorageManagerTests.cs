/*
 * Checks what clearing the game's stored data deletes and what it spares. Files are laid out under
 * the world's folder, with links leading to a second temporary folder, and then
 * ClearPersistentDataPath runs over them. The contents of library and the game's own files beside
 * it go, other files stay, and a link is removed without being followed.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public sealed class StorageManagerTests : IDisposable
{
    readonly FolderWorld world = new();
    readonly string outside = Directory.CreateTempSubdirectory("mirrowfen-outside-").FullName;

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    string At(params string[] parts) => Path.Combine([world.Folder, .. parts]);

    static void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "x");
    }

    [Fact]
    public void Clearing_takes_the_games_files_and_leaves_the_players_own_and_what_links_point_at()
    {
        new DataSaver<DataSaverTests.Other>().SaveData(new DataSaverTests.Other());
        Write(At("library", "shots", "deep", "a.png"));
        Write(At("data.dat"));
        Write(At("data.unreadable-20300101-120000.dat"));
        Write(At("preferences.json"));
        Write(At("notes.txt"));
        Write(At("photos", "cat.png"));
        Write(Path.Combine(outside, "kept.txt"));
        // Deleting through either link would destroy kept.txt, so its survival shows that only the
        // links were removed.
        Directory.CreateSymbolicLink(At("library", "linked"), outside);
        File.CreateSymbolicLink(At("library", "linked.txt"), Path.Combine(outside, "kept.txt"));

        StorageManager.ClearPersistentDataPath();

        Assert.Empty(Directory.GetFileSystemEntries(At("library")));
        // GetFiles does not list folders, so photos is checked separately below.
        Assert.Equal(["notes.txt"], Directory.GetFiles(world.Folder).Select(Path.GetFileName));
        Assert.True(File.Exists(At("photos", "cat.png")));
        Assert.True(File.Exists(Path.Combine(outside, "kept.txt")));
        var cleared = world.Messages(LogLevel.Info)
            .Where(m => m.StartsWith("Clear persistent: ", StringComparison.Ordinal))
            .ToList();
        // Four entries directly in library (the saved record, shots, linked and linked.txt) and
        // three files beside it make seven. The shots folder is logged once, without its contents.
        Assert.Equal(7, cleared.Count);
        Assert.Contains("Clear persistent: " + At("library", "shots"), cleared);
    }

    [Fact]
    public void A_library_folder_that_is_a_link_is_unlinked_and_its_target_kept()
    {
        Write(Path.Combine(outside, "kept.txt"));
        Directory.CreateSymbolicLink(At("library"), outside);

        // A saver refuses to work through a linked library folder, yet clearing must still be able
        // to remove the link.
        Assert.Throws<IOException>(() => new ImageSaver());
        StorageManager.ClearPersistentDataPath();

        Assert.False(Directory.Exists(At("library")));
        Assert.True(File.Exists(Path.Combine(outside, "kept.txt")));
    }
}
