/*
 * Checks that the JSON, BSON and binary storages accept only permitted types, both when reading
 * and when writing. The reading test saves a DigRecord, renames its type inside the file's bytes
 * and opens the file again. The writing test puts a PlainNote into a storage that already has a
 * file and expects Save to throw with that file untouched.
 */
using System.Text;
using Newtonsoft.Json;
using JsonSerializer = Newtonsoft.Json.JsonSerializer;

namespace Mirrowfen.Game.Tests.App.Storage;

public sealed class AllowListTests
{
    public static TheoryData<string> Forms() => [nameof(JsonSerializer), nameof(BsonSerializer), nameof(BinarySerializer)];

    /// <summary>
    /// Any name other than the first two opens the binary form, so a new form needs its own arm
    /// here.
    /// </summary>
    static PersistentDataStorage Open(string form, string path) => form switch
    {
        nameof(JsonSerializer) => new JsonPersistentDataStorage(path),
        nameof(BsonSerializer) => new BsonPersistentDataStorage(path),
        _ => new BinaryPersistentDataStorage(path),
    };

    [Theory]
    [InlineData(nameof(JsonSerializer), nameof(TapRecord), true)]
    [InlineData(nameof(JsonSerializer), nameof(PlainNote), false)]
    [InlineData(nameof(BsonSerializer), nameof(TapRecord), true)]
    [InlineData(nameof(BsonSerializer), nameof(PlainNote), false)]
    [InlineData(nameof(BinarySerializer), nameof(TapRecord), true)]
    [InlineData(nameof(BinarySerializer), nameof(PlainNote), false)]
    public void Every_form_reads_a_record_type_and_refuses_any_other_type_of_the_game(string form, string renamed, bool accepted)
    {
        using var folder = new SaveFolder();
        folder.Start();
        var path = folder.File("store");
        var storage = Open(form, path);
        storage.Store(new DigSite("site") { Record = new DigRecord { level = 4 } });
        storage.Save();
        // The same length keeps the binary forms' length prefixes right, so only the type name changes.
        var bytes = File.ReadAllBytes(path);
        // Latin-1 maps each byte to one character and back, so binary content survives the text
        // replacement.
        var patched = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(nameof(DigRecord), renamed));
        // Guards the test itself: if the type name were not found in the file, nothing would be
        // patched and the refusal would go untested.
        Assert.NotEqual(bytes, patched);
        File.WriteAllBytes(path, patched);

        var back = Open(form, path);
        if (accepted)
        {
            Assert.Empty(folder.Errors);
            Assert.Equal(4, Assert.IsType<TapRecord>(back.GetData("site")).level.Value);
            return;
        }
        Assert.Empty(back);
        var error = Assert.Single(folder.Errors);
        // The same message is expected from all three forms, including the two binary ones.
        Assert.Contains($"Error resolving type specified in JSON 'Mirrowfen.Game.Tests.App.Storage.{renamed}", error);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void Every_form_refuses_to_write_a_foreign_value_and_leaves_the_old_file(string form)
    {
        using var folder = new SaveFolder();
        folder.Start();
        var path = folder.File("store");
        var storage = Open(form, path);
        storage.SetString("kept", "yes");
        storage.Save();
        var before = File.ReadAllBytes(path);
        storage["note"] = new PlainNote();
        Assert.Throws<JsonSerializationException>(storage.Save);
        Assert.Equal(before, File.ReadAllBytes(path));
        // A failed save must leave no temporary file beside the old one.
        Assert.Equal(["store"], folder.Names);
    }
}
