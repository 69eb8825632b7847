using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class ShopConfig
{
    public sealed partial class TimeWarpConfig
    {
        /// <summary>One time warp: the seconds of income it grants and its price in diamonds.</summary>
        [JsonObject(MemberSerialization.OptIn)]
        public sealed class ConfigData
        {
            [JsonProperty(Required = Required.Always)] public int second;
            [JsonProperty(Required = Required.Always)] public int diamond;

            /// <summary>The row's number in its list from 0, given at start.</summary>
            public int Index;
        }
    }
}
