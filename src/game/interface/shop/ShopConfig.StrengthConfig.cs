using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class ShopConfig
{
    /// <summary>The shop's strength-boost rows, in display order.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed partial class StrengthConfig
    {
        [JsonProperty(Required = Required.Always)] public List<ConfigData> items = [];
    }
}
