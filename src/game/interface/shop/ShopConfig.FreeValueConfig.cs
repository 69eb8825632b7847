using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class ShopConfig
{
    /// <summary>The two rewards the shop gives for a watched video.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class FreeValueConfig
    {
        [JsonProperty(Required = Required.Always)] public BoostSpeedConfig boostSpeedConfig = new();
        [JsonProperty(Required = Required.Always)] public DiamondConfig diamondConfig = new();
    }
}
