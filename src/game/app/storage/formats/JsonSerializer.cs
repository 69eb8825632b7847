using System.Text;
using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The save file's own form: UTF-8 JSON without a byte-order mark, indented, a type name on every object.</summary>
public sealed class JsonSerializer : ISerializer
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly Newtonsoft.Json.JsonSerializer json = SaveFormat.NewSerializer(indented: true);

    public void Serialize(Stream stream, object? value)
    {
        using var writer = new JsonTextWriter(new StreamWriter(stream, Utf8));
        json.Serialize(writer, value);
    }

    public object? Deserialize(Stream stream)
    {
        using var reader = new JsonTextReader(new StreamReader(stream, Utf8));
        return json.Deserialize(reader);
    }

    /// <summary>The value as the text that the save file would hold.</summary>
    public string ToText(object? value)
    {
        using var buffer = new MemoryStream();
        Serialize(buffer, value);
        return Utf8.GetString(buffer.ToArray());
    }
}
