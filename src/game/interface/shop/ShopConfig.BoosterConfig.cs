using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class ShopConfig
{
    /// <summary>The shop's speed-boost rows, in display order.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed partial class BoosterConfig
    {
        [JsonProperty(Required = Required.Always)] public List<ConfigData> items = [];
    }
}
