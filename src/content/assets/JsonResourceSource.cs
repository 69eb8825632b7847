using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Mirrowfen.Content;

/// <summary>
/// Authored data assets: the JSON files under data/, embedded in an assembly and found by resource path
/// ("Localization/Localizer" is data/Localization/Localizer.json). A file that cannot be read as the asked type is
/// an error that names the file and the field.
/// </summary>
public sealed class JsonResourceSource : IAssetSource
{
    static readonly JsonSerializerSettings settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter { AllowIntegerValues = true } },
        Culture = CultureInfo.InvariantCulture,
    };

    readonly Assembly assembly;
    readonly Dictionary<string, string> resources;

    public JsonResourceSource(Assembly assembly)
    {
        this.assembly = assembly;
        // Resource names keep the folder separator of the machine that built them.
        resources = assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".json", StringComparison.Ordinal))
            .ToDictionary(name => name.Replace('\\', '/')[..^".json".Length], name => name, StringComparer.Ordinal);
    }

    /// <summary>The content's own data files.</summary>
    public static JsonResourceSource Content { get; } = new(typeof(JsonResourceSource).Assembly);

    public IEnumerable<string> Paths => resources.Keys;

    public object? Load(string path, Type type)
    {
        if (!resources.TryGetValue(path, out var name)) return null;
        var file = path + ".json";
        try
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var reader = new JsonTextReader(new StreamReader(stream));
            return JsonSerializer.Create(settings).Deserialize(reader, type)
                ?? throw new AssetException($"{file} holds no {type.Name}.");
        }
        catch (JsonException e)
        {
            throw new AssetException($"{file}: {e.Message}", e);
        }
        catch (AssetException e) when (!e.Message.StartsWith(file, StringComparison.Ordinal))
        {
            throw new AssetException($"{file}: {e.Message}", e);
        }
    }
}
