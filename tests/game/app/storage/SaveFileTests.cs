/*
 * Checks the save storage by writing through one game or storage object and reading through a
 * fresh one, so that values must come from the file and not from memory. `SaveFolder.Start` plays
 * the restart: it clears the log lines and begins a new game on the same folder, so errors checked
 * afterwards belong to the latest game. `JsonDataStorage.Instance` and `Settings` belong to the
 * running game and have to be fetched again after a `Start`. The later tests use storage classes
 * directly on a path, or a world with no folder.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Storage;

public sealed class SaveFileTests
{
    [Fact]
    public void A_new_game_starts_at_level_one_with_nothing_else_and_its_first_save_writes_that_level()
    {
        // The file must be absent until `Save` is called, so starting a game and reading its
        // defaults writes nothing. Afterwards the save file is the sole name in the folder, which
        // also shows that no temporary file stays behind.
        using var folder = new SaveFolder();
        folder.Start();
        var storage = JsonDataStorage.Instance;
        Assert.Equal((1, 0d, 0d, 0d, 0L, null), (storage.Level.Value, storage.Gold.Value, storage.Diamond.Value,
            storage.XP.Value, storage.Taps.Value, storage.CurrentLocation));
        Assert.Same(storage, JsonDataStorage.Instance);
        Assert.False(File.Exists(folder.SavePath));
        storage.Save();
        Assert.Contains("\"__level__\"", File.ReadAllText(folder.SavePath));
        Assert.Equal([JsonDataStorage.FileName], folder.Names);
        Assert.Empty(folder.Lines);
    }

    [Fact]
    public void The_whole_state_survives_a_restart_on_the_same_folder_under_a_decimal_comma()
    {
        // The German culture writes 0.5 as "0,5", so a number formatted or parsed by the current
        // culture would not come back the same.
        using var culture = new CultureScope("de-DE");
        using var folder = new SaveFolder();
        const long key = 0x1234_5678_9ABC_DEF0;
        // The pattern is XORed with the key first, so masking under that key gives back
        // 0x7FF8_0000_0000_1234: a NaN whose low bits carry 0x1234. Those bits get lost if the
        // file holds just "NaN".
        var nanPattern = new SecuredDouble(key, BitConverter.Int64BitsToDouble(0x7FF8_0000_0000_1234 ^ key));
        var site = new DigSite("cave") { Record = new DigRecord { level = 4, played = true, progress = 0.3f } };
        site.Record.cells.Add(new DigCell { x = -2, alpha = nanPattern });

        folder.Start();
        // The gold is expected back as 1234, so the added amount loses its fraction.
        Settings.AddGold(1234.5);
        Settings.AddDiamond(7);
        Settings.LevelUp();
        Settings.AddXp(41);
        // Nine billion does not fit an `int`, whose largest value is 2,147,483,647, so the tap
        // count has to stay a `long` through the file.
        Settings.Taps = 9_000_000_000;
        var storage = JsonDataStorage.Instance;
        storage.CurrentLocation = "2030-01-01T00:00:00";
        storage.SetInt("count", 12);
        storage.SetLong("big", long.MinValue);
        storage.SetFloat("single", 0.1f);
        storage.SetDouble("double", 0.1 + 0.2);
        storage.SetBool("flag", true);
        storage.SetColor("tint", new Color(1, 0.25f, 0, 0.5f));
        storage.SetVector2("spot", new Vector2(-1.5f, 2));
        storage.SetVector3("point", new Vector3(0.1f, 2, -3));
        storage.SetSecuredFloat("masked single", new SecuredFloat(0.75f));
        storage.SetSecuredDouble("masked nan", nanPattern);
        // Two sites share the key "cave". The later `Store` replaces the earlier one, so level 4
        // must come back, not 1.
        storage.Store(new DigSite("cave") { Record = new DigRecord { level = 1 } });
        storage.Store(site);
        storage.Save();

        folder.Start();
        var back = JsonDataStorage.Instance;
        Assert.Empty(folder.Lines);
        Assert.Equal((1234d, 7d, 2, 41d, 9_000_000_000L), (Settings.Gold.Value, Settings.Diamond.Value, Settings.Level.Value,
            Settings.XP.Value, Settings.Taps));
        Assert.Equal("2030-01-01T00:00:00", back.CurrentLocation);
        Assert.Equal((12, long.MinValue, 0.1f, 0.1 + 0.2, true), (back.GetInt("count"), back.GetLong("big"),
            back.GetFloat("single"), back.GetDouble("double"), back.GetBool("flag")));
        Assert.Equal(new Color(1, 0.25f, 0, 0.5f), back.GetColor("tint"));
        Assert.Equal((new Vector2(-1.5f, 2), new Vector3(0.1f, 2, -3)), (back.GetVector2("spot"), back.GetVector3("point")));
        Assert.Equal(0.75f, back.GetSecuredFloat("masked single").Value);
        // `Equals` compares the key and the masked bits, which a comparison of the unmasked values
        // would not cover.
        Assert.True(nanPattern.Equals(back.GetSecuredDouble("masked nan")));
        var record = Assert.IsType<DigRecord>(back.GetData("cave"));
        Assert.Equal((4, true, 0.3f), (record.level.Value, record.played, record.progress));
        var cell = Assert.Single(record.cells);
        Assert.Equal(-2, cell.x);
        Assert.True(nanPattern.Equals(cell.alpha));
        // `GetData` returns records only: a key that holds a masked number gives null, just as an
        // unknown key does.
        Assert.Null(back.GetData("__gold__"));
        Assert.Null(back.GetData("absent"));
    }

    [Fact]
    public void The_file_holds_the_map_with_a_type_name_on_every_object_indented_by_two_spaces()
    {
        // French also uses a decimal comma, while the expected text has points, as in 1234.5.
        using var culture = new CultureScope("fr-FR");
        using var folder = new SaveFolder();
        folder.Start();
        var storage = JsonDataStorage.Instance;
        // Keys are given explicitly to make the file text predictable. The masked field is value
        // XOR key, here 2 ^ 3 = 1; a key of 0 leaves the value readable, as with 1234.5 below.
        storage.Level = new SecuredInt(3, 2);
        storage.Gold = new SecuredDouble(0, 1234.5);
        storage.CurrentLocation = "cave";
        storage.SetDouble("ratio", 0.1);
        var record = new DigRecord { level = new SecuredInt(0, 4), played = true, progress = 0.25f };
        record.cells.Add(new DigCell { x = 1, alpha = new SecuredDouble(0, -1) });
        storage.Store(new DigSite("cave") { Record = record });
        storage.Save();

        // The expected text fixes the format that existing saves depend on: entries in the order
        // they were set, members in declaration order, and namespace plus assembly name in the
        // record types. Renaming or moving `DigRecord` or `DigCell` changes this text.
        const string records = "Mirrowfen.Game.Tests.App.Storage";
        const string expected = $$"""
            {
              "$type": "Dictionary[string,object]",
              "__level__": {
                "$type": "SecuredInt",
                "key": 3,
                "masked": 1
              },
              "__gold__": {
                "$type": "SecuredDouble",
                "key": 0,
                "masked": 1234.5
              },
              "__currentLocation__": "cave",
              "ratio": 0.1,
              "cave": {
                "$type": "{{records}}.DigRecord, Mirrowfen.Game.Tests",
                "level": {
                  "$type": "SecuredInt",
                  "key": 0,
                  "masked": 4
                },
                "cells": {
                  "$type": "List[[{{records}}.DigCell, Mirrowfen.Game.Tests]]",
                  "$values": [
                    {
                      "$type": "{{records}}.DigCell, Mirrowfen.Game.Tests",
                      "x": 1,
                      "alpha": {
                        "$type": "SecuredDouble",
                        "key": 0,
                        "masked": -1.0
                      }
                    }
                  ]
                },
                "played": true,
                "progress": 0.25
              }
            }
            """;
        var bytes = File.ReadAllBytes(folder.SavePath);
        // A first byte of '{' means that no byte order mark precedes the text.
        Assert.Equal((byte)'{', bytes[0]);
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        // Line endings are made equal on both sides, so neither the platform nor the checkout of
        // this source decides the result.
        Assert.Equal(expected.ReplaceLineEndings("\n"), text.ReplaceLineEndings("\n"));
        // A storage opened on the file must produce the same text again, so loading loses neither
        // order nor type names.
        Assert.Equal(text, new JsonPersistentDataStorage(folder.SavePath).Json);
    }

    [Fact]
    public void A_read_of_another_kind_under_a_known_key_logs_and_gives_the_default()
    {
        using var folder = new SaveFolder();
        // The file is written by hand before the game starts, with a wrong kind under known keys:
        // text for the level, a `SecuredInt` for the gold and a number too large for an `int`
        // under "count".
        File.WriteAllText(folder.SavePath, """
            {
              "$type": "Dictionary[string,object]",
              "__level__": "seven",
              "__gold__": { "$type": "SecuredInt", "key": 1, "masked": 2 },
              "__currentLocation__": 12,
              "plain": { "no": "type" },
              "count": 9000000000
            }
            """);
        folder.Start();
        var storage = JsonDataStorage.Instance;
        // Level and gold fall back to 1 and 0, and "count" to the caller's 3. The number 12 is not
        // refused: it reads as the text "12".
        Assert.Equal((1, 0d, "12", 3),
            (Settings.Level.Value, Settings.Gold.Value, storage.CurrentLocation, storage.GetInt("count", 3)));
        Assert.Null(storage.GetData("plain"));
        const string typedRead = "[CommonDataStorageExtension] The entry ";
        // Three typed reads fail: level, gold and count. The prefix keeps errors from other
        // sources out of the number.
        Assert.Equal(3, folder.Errors.Count(e => e.StartsWith(typedRead, StringComparison.Ordinal)));
        Assert.True(File.Exists(folder.SavePath));
        // The listing now shows a `SecuredInt` under the level's key, where the file had the text
        // "seven".
        Assert.Contains("__level__  =>  (SecuredInt) ", storage.DetailDescription());
    }

    [Fact]
    public void A_text_saved_as_null_reads_back_as_null_without_an_error()
    {
        using var folder = new SaveFolder();
        folder.Start();
        JsonDataStorage.Instance.SetString("note", null);
        JsonDataStorage.Instance.CurrentLocation = null;
        JsonDataStorage.Instance.Save();

        folder.Start();
        var back = JsonDataStorage.Instance;
        // A stored null counts as a value, so "fallback" is not used; it would serve only for a
        // key that is absent.
        Assert.Equal((null, null), (back.GetString("note", "fallback"), back.CurrentLocation));
        // A null entry is no `int`, so this read gives the default 7 and accounts for the single
        // error expected below.
        Assert.Equal(7, back.GetInt("note", 7));
        Assert.Single(folder.Errors);
    }

    [Theory]
    [InlineData(typeof(JsonPersistentDataStorage))]
    [InlineData(typeof(BsonPersistentDataStorage))]
    [InlineData(typeof(BinaryPersistentDataStorage))]
    public void Every_form_keeps_values_and_records_through_a_save_and_a_fresh_read(Type kind)
    {
        using var folder = new SaveFolder();
        folder.Start();
        var path = folder.File("other");
        // The storage is created by reflection with the path as its one argument, so a kind added
        // to the list needs a public constructor that accepts that.
        var storage = (PersistentDataStorage)Activator.CreateInstance(kind, path)!;
        storage.SetSecuredInt("level", new SecuredInt(5, 6));
        storage.SetString("name", "cave");
        storage.SetFloat("single", 0.1f);
        var site = new DigSite("site") { Record = new DigRecord { level = 2 } };
        site.Record.cells.Add(new DigCell { x = 3, alpha = 0.5 });
        storage.Store(site);
        storage.Save();
        // Removal after the save changes the map in memory only: the fresh read below still finds
        // "cave" under "name".
        storage.RemoveData("name");
        Assert.False(storage.HasData("name"));

        var back = (PersistentDataStorage)Activator.CreateInstance(kind, path)!;
        Assert.Empty(folder.Errors);
        Assert.Equal((6, "cave", 0.1f), (back.GetSecuredInt("level").Value, back.GetString("name"), back.GetFloat("single")));
        var record = Assert.IsType<DigRecord>(back.GetData("site"));
        Assert.Equal((2, 3, 0.5), (record.level.Value, record.cells[0].x, record.cells[0].alpha.Value));
        back.Clear();
        Assert.Empty(back);
    }

    [Fact]
    public void A_binary_map_of_other_kinds_and_a_null_save_keep_to_their_rules()
    {
        using var folder = new SaveFolder();
        folder.Start();
        var path = folder.File("scores.dat");
        var scores = new BinaryDictionaryDataStorage<int, SecuredDouble>(path);
        scores[3] = new SecuredDouble(2.5);
        scores.Save();
        Assert.Equal(2.5, new BinaryDictionaryDataStorage<int, SecuredDouble>(path)[3].Value);
        // Reading the unknown key 4 gives a default value that unmasks to 0, where an ordinary
        // dictionary would throw.
        Assert.Equal(0, new BinaryDictionaryDataStorage<int, SecuredDouble>(path)[4].Value);
        // The cast gives the null a type, so that the overload taking a map is called.
        var failure = Assert.Throws<ArgumentException>(() => scores.Save((Dictionary<int, SecuredDouble>?)null));
        Assert.Equal("Cannot save NULL to " + path, failure.Message);
    }

    [Fact]
    public void A_game_without_a_data_folder_keeps_its_storage_in_memory()
    {
        // With no folder the path is null, and `Save` must neither throw nor drop the value held
        // in memory.
        using var world = new TestWorld();
        JsonDataStorage.Instance.Gold = 5;
        JsonDataStorage.Instance.Save();
        Assert.Null(JsonDataStorage.Instance.Path);
        Assert.Equal(5, JsonDataStorage.Instance.Gold.Value);
    }
}
