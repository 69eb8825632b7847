/*
 * Runs photo downloads against a loopback server and checks which picture stays in memory, on disk
 * and in the preferences. Each photo's width serves as its identity, so a test can tell which
 * download it is looking at. The worlds share the test's temporary folder, which lets a second
 * world stand for a restart.
 */
namespace Mirrowfen.Game.Tests.Devtools.Doubles;

public sealed class FlickrTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets a folder of its own, and
    /// Dispose removes it.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("photos-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Four bytes a pixel and three rows: the buffer must match the size, and only the width
    /// varies.
    /// </summary>
    static byte[] Photo(int width) => PngCodec.Encode(new Picture(width, 3, new byte[width * 3 * 4]));

    [Fact]
    public void Two_downloads_leave_the_later_photo_in_one_file_of_the_players_own_folder_which_a_restart_reads()
    {
        string recent;
        using (var world = new DevWorld(folder))
        {
            Game.Executors.Place();
            // The nth request is answered with a photo n pixels wide.
            using var server = new LoopbackServer("/picture", n => (200, Photo(n)));
            DevToolsSettings.Current = new DevToolsSettings { PhotoAddress = server.Address };

            Flickr.Download("landscape,nature");
            world.StepUntil(() => Flickr.Current is { Width: 1 });
            recent = world.World.Preferences.GetString(Flickr.RecentKey);
            Flickr.Download("landscape,nature");
            world.StepUntil(() => Flickr.Current is { Width: 2 });

            // The path stays the same, so the second photo replaced the first in its file.
            Assert.Equal(recent, world.World.Preferences.GetString(Flickr.RecentKey));
            Assert.StartsWith(folder, recent, StringComparison.Ordinal);
            Assert.Equal(2, PngCodec.Decode(File.ReadAllBytes(recent))!.Width);
            Assert.Equal(2, world.Lines.Count(l => l.Message == "Save image to " + recent));
            // The remembered path must reach the disk before this world goes, since the next one
            // reads it from there.
            world.World.Preferences.Save();
        }
        using var again = new DevWorld(folder);
        // No download is asked for here; the photo comes from the saved path alone.
        Assert.Equal(2, Flickr.Current?.Width);
    }

    [Theory]
    [InlineData(500, "HTTP 500")]
    [InlineData(200, "not a picture")]
    public void A_failed_or_undecodable_download_keeps_the_previous_photo(int status, string reason)
    {
        using var world = new DevWorld(folder);
        Game.Executors.Place();
        // Only the first request yields a photo. Later ones fail by status in one row, and in the
        // other arrive with 200 but cannot be decoded.
        using var server = new LoopbackServer("/picture", n => n == 1 ? (200, Photo(5)) : (status, "<html>busy</html>"u8.ToArray()));
        DevToolsSettings.Current = new DevToolsSettings { PhotoAddress = server.Address };
        Flickr.Download("");
        world.StepUntil(() => Flickr.Current is not null);
        var path = Flickr.ImagePath!;

        Flickr.Download("");
        world.StepUntil(() => world.Errors.Any());
        Assert.StartsWith("Error download ", world.Errors.Single(), StringComparison.Ordinal);
        Assert.Contains(reason, world.Errors.Single(), StringComparison.Ordinal);
        // Both copies must survive, the one in memory and the one on disk.
        Assert.Equal(5, Flickr.Current!.Width);
        Assert.Equal(5, PngCodec.Decode(File.ReadAllBytes(path))!.Width);
    }

    [Fact]
    public void Without_an_address_no_download_is_tried_and_the_doubles_keep_their_own_picture()
    {
        using var world = new DevWorld(folder);
        Game.Executors.Place();
        Flickr.Download("landscape");
        world.Step(10);
        Assert.Null(Flickr.Current);
        Assert.Empty(world.Errors);
    }
}
