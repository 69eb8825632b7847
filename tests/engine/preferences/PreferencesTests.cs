/*
 * Checks the preferences store against real files: what survives a restart, how numbers are
 * written, and what happens to damaged files and failed writes. DataFolder gives each test its own
 * folder and clock and collects the warnings. Values are set in memory, reach the disk with Save,
 * and are read back through a second store on the same folder, so a check never sees mere memory.
 * Some tests open the store through a world, others construct it directly.
 */
using System.Globalization;
using System.Text;
using CsCheck;

namespace Mirrowfen.Engine.Tests.Preferences;

public sealed class PreferencesTests
{
    [Fact]
    public void Preferences_survive_a_restart_on_the_same_folder()
    {
        using var folder = new DataFolder();
        // The inner scope disposes of this world before the next one opens the same folder, as a
        // restart would.
        using (var world = folder.Start())
        {
            var preferences = world.Preferences;
            preferences.SetInt("music_enabled", 1);
            preferences.SetFloat("volume", 0.35f);
            preferences.SetString("name", "Élodie \"the digger\"\n");
            preferences.SetInt("changed kind", 4);
            // A key holds one kind at a time: the text replaces the integer, and GetInt then gives
            // its fallback.
            preferences.SetString("changed kind", "four");
            preferences.SetInt("gone", 9);
            preferences.DeleteKey("gone");
            Assert.True(preferences.Save());
        }
        using (var world = folder.Start())
        {
            var preferences = world.Preferences;
            Assert.Equal(1, preferences.GetInt("music_enabled"));
            Assert.Equal(0.35f, preferences.GetFloat("volume"));
            Assert.Equal("Élodie \"the digger\"\n", preferences.GetString("name"));
            Assert.Equal("four", preferences.GetString("changed kind"));
            Assert.Equal(-1, preferences.GetInt("changed kind", -1));
            Assert.False(preferences.HasKey("gone"));
            Assert.Equal(7, preferences.GetInt("missing", 7));
            // The four are music_enabled, volume, name and changed kind, which counts once.
            Assert.Equal(4, preferences.Count);
            preferences.DeleteAll();
            Assert.True(preferences.Save());
        }
        using (var world = folder.Start()) Assert.Equal(0, world.Preferences.Count);
        // No temporary or set-aside file may be left beside the store after ordinary saves.
        Assert.Equal([Engine.Preferences.FileName], folder.Names());
        Assert.Empty(folder.Warnings);
    }

    [Fact]
    public void Without_a_data_folder_preferences_live_in_memory_only()
    {
        using var world = new World(new WorldOptions { Strict = true });
        world.Preferences.SetInt("taps", 3);
        // With nowhere to write, Save still reports success, so callers need no special case.
        Assert.True(world.Preferences.Save());
        Assert.Null(world.Preferences.FilePath);
        Assert.Equal(3, world.Preferences.GetInt("taps"));
    }

