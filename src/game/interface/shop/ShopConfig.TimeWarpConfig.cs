using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class ShopConfig
{
    /// <summary>The shop's time-warp rows, in display order.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed partial class TimeWarpConfig
    {
        [JsonProperty(Required = Required.Always)] public List<ConfigData> items = [];
    }
}
