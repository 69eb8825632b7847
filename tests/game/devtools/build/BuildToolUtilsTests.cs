/*
 * Tests the file moves that include or exclude content from a build. An excluded file or folder is
 * renamed to a twin with "~" at the end of its name, and including it renames it back. Each test
 * builds a small tree in a temporary folder, runs a step, then compares the whole tree and the
 * log, so stray or lost entries show up too.
 */
namespace Mirrowfen.Game.Tests.Devtools.Build;

public sealed class BuildToolUtilsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's folder or
    /// log.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("build-steps-").FullName;
    readonly TestWorld world = new();

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(root, recursive: true);
    }

    string At(string relative) => Path.Combine(root, relative);

    /// <summary>
    /// Lists folders as well as files, relative to the root, with forward slashes and sorted, so
    /// the expected arrays hold on every platform.
    /// </summary>
    string[] Tree() => [.. Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
        .Select(p => Path.GetRelativePath(root, p).Replace('\\', '/')).Order()];

    IEnumerable<string> Said(LogLevel level) => world.Lines.Where(l => l.Level == level).Select(l => l.Message);

    [Fact]
    public void A_folder_left_out_moves_to_its_hidden_twin_with_its_contents_and_a_second_run_finds_it_in_place()
    {
        Directory.CreateDirectory(At("Assets/Extra/Deep"));
        File.WriteAllText(At("Assets/Extra/Deep/a.txt"), "a");
        var extra = At("Assets/Extra");

        BuildToolUtils.EnsureFolder(extra, false);
        Assert.Equal(["Assets", "Assets/Extra~", "Assets/Extra~/Deep", "Assets/Extra~/Deep/a.txt"], Tree());
        Assert.Contains(Said(LogLevel.Info), m => m.EndsWith(extra + " => " + extra + "~", StringComparison.Ordinal));

        // Repeating the same choice changes nothing and only reports that the twin is in place, so
        // a build can be run again.
        BuildToolUtils.EnsureFolder(extra, false);
        Assert.Contains(Said(LogLevel.Info), m => m.EndsWith(extra + "~ already in place!", StringComparison.Ordinal));

        BuildToolUtils.EnsureFolder(extra, true);
        Assert.Equal(["Assets", "Assets/Extra", "Assets/Extra/Deep", "Assets/Extra/Deep/a.txt"], Tree());
        Assert.Empty(Said(LogLevel.Error));
    }

    [Theory]
    [InlineData(true, "Assets/Extra")]
    [InlineData(false, "Assets/Extra~")]
    public void With_both_twins_present_the_unwanted_one_is_deleted(bool include, string kept)
    {
        Directory.CreateDirectory(At("Assets/Extra"));
        Directory.CreateDirectory(At("Assets/Extra~"));
        File.WriteAllText(At("Assets/Extra~/old.txt"), "old");
        BuildToolUtils.EnsureFolder(At("Assets/Extra"), include);
        // With include true, the twin goes and its old.txt with it, leaving an empty Assets/Extra.
        // With include false, the plain folder goes and the twin keeps old.txt, so nothing is
        // merged or overwritten.
        Assert.Equal(["Assets", kept, .. include ? Array.Empty<string>() : ["Assets/Extra~/old.txt"]], Tree());
        Assert.Contains(Said(LogLevel.Info), m => m.Contains("both exist. Removing", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_is_switched_out_and_back_and_a_missing_one_is_an_error_that_touches_nothing()
    {
        Directory.CreateDirectory(At("Plugins"));
        File.WriteAllText(At("Plugins/sdk.dll"), "sdk");
        // The mark follows the extension, giving sdk.dll~.
        BuildToolUtils.EnsureFile(At("Plugins/sdk.dll"), false);
        Assert.Equal(["Plugins", "Plugins/sdk.dll~"], Tree());
        BuildToolUtils.EnsureFile(At("Plugins/sdk.dll"), true);
        Assert.Equal("sdk", File.ReadAllText(At("Plugins/sdk.dll")));

        BuildToolUtils.EnsureFile(At("Plugins/none.dll"), true);
        BuildToolUtils.EnsureFolder(At("Nowhere"), false);
        Assert.Equal(["Plugins", "Plugins/sdk.dll"], Tree());
        // One error for the file and one for the folder, since neither the plain name nor the twin
        // exists for them.
        Assert.Equal(2, Said(LogLevel.Error).Count(m => m.Contains("Cannot find", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_rename_moves_once_and_then_leaves_the_moved_folder_alone()
    {
        Directory.CreateDirectory(At("Old"));
        BuildToolUtils.RenameDir(At("Old"), At("New"));
        // The source is gone and the target present, which counts as already done and logs no
        // error.
        BuildToolUtils.RenameDir(At("Old"), At("New"));
        Assert.Equal(["New"], Tree());
        Assert.Empty(Said(LogLevel.Error));

        Directory.CreateDirectory(At("Old"));
        // Now both names exist, so the rename is refused with an error and both folders stay. The
        // next call has neither source nor target and fails as not found.
        BuildToolUtils.RenameDir(At("Old"), At("New"));
        BuildToolUtils.RenameDir(At("Gone"), At("Else"));
        Assert.Equal(["New", "Old"], Tree());
        Assert.Equal(["Both " + At("Old") + ", " + At("New") + " exist", At("Gone") + " not found"], Said(LogLevel.Error));
    }
}
