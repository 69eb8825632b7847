/*
 * Tests the tool that takes one screenshot per device preset. Shot checks the folder, then over
 * several frames gives the world's screen each preset's size, captures it and finally restores the
 * screen and the time scale. Play acts as the host that such a run depends on, and SizeWatcher
 * notes each size announced on the way. Capture is also called directly, to see a failed write.
 */
namespace Mirrowfen.Game.Tests.Devtools.Capture;

public sealed class ScreenshoterTests : IDisposable
{
    static readonly Screenshoter.Resolution Hd = Screenshoter.DefaultResolutions.First(r => r.name == "HD");
    static readonly Screenshoter.Resolution IPhoneX = Screenshoter.DefaultResolutions.First(r => r.name == "iPhone X");

    readonly string folder = Directory.CreateTempSubdirectory("screenshots-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Plays frames as a host does: each is drawn and its read-backs served.</summary>
    static void Play(DevWorld world, FakeGraphics host, int frames, Action? everyFrame = null)
    {
        // The callback runs after the read-back is served, so it sees the state that the frame
        // leaves behind.
        for (var i = 0; i < frames; i++)
        {
            world.Step(1, 0.1);
            world.World.Readbacks.Fulfil(host);
            everyFrame?.Invoke();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_preset_is_laid_out_and_written_at_its_own_size_and_the_screen_and_time_come_back(bool folderWise)
    {
        using var world = new DevWorld();
        // A scale other than 1 tells restoring the earlier value apart from merely resetting it.
        world.World.Time.Scale = 0.5f;
        var handler = new SizeWatcher();
        var tool = new Screenshoter
        {
            path = Path.Combine(folder, "out"),
            folderWiseResolution = folderWise,
            resolutions = [Hd, IPhoneX]
        };
        world.Add(new SceneObject("Tools").With(tool, handler));
        var host = new FakeGraphics(new Vector2Int(540, 960), new Color32(1, 2, 3, 4));
        world.Step();

        tool.Shot();
        var scales = new List<float>();
        Play(world, host, 30, () => scales.Add(world.World.Time.Scale));

        // The preset's name becomes either a folder or a prefix of the file name. The time stamp
        // can be spelled out because DevWorld runs on a manual clock.
        string[] expected = folderWise
            ? ["HD/Screenshot 2030-06-03 100000.png", "iPhone X/Screenshot 2030-06-03 100000.png"]
            : ["HD Screenshot 2030-06-03 100000.png", "iPhone X Screenshot 2030-06-03 100000.png"];
        var files = Directory.EnumerateFiles(tool.path, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(tool.path, f).Replace('\\', '/')).Order().ToArray();
        Assert.Equal(expected, files);
        var sizes = files.Select(f => PngCodec.Decode(File.ReadAllBytes(Path.Combine(tool.path, f)))!)
            .Select(p => (p.Width, p.Height, p[0, 0])).ToArray();
        // Sizes come from the presets, not from the 540 by 960 host screen, and the host's alpha
        // of 4 is saved as 255.
        Assert.Equal([(1080, 1920, new Color32(1, 2, 3, 255)), (1125, 2436, new Color32(1, 2, 3, 255))], sizes);
        Assert.Equal(2, world.Lines.Count(l =>
            l.Message.StartsWith("<color=green>Screenshot saved to ", StringComparison.Ordinal)));

        // The notch is simulated along with the size: HD reports no cutout, iPhone X does, and the
        // last announcement is the original screen again.
        Assert.Contains((1080, 1920, false), handler.Seen);
        Assert.Contains((1125, 2436, true), handler.Seen);
        Assert.Equal((540, 960, false), handler.Seen[^1]);
        Assert.Equal((540, 960), (world.World.Screen.Width, world.World.Screen.Height));
        Assert.Null(world.World.Screen.Target);
        // Game time stands still at some point in the run and returns to 0.5 by its end.
        Assert.Contains(0f, scales);
        Assert.Equal(0.5f, scales[^1]);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Without_a_usable_folder_nothing_is_shot_and_the_error_says_why()
    {
        using var world = new DevWorld();
        var tool = new Screenshoter();
        world.Add(new SceneObject("Tools").With(tool));
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");

        tool.Shot();
        // The parent is a file, so no folder can exist below it. The first call fails because no
        // path was set, the second because this one is unusable.
        tool.path = Path.Combine(blocker, "below");
        tool.Shot();
        // Gives a wrongly started run ten frames in which to log a capture.
        Play(world, new FakeGraphics(new Vector2Int(10, 10), default), 10);

        Assert.Equal("Select Path ", world.Errors.First());
        Assert.Equal("Invalid Path ", world.Errors.Last());
        Assert.DoesNotContain(world.Lines, l => l.Message.StartsWith("Capture", StringComparison.Ordinal));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_an_error_and_is_not_reported_saved()
    {
        using var world = new DevWorld();
        // This folder is never created, and calling Capture directly does not create it, so the
        // write fails.
        var tool = new Screenshoter { path = Path.Combine(folder, "gone") };
        world.Add(new SceneObject("Tools").With(tool));
        var shot = tool.Capture("HD", false);
        world.Step();
        world.World.Readbacks.Fulfil(new FakeGraphics(new Vector2Int(10, 10), default));

        // Done means finished, not successful, so code waiting for it is released after a failure
        // too; Written tells the outcome.
        Assert.True(shot.Done);
        Assert.False(shot.Written);
        Assert.Single(world.Errors, e => e.StartsWith("Screenshot not saved to " + shot.Path, StringComparison.Ordinal));
        Assert.DoesNotContain(world.Lines, l => l.Message.Contains("Screenshot saved", StringComparison.Ordinal));
    }

    [Fact]
    public void Presets_read_as_their_device_and_the_tall_phones_have_a_notch()
    {
        Assert.Equal(13, Screenshoter.DefaultResolutions.Count);
        Assert.Equal("[iPhone X (1125x2436) (375dp x 812dp)]", IPhoneX.ToString());
        // The space after "iPhone XR" belongs to the preset's name, and lookups by name must
        // include it.
        Assert.Equal(["iPhone X", "iPhone Xs Max", "iPhone XR ", "iPhone 11 Pro", "iPhone 11 Pro Max"],
            Screenshoter.DefaultResolutions.Where(PresetScreen.IsNotched).Select(r => r.name));
        // The safe area keeps the full width, starts 102 in and stops 132 short of the far edge,
        // leaving 2202 of 2436.
        Assert.Equal(new Rect(0, 102, 1125, 2436 - 132 - 102), PresetScreen.SafeAreaOf(IPhoneX));
    }

    sealed class SizeWatcher : Component, IResolutionChangedHandler
    {
        public List<(int, int, bool)> Seen { get; } = [];

        /// <summary>
        /// Reads the screen at the moment of the call, so the new size must be in place before
        /// handlers are told.
        /// </summary>
        public void ApplyNewResolution()
        {
            var screen = World.Current.Screen;
            Seen.Add((screen.Width, screen.Height, screen.HasCutout));
        }
    }
}
