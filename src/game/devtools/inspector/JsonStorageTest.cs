using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// A self-test of the keyed storages: random values of every kind go into a binary, a JSON and a settings storage,
/// which are saved, opened again from their files and compared with what went in. Each mismatch is an error line.
/// </summary>
public sealed partial class JsonStorageTest : Component
{
    const string BinaryFile = "data.txt";
    const string JsonFile = "json.json";
    const string SettingsFile = "common-json.json";
    const string RecordKey = "_pp";

    /// <summary>Runs the check once; true when every value came back as it went in.</summary>
    public bool Save()
    {
        Directory.CreateDirectory(FileUtils.TemporaryDirectory);
        var binaryPath = FileUtils.GetTemporaryPath(BinaryFile);
        var jsonPath = FileUtils.GetTemporaryPath(JsonFile);
        var settingsPath = FileUtils.GetTemporaryPath(SettingsFile);
        var values = Draw(World.Current.Dice);
        var record = Record(values);
        PersistentDataStorage binary = new BinaryPersistentDataStorage(binaryPath);
        PersistentDataStorage json = new JsonPersistentDataStorage(jsonPath);
        var settings = new SettingsDataStorage(settingsPath);
        foreach (var storage in new PersistentDataStorage[] { binary, json, settings })
        {
            foreach (var (key, value) in values) storage[key] = value;
            storage[RecordKey] = record;
        }
        WriteTyped(settings, values);
        binary.Save();
        json.Save();
        settings.Save();

        binary = new BinaryPersistentDataStorage(binaryPath);
        var reread = new JsonPersistentDataStorage(jsonPath);
        json = reread;
        settings = new SettingsDataStorage(settingsPath);
        Log.Info(reread.Json);
        Log.Info("Asserting ...");
        var sound = true;
        foreach (var (name, storage) in new[] { ("BinaryStorage", binary), ("JsonStorage", json) })
        {
            foreach (var (key, expected) in values) sound &= Compare(name, key, expected, storage);
            sound &= CompareRecord(name, record, storage[RecordKey] as PrimitiveData);
        }
        sound &= CompareTyped(settings, values);
        sound &= CompareRecord("SettingsStorage", record, settings[RecordKey] as PrimitiveData);
        return sound;
    }

    static List<(string Key, object Value)> Draw(Dice dice)
    {
        var bits = new byte[8];
        for (var i = 0; i < bits.Length; i++) bits[i] = (byte)dice.Range(0, 256);
        var anyInt = BitConverter.ToInt32(bits);
        var anyLong = BitConverter.ToInt64(bits);
        // Over the whole range of finite values: the storages need not keep a number that is not one.
        var anyFloat = (float)((dice.NextDouble() * 2 - 1) * float.MaxValue);
        var anyDouble = (dice.NextDouble() * 2 - 1) * double.MaxValue;
        return
        [
            ("a-int", anyInt), ("a-long", anyLong), ("a-float", anyFloat), ("a-double", anyDouble),
            ("a-bool", dice.Value < 0.5f),
            ("a-s-int", new SecuredInt(anyInt ^ 0x5a5a)), ("a-s-long", new SecuredLong(anyLong / 3)),
            ("a-s-float", new SecuredFloat(anyFloat / 7)), ("a-s-double", new SecuredDouble(anyDouble / 7)),
        ];
    }

    static PrimitiveData Record(List<(string Key, object Value)> values)
    {
        object V(string key) => values.First(v => v.Key == key).Value;
        return new PrimitiveData
        {
            intValue = (int)V("a-int"),
            longValue = (long)V("a-long"),
            floatValue = (float)V("a-float"),
            doubleValue = (double)V("a-double"),
            boolValue = (bool)V("a-bool"),
            sintValue = (SecuredInt)V("a-s-int"),
            slongValue = (SecuredLong)V("a-s-long"),
            sfloatValue = (SecuredFloat)V("a-s-float"),
            sdoubleValue = (SecuredDouble)V("a-s-double"),
        };
    }

    static void WriteTyped(SettingsDataStorage s, List<(string Key, object Value)> values)
    {
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int v: s.SetInt(key, v); break;
                case long v: s.SetLong(key, v); break;
                case float v: s.SetFloat(key, v); break;
                case double v: s.SetDouble(key, v); break;
                case bool v: s.SetBool(key, v); break;
                case SecuredInt v: s.SetSecuredInt(key, v); break;
                case SecuredLong v: s.SetSecuredLong(key, v); break;
                case SecuredFloat v: s.SetSecuredFloat(key, v); break;
                case SecuredDouble v: s.SetSecuredDouble(key, v); break;
            }
        }
    }

    static bool CompareTyped(SettingsDataStorage s, List<(string Key, object Value)> values)
    {
        var sound = true;
        foreach (var (key, expected) in values)
        {
            object read = expected switch
            {
                int => s.GetInt(key),
                long => s.GetLong(key),
                float => s.GetFloat(key),
                double => s.GetDouble(key),
                bool => s.GetBool(key),
                SecuredInt => s.GetSecuredInt(key),
                SecuredLong => s.GetSecuredLong(key),
                SecuredFloat => s.GetSecuredFloat(key),
                _ => s.GetSecuredDouble(key),
            };
            sound &= Same("SettingsStorage", key, expected, read);
        }
        return sound;
    }

    static bool Compare(string storage, string key, object expected, PersistentDataStorage s)
    {
        if (!s.ContainsKey(key))
        {
            Log.Error(storage + " not contain " + key);
            return false;
        }
        return Same(storage, key, expected, s[key]);
    }

    // A storage may hand a number back as another numeric kind; it keeps the value when it converts back exactly.
    static bool Same(string storage, string key, object expected, object? read)
    {
        if (Equals(expected, Converted(expected, read))) return true;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} {1} : {2}({3}) vs {4} ({5})", storage, key, expected,
            expected.GetType().Name, read, read?.GetType().Name));
        return false;
    }

    static object? Converted(object expected, object? read) => expected switch
    {
        int => CommonDataStorageExtension.To<int>(read, default),
        long => CommonDataStorageExtension.To<long>(read, default),
        float => CommonDataStorageExtension.To<float>(read, default),
        double => CommonDataStorageExtension.To<double>(read, default),
        bool => CommonDataStorageExtension.To<bool>(read, default),
        _ => read,
    };

    static bool CompareRecord(string storage, PrimitiveData expected, PrimitiveData? read)
    {
        if (read is null)
        {
            Log.Error(storage + " not contain " + RecordKey);
            return false;
        }
        var sound = true;
        void Field<T>(string name, T a, T b)
        {
            if (EqualityComparer<T>.Default.Equals(a, b)) return;
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} {1} : {2} vs {3}", storage, name, a, b));
            sound = false;
        }
        Field("intValue", expected.intValue, read.intValue);
        Field("longValue", expected.longValue, read.longValue);
        Field("floatValue", expected.floatValue, read.floatValue);
        Field("doubleValue", expected.doubleValue, read.doubleValue);
        Field("boolValue", expected.boolValue, read.boolValue);
        Field("sintValue", expected.sintValue.Value, read.sintValue.Value);
        Field("slongValue", expected.slongValue.Value, read.slongValue.Value);
        Field("sfloatValue", expected.sfloatValue.Value, read.sfloatValue.Value);
        Field("sdoubleValue", expected.sdoubleValue.Value, read.sdoubleValue.Value);
        return sound;
    }
}
