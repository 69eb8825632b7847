using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class ShopConfig
{
    /// <summary>The free speed boost: its factor and how many seconds it runs.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class BoostSpeedConfig
    {
        [JsonProperty(Required = Required.Always)] public int factor;
        [JsonProperty(Required = Required.Always)] public int seconds;
    }
}
