using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class Inventory
{
    /// <summary>The id one store sells a product under; empty when it uses the catalogue's id.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class StoreId
    {
        public const string AppleAppStore = "AppleAppStore";
        public const string GooglePlay = "GooglePlay";

        [JsonProperty(Required = Required.Always)] public string store = "";
        [JsonProperty] public string id = "";
    }
}
