/*
 * Json.NET calls this converter for the members and array items marked with it, such as
 * GlobalConfig.shopConfig and Localizer.resources, so reading one configuration also loads the
 * assets it names.
 */
using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>Reads an authored reference to another asset, written as its resource path, as that asset.</summary>
public sealed class AssetPathConverter : JsonConverter
{
    /// <summary>
    /// With this false, Json.NET writes such a member in its default way and does not call
    /// WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsClass;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, Newtonsoft.Json.JsonSerializer serializer)
    {
        // An explicit null is a valid "no asset", as for a configuration without a shop.
        if (reader.TokenType == JsonToken.Null) return null;
        if (reader.TokenType != JsonToken.String)
        {
            throw new AssetException($"Field '{reader.Path}' must name an asset by its path, not hold {reader.TokenType}.");
        }
        var path = (string)reader.Value!;
        // The declared type picks the kind of asset, LocaleResource for an item of
        // Localizer.resources; a path that finds nothing throws instead of leaving a null.
        return World.Current.Assets.Load(path, objectType)
            ?? throw new AssetException($"No {objectType.Name} asset at '{path}' (field '{reader.Path}').");
    }

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer) =>
        throw new NotSupportedException("Asset references are authored, never written.");
}
