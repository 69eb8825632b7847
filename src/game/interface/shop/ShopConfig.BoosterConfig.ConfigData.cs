using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class ShopConfig
{
    public sealed partial class BoosterConfig
    {
        /// <summary>One speed boost: how many seconds it runs, its price in diamonds and its factor.</summary>
        [JsonObject(MemberSerialization.OptIn)]
        public sealed class ConfigData
        {
            [JsonProperty(Required = Required.Always)] public int second;
            [JsonProperty(Required = Required.Always)] public int diamond;
            [JsonProperty(Required = Required.Always)] public int factor;

            /// <summary>The row's number in its list from 0, given at start.</summary>
            public int Index;
        }
    }
}
