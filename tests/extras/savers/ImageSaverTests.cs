/*
 * Saves a small picture into a folder under the library and loads it back, then tries missing
 * files, damaged files and names that lead elsewhere. The name given to ImageSaver becomes a
 * subfolder of library, and picture names are resolved inside it. The restart between saving and
 * loading means that the pixels must come from disk.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public sealed class ImageSaverTests : IDisposable
{
    readonly FolderWorld world = new();

    public void Dispose() => world.Dispose();

    static Picture Checker()
    {
        var pixels = new byte[3 * 2 * 4];
        // Six pixels of four bytes make 24 bytes. The cast wraps at 256, so index 7 gives 259 and
        // stores 3; all 24 values differ, so a swapped row or channel would show.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 37);
        return new Picture(3, 2, pixels);
    }

    [Fact]
    public void A_saved_picture_comes_back_pixel_for_pixel_after_a_restart()
    {
        var wrapper = new ImageSaver("shots").SaveTexture2D(Checker(), "first.png");

        world.Restart();
        var loaded = new ImageSaver("shots").LoadTexture2D("first.png");

        Assert.Equal(Path.Combine(world.Folder, "library", "shots", "first.png"), wrapper.path);
        Assert.Equal((3, 2), (loaded!.Width, loaded.Height));
        Assert.Equal(Checker().Pixels, loaded.Pixels);
        Assert.Contains("Loaded texture from bytes", world.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_missing_or_damaged_picture_loads_as_nothing()
    {
        var saver = new ImageSaver();
        Directory.CreateDirectory(saver.folderPath);
        File.WriteAllText(Path.Combine(saver.folderPath, "broken.png"), "not a picture");

        Assert.Null(saver.LoadTexture2D("absent.png"));
        Assert.Null(saver.LoadTexture2D("broken.png"));
        Assert.Contains(world.Messages(LogLevel.Error),
            m => m.EndsWith("broken.png does not hold a picture.", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last name stays inside the folder as text, but its first part is a link to a folder
    /// elsewhere, so comparing path strings alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("../../outside.png")]
    [InlineData("/tmp/outside.png")]
    [InlineData("")]
    [InlineData("linked/outside.png")]
    public void A_picture_name_cannot_reach_outside_its_folder(string name)
    {
        var outside = Directory.CreateTempSubdirectory("mirrowfen-outside-").FullName;
        try
        {
            var saver = new ImageSaver("shots");
            Directory.CreateDirectory(saver.folderPath);
            Directory.CreateSymbolicLink(Path.Combine(saver.folderPath, "linked"), outside);

            Assert.Throws<ArgumentException>(() => saver.SaveTexture2D(Checker(), name));
            Assert.Throws<ArgumentException>(() => saver.LoadTexture2D(name));
            // The exceptions alone do not prove that nothing was written first, so the disk is
            // checked too.
            Assert.Empty(Directory.GetFiles(outside));
            Assert.False(File.Exists(Path.Combine(world.Folder, "library", "outside.png")));
        }
        finally
        {
            // This folder is made apart from the world's, so the test removes it itself, even
            // after a failed assertion.
            Directory.Delete(outside, recursive: true);
        }
    }
}
