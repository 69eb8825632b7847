using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using JsonSerializer = Newtonsoft.Json.JsonSerializer;
using Newtonsoft.Json.Converters;

namespace Mirrowfen.Content;

/// <summary>
/// Authored assets read from JSON: the resource path "A/B" is the file "A/B.json" of the content's data, embedded in
/// the assembly. A file that cannot be read as the asset is an error that names the file and the field.
/// </summary>
public sealed class JsonAssetSource : IAssetSource
{
    const string DataFolder = "data/";

    readonly Func<string, string?> read;
    readonly JsonSerializer serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        // A misspelt field would otherwise be dropped silently and leave its default in the game.
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        CheckAdditionalContent = true,
        Culture = CultureInfo.InvariantCulture,
        FloatParseHandling = FloatParseHandling.Double,
        Converters = { new AuthoredNumberConverter(), new StringEnumConverter { AllowIntegerValues = true } },
    });

    /// <summary>Reads the data files embedded in the content.</summary>
    public JsonAssetSource() : this(typeof(JsonAssetSource).Assembly) { }

    /// <summary>Reads the data files embedded in an assembly under "data/".</summary>
    public JsonAssetSource(Assembly assembly) : this(file => ReadEmbedded(assembly, file)) { }

    /// <summary>Reads the text of a file by its name ("A/B.json"), none when there is no such file.</summary>
    public JsonAssetSource(Func<string, string?> read) => this.read = read;

    public object? Load(string path, Type type)
    {
        var file = path + ".json";
        if (read(file) is not { } text) return null;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            return serializer.Deserialize(reader, type) ?? throw new AssetException($"{file}: holds no {type.Name}");
        }
        catch (JsonException e)
        {
            throw new AssetException($"{file}: {e.Message}", e);
        }
        catch (AssetException e) when (!e.Message.StartsWith(file, StringComparison.Ordinal))
        {
            // An asset that names another asset by path reports the chain: this file, then the one it could not read.
            throw new AssetException($"{file}: {e.Message}", e);
        }
    }

    static string? ReadEmbedded(Assembly assembly, string file)
    {
        using var stream = assembly.GetManifestResourceStream(DataFolder + file);
        if (stream is null) return null;
        using var text = new StreamReader(stream);
        return text.ReadToEnd();
    }
}
