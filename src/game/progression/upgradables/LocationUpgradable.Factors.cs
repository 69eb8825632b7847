using Newtonsoft.Json;

namespace Mirrowfen.Game;

public partial class LocationUpgradable
{
    /// <summary>A level band: the cost and value factors in force up to and including its last level.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class Factors
    {
        [JsonProperty(Required = Required.Always)] public SecuredDouble baseCost;
        [JsonProperty(Required = Required.Always)] public SecuredDouble costFactor;
        [JsonProperty(Required = Required.Always)] public SecuredDouble costFactor2;
        [JsonProperty(Required = Required.Always)] public SecuredDouble baseValue;
        [JsonProperty(Required = Required.Always)] public SecuredDouble valueFactor;

        /// <summary>The band's last level.</summary>
        [JsonProperty(Required = Required.Always)] public SecuredInt maxLevel;
    }
}