    [Fact]
    public void Floats_round_trip_exactly_and_numbers_are_written_in_the_invariant_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // InvariantCulture itself is read-only, so a clone is changed. With comma and point
        // swapped, a culture-bound writer would turn 1.5 into 1,5.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var folder = new DataFolder();
            // One thread: the store belongs to the main thread, and every sample writes the same file.
            Gen.Float.Array[1, 40].Sample(generated =>
            {
                // Added to every sample: NaN and the infinities, which JSON numbers cannot
                // express, negative zero, whose sign is easily lost, and both ends of the range.
                float[] values = [.. generated, float.NaN, float.PositiveInfinity, float.NegativeInfinity, -0f, float.Epsilon,
                    float.MaxValue, 0.1f];
                var written = new Engine.Preferences(folder.Path, folder.Clock);
                // The new store loads the previous sample's file, whose keys would otherwise
                // linger when this array is shorter.
                written.DeleteAll();
                for (var i = 0; i < values.Length; i++) written.SetFloat($"f{i}", values[i]);
                written.SetFloat("half", 1.5f);
                written.SetInt("big", -1_234_567);
                Assert.True(written.Save());
                var read = new Engine.Preferences(folder.Path, folder.Clock);
                // The fallback of 12 gives a missing key away, where a fallback of 0 could pass
                // for a stored zero.
                for (var i = 0; i < values.Length; i++) Assert.True(SameFloat(values[i], read.GetFloat($"f{i}", 12f)));
                Assert.Equal(-1_234_567, read.GetInt("big"));
                var text = System.IO.File.ReadAllText(folder.File);
                // The text itself is checked because a writer and reader sharing the wrong culture
                // would still agree with each other.
                Assert.Contains("\"half\": 1.5", text);
                Assert.Contains("\"big\": -1234567", text);
            }, iter: 60, threads: 1);
            Assert.Empty(folder.Warnings);
        }
        finally
        {
            // Restored even when a check fails, so the changed culture does not leak into later
            // code on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "not JSON", "{ \"ints\": { \"a\": 1 "u8.ToArray() },
        { "empty", [] },
        { "binary", [0xFF, 0xFE, 0x00, 0x7B] },
        { "an array", "[1, 2]"u8.ToArray() },
        { "an integer in words", """{ "ints": { "a": "one" } }"""u8.ToArray() },
        { "a fractional integer", """{ "ints": { "a": 1.5 } }"""u8.ToArray() },
        { "an integer too large", """{ "ints": { "a": 4294967296 } }"""u8.ToArray() },
        { "a float that is true", """{ "floats": { "a": true } }"""u8.ToArray() },
        { "a number as text", """{ "strings": { "a": 1 } }"""u8.ToArray() },
        { "an unknown kind", """{ "colours": { "a": "red" } }"""u8.ToArray() },
        { "a key of two kinds", """{ "ints": { "a": 1 }, "strings": { "a": "x" } }"""u8.ToArray() },
        { "a section that is a list", """{ "ints": [1] }"""u8.ToArray() },
    };

    /// <summary>
    /// The rows range from bytes that are not JSON to sound JSON of the wrong shape. One bad entry
    /// condemns the whole file: nothing is salvaged from it.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_byte_for_byte_and_the_store_starts_empty(string damage, byte[] contents)
    {
        using var folder = new DataFolder();
        System.IO.File.WriteAllBytes(folder.File, contents);
        using var world = folder.Start();
        Assert.Equal(0, world.Preferences.Count);
        // Several rows hold a readable "a", as in the key of two kinds, so getting the fallback
        // shows that no part was loaded.
        Assert.Equal(7, world.Preferences.GetInt("a", 7));
        // A single file means the damaged one was renamed, not copied.
        var kept = Assert.Single(folder.Names());
        // The stamp comes from the folder's clock rather than the machine's, which lets the test
        // spell out the name.
        Assert.Equal("preferences.damaged-20300603-100000.json", kept);
        Assert.Equal(contents, System.IO.File.ReadAllBytes(Path.Combine(folder.Path, kept)));
        Assert.Contains(Path.Combine(folder.Path, kept), Assert.Single(folder.Warnings));
        world.Preferences.SetInt("a", 2);
        // The row's label is passed as the failure message.
        Assert.True(world.Preferences.Save(), damage);
        Assert.Equal(2, new Engine.Preferences(folder.Path, folder.Clock).GetInt("a"));
    }

    [Fact]
    public void A_damaged_file_never_overwrites_one_kept_before()
    {
        using var folder = new DataFolder();
        // All three rounds share one clock reading and so want the same name; the later ones must
        // get -2 and -3.
        for (var i = 0; i < 3; i++)
        {
            System.IO.File.WriteAllText(folder.File, $"damaged {i}");
            // Constructing the store is enough to read the file and set it aside.
            _ = new Engine.Preferences(folder.Path, folder.Clock);
        }
        const string kept = "preferences.damaged-20300603-100000";
        // In ordinal order "-" comes before ".", so the name without a number is last.
        Assert.Equal([$"{kept}-2.json", $"{kept}-3.json", $"{kept}.json"], folder.Names());
        Assert.Equal("damaged 0", System.IO.File.ReadAllText(Path.Combine(folder.Path, $"{kept}.json")));
        Assert.Equal("damaged 1", System.IO.File.ReadAllText(Path.Combine(folder.Path, $"{kept}-2.json")));
        Assert.Equal("damaged 2", System.IO.File.ReadAllText(Path.Combine(folder.Path, $"{kept}-3.json")));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_written_over()
    {
        using var folder = new DataFolder();
        System.IO.File.WriteAllText(folder.File, "damaged");
        // A folder where the kept copy would go makes the rename fail for any user.
        var inTheWay = Directory.CreateDirectory(Path.Combine(folder.Path, "preferences.damaged-20300603-100000.json"));
        // The failed rename does not throw here; the store opens and takes values in memory.
        var preferences = new Engine.Preferences(folder.Path, folder.Clock);
        preferences.SetInt("level", 2);

        // Saving now would destroy the one copy of the damaged contents, so Save refuses.
        Assert.False(preferences.Save());
        Assert.Equal("damaged", System.IO.File.ReadAllText(folder.File));
        inTheWay.Delete();
        // With the way free, the same store sets the damaged file aside first and then writes its
        // own.
        Assert.True(preferences.Save());
        // The path that was a folder now names the kept file.
        Assert.Equal("damaged", System.IO.File.ReadAllText(inTheWay.FullName));
        Assert.Equal(2, new Engine.Preferences(folder.Path, folder.Clock).GetInt("level"));
    }

    [Fact]
    public void A_failing_write_leaves_the_old_file_intact()
    {
        using var folder = new DataFolder();
        var preferences = new Engine.Preferences(folder.Path, folder.Clock);
        preferences.SetInt("level", 1);
        Assert.True(preferences.Save());
        var before = System.IO.File.ReadAllBytes(folder.File);
        // Taking the place of the file written beside the old one fails the write for any user, where a read-only
        // folder would not stop a superuser.
        var beside = Directory.CreateDirectory(folder.File + ".tmp");
        preferences.SetInt("level", 2);
        // The temporary file cannot be created, so the write stops before the old file is touched.
        Assert.False(preferences.Save());
        Assert.Equal(before, System.IO.File.ReadAllBytes(folder.File));
        Assert.Contains(folder.File, Assert.Single(folder.Warnings));
        // A fresh store shows what is on disk, still 1, while the first store holds 2 in memory.
        Assert.Equal(1, new Engine.Preferences(folder.Path, folder.Clock).GetInt("level"));
        beside.Delete();
        // The failed save did not drop the change, so a plain retry writes it.
        Assert.True(preferences.Save());
        Assert.Equal(2, new Engine.Preferences(folder.Path, folder.Clock).GetInt("level"));
    }

    /// <summary>
    /// NaN matches NaN whatever its bits. Other values are compared by bits, because == would call
    /// -0 and 0 equal and miss a lost sign.
    /// </summary>
    static bool SameFloat(float a, float b) =>
        float.IsNaN(a) ? float.IsNaN(b) : BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
