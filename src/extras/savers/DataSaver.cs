using Mirrowfen.Game;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using JsonSerializer = Newtonsoft.Json.JsonSerializer;

namespace OrvanExtra;

/// <summary>
/// Keeps one serialisable record in a binary file of the library's folder. The file names the record's type, and is
/// read back only as that type: a file of another record, or a damaged one, loads as nothing and is logged as an error.
/// </summary>
public sealed class DataSaver<T>
{
    public const string DefaultFileName = "gameData.dat";

    const string TypeKey = "type";
    const string DataKey = "data";

    // Typed both ways and without type names, so a file can only ever build a T and what T declares.
    static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        TypeNameHandling = TypeNameHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        MaxDepth = 64,
    });

    readonly ISaveFiles files = SaveFiles.Current;

    /// <summary>Keeps the record at path under the library's folder, "gameData.dat" when none is given.</summary>
    public DataSaver(string? path = null)
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
        {
            World.Current.Quit();
            throw new InvalidOperationException("Data type class must be Serializable.");
        }
        filePath = PersistentFolder.Inside(PersistentFolder.Path, path ?? DefaultFileName);
    }

    public string filePath { get; }

    static string TypeName => typeof(T).FullName ?? typeof(T).Name;

    /// <summary>Replaces the file's whole content with the record; a crash leaves the old record or the new.</summary>
    public void SaveData(T data)
    {
        var tree = new JObject
        {
            [TypeKey] = TypeName,
            [DataKey] = data is null ? JValue.CreateNull() : JToken.FromObject(data, Serializer),
        };
        using var buffer = new MemoryStream();
        TaggedBinary.Write(buffer, tree);
        AtomicFile.Write(files, filePath, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        Log.Info("Data saved at " + filePath);
    }

    /// <summary>The stored record; ifNull when there is no file, and nothing when the file does not hold a T.</summary>
    public T? LoadData(T? ifNull = default)
    {
        if (!files.Exists(filePath)) return ifNull;
        var bytes = files.ReadAll(filePath);
        T? result;
        try
        {
            result = Decode(bytes);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or ArgumentException or FormatException)
        {
            Log.Error($"The data at {filePath} could not be read as {TypeName}: {e.Message}");
            return default;
        }
        Log.Info("Data loaded from " + filePath);
        return result;
    }

    public void RemoveData()
    {
        files.Delete(filePath);
        Log.Info("Removed data at " + filePath);
    }

    static T? Decode(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        if (TaggedBinary.Read(stream) is not JObject tree || tree.Count != 2 ||
            tree[TypeKey] is not JValue { Type: JTokenType.String } name || tree[DataKey] is not { } data)
            throw new InvalidDataException("The file is not a saved record.");
        if ((string?)name != TypeName) throw new InvalidDataException($"The file holds a {(string?)name}.");
        return data.ToObject<T>(Serializer);
    }
}
