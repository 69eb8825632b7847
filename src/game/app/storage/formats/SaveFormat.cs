using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using NewtonsoftSerializer = Newtonsoft.Json.JsonSerializer;

namespace Mirrowfen.Game;

/// <summary>The settings that every save form shares: a type name on every object, behind the allow-list.</summary>
static class SaveFormat
{
    public static NewtonsoftSerializer NewSerializer(bool indented)
    {
        var contracts = new DefaultContractResolver();
        return NewtonsoftSerializer.Create(new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.All,
            SerializationBinder = new SaveTypeBinder(contracts),
            ContractResolver = contracts,
            Formatting = indented ? Formatting.Indented : Formatting.None,
            // A location id that happens to look like a date must come back as the text it was.
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
            CheckAdditionalContent = true,
        });
    }
}
