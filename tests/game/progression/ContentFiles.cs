using Mirrowfen.Content;
using Newtonsoft.Json.Linq;

namespace Mirrowfen.Game.Tests.Progression;

/// <summary>The content's data files as text, and edits of them that break one field.</summary>
static class ContentFiles
{
    public static string Read(string file) => Find(file) ?? throw new FileNotFoundException(file);

    /// <summary>The text with the field at the dotted path set to a JSON value, or removed when there is none.</summary>
    public static string Edit(string text, string path, string? value)
    {
        var root = JObject.Parse(text);
        var dot = path.LastIndexOf('.');
        var parent = dot < 0 ? root : (JObject)root.SelectToken(path[..dot])!;
        var name = path[(dot + 1)..];
        if (value is null) parent.Remove(name);
        else parent[name] = JToken.Parse(value);
        return root.ToString();
    }

    /// <summary>A strict world that reads the content's data files, one of them with a field edited.</summary>
    public static TestWorld WithEdit(string file, string path, string? value)
    {
        var world = new TestWorld();
        var edited = Edit(Read(file), path, value);
        world.World.Assets.AddSource(new JsonAssetSource(name => name == file ? edited : Find(name)));
        return world;
    }

    static string? Find(string file)
    {
        using var stream = typeof(JsonAssetSource).Assembly.GetManifestResourceStream("data/" + file);
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
