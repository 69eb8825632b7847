/*
 * Covers a save file that cannot be read: it is logged, moved aside under a dated name, announced
 * once through SaveFileNotice, and the game starts empty. The tests write the bad file before
 * Start, then touch Settings or JsonDataStorage.Instance, which brings the file to be read. The
 * last test makes setting it aside fail and checks that the unreadable file is still not
 * overwritten.
 */
using System.Text;
using Vantric;

namespace Mirrowfen.Game.Tests.App.Storage;

public sealed class DamagedSaveTests
{
    public static TheoryData<string, byte[]> Damaged()
    {
        var random = new byte[700];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(11).NextBytes(random);
        // A well-formed save from which several cases are derived, so each differs from it in one
        // respect only.
        const string whole =
            """{ "$type": "Dictionary[string,object]", "__gold__": { "$type": "SecuredDouble", "key": 0, "masked": 5.0 } }""";
        byte[] Foreign(string name) => Encoding.UTF8.GetBytes(whole.Replace("SecuredDouble", name));
        return new()
        {
            { "a single brace", "{"u8.ToArray() },
            { "a file cut short", Encoding.UTF8.GetBytes(whole[..(whole.Length / 2)]) },
            { "an empty file", [] },
            { "random bytes", random },
            { "a foreign map type", """{ "$type": "System.Collections.Hashtable, System.Private.CoreLib" }"""u8.ToArray() },
            { "a foreign value type", Foreign("System.Version, System.Private.CoreLib") },
            { "one of the game's own non-record types", Foreign("Mirrowfen.Game.DiskFiles, Mirrowfen.Game") },
            { "a list at the top", """{ "$type": "List[int]", "$values": [1, 2] }"""u8.ToArray() },
            { "a number at the top", "5"u8.ToArray() },
            { "text after the map", Encoding.UTF8.GetBytes(whole + " {}") },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void An_unreadable_save_is_logged_kept_as_it_was_and_the_game_goes_on_from_an_empty_state(string kind, byte[] bytes)
    {
        using var folder = new SaveFolder();
        File.WriteAllBytes(folder.SavePath, bytes);
        var world = folder.Start();

        Assert.Equal((1, 0d), (Settings.Level.Value, Settings.Gold.Value));
        var error = Assert.Single(folder.Errors);
        var expected = $"Exception deserialize {folder.SavePath} as Dictionary[string,object]: ";
        Assert.True(error.StartsWith(expected, StringComparison.Ordinal), $"{kind}: {error}");
        const string keptName = "data.unreadable-20300603-100000.json";
        Assert.Equal([keptName], folder.Names);
        Assert.Equal(bytes, File.ReadAllBytes(folder.File(keptName)));
        Assert.Contains(keptName, SaveFileNotice.Take());
        // Take hands the notice over and clears it, so the player is told once.
        Assert.Null(SaveFileNotice.Take());

        world.Step(1.0 / 60);
        Settings.AddGold(30);
        JsonDataStorage.Instance.Save();
        // Saving the new state writes to the normal path and must leave the kept copy byte for
        // byte as it was.
        Assert.Equal(bytes, File.ReadAllBytes(folder.File(keptName)));
        folder.Start();
        Assert.Equal(30, Settings.Gold.Value);
        Assert.Empty(folder.Errors);
        Assert.Null(SaveFileNotice.Pending);
    }

    [Fact]
    public void A_second_unreadable_save_is_kept_beside_the_first_without_replacing_it()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(folder.SavePath, "first");
        folder.Start();
        _ = JsonDataStorage.Instance;
        File.WriteAllText(folder.SavePath, "second");
        folder.Start();
        _ = JsonDataStorage.Instance;
        // Both files are set aside at the same clock time, so the second name would collide; it
        // gets the suffix -2 instead.
        Assert.Contains("data.unreadable-20300603-100000-2.json", SaveFileNotice.Take());
        Assert.Equal("first", File.ReadAllText(folder.File("data.unreadable-20300603-100000.json")));
        Assert.Equal("second", File.ReadAllText(folder.File("data.unreadable-20300603-100000-2.json")));
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_set_aside_is_never_overwritten()
    {
        using var folder = new SaveFolder();
        File.WriteAllText(folder.SavePath, "{");
        folder.Start();
        var files = new FailingFiles(failAt: 1, crash: true);
        // The failing files go in before the storage is first touched, so the attempt to set the
        // save aside is what fails.
        SaveFiles.Current = files;
        var storage = JsonDataStorage.Instance;
        Assert.Contains(folder.Errors, e => e.Contains("could not be set aside", StringComparison.Ordinal));
        Assert.Null(SaveFileNotice.Pending);
        // While the unreadable file still sits at the save path, Save throws rather than replace
        // it.
        Assert.Throws<IOException>(storage.Save);
        Assert.Equal("{", File.ReadAllText(folder.SavePath));
        files.Healed = true;
        Settings.AddGold(8);
        // Once files work again, the same storage sets the old file aside and then writes, so both
        // names exist and the notice appears only now.
        storage.Save();
        Assert.Equal(["data.json", "data.unreadable-20300603-100000.json"], folder.Names);
        Assert.Equal("{", File.ReadAllText(folder.File("data.unreadable-20300603-100000.json")));
        Assert.NotNull(SaveFileNotice.Take());
    }
}
