/*
 * Runs three development helpers, each in a TestWorld of its own, and judges them by what they
 * leave behind. The log timer and the storage self-test are read through the world's collected log
 * lines, the self-test also through its return value and the file it writes. The font replace is
 * read from the text component it changed.
 */
namespace Mirrowfen.Game.Tests.Devtools.Inspector;

public sealed class EditorUtilityTests
{
    [Fact]
    public void Timer_lines_count_seconds_since_start_up_since_the_previous_line_and_since_the_first()
    {
        using var world = new TestWorld();
        world.Step(60);
        TimerLogger.Log("first {0}", 1);
        world.Step(30);
        TimerLogger.Log("second");
        var lines = world.Lines.Select(l => l.Message).ToList();
        Assert.Equal("[Timer]  [1, 0, 0] first 1", lines[0]);
        // Sixty steps make one second here, so 60 + 30 steps give 1.5 since start-up. The previous
        // line is also the first one, hence 0.5 twice.
        Assert.Equal("[Timer]  [1.5, 0.5, 0.5] second", lines[1]);
    }

    [Fact]
    public void The_storage_self_test_finds_every_value_kept_exactly()
    {
        using var world = new TestWorld(seed: 7);
        var test = new JsonStorageTest();
        world.Add(new SceneObject("Check").With(test));
        try
        {
            var sound = test.Save();
            // Compared before the flag, so a failure prints the error messages instead of a bare
            // false.
            Assert.Equal([], world.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
            Assert.True(sound);
            Assert.DoesNotContain(world.Lines, l => l.Level == LogLevel.Error);
            Assert.Contains(world.Lines, l => l.Message == "Asserting ...");
            Assert.True(File.Exists(FileUtils.GetTemporaryPath("common-json.json")));
        }
        finally
        {
            // The folder is named after the process, so every run of the tests would leave one more behind.
            if (Directory.Exists(FileUtils.TemporaryDirectory)) Directory.Delete(FileUtils.TemporaryDirectory, true);
        }
    }

    [Fact]
    public void A_font_replace_reaches_hidden_texts()
    {
        using var world = new TestWorld();
        var hidden = new SceneObject("Hidden", rect: true).With(new Text { Weight = FontWeight.Regular });
        // Switched off before joining the panel, so Replace only reaches it by visiting inactive
        // children too.
        hidden.SetActive(false);
        var root = world.Add(new SceneObject("Panel", rect: true).With(new FontReplace()).Children(hidden));
        root.Get<FontReplace>()!.Replace();
        Assert.Equal(FontWeight.Bold, hidden.Get<Text>()!.Weight);
    }
}
