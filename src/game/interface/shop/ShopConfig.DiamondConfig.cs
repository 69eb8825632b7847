using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class ShopConfig
{
    /// <summary>The free diamonds: how many a watched video grants.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class DiamondConfig
    {
        [JsonProperty(Required = Required.Always)] public int diamond;
    }
}
