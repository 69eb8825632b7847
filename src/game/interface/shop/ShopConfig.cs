using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The authored table of the shop: its two video rewards, and its rows of time warps and boosts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class ShopConfig
{
    public const string PATH = "ShopConfig";

    [JsonProperty(Required = Required.Always)] public FreeValueConfig freeValueConfig = new();

    /// <summary>The product catalogue; the shop's own rows never read it, its pack buttons name their products.</summary>
    [JsonProperty, JsonConverter(typeof(AssetPathConverter))] public Inventory? diamondsConfig;

    [JsonProperty(Required = Required.Always)] public TimeWarpConfig timeWarpConfig = new();
    [JsonProperty(Required = Required.Always)] public BoosterConfig boosterConfig = new();
    [JsonProperty(Required = Required.Always)] public StrengthConfig strengthConfig = new();

    /// <summary>Numbers the time-warp rows, then the speed rows, then the strength rows, each list from 0 in its order.</summary>
    public void Init()
    {
        for (var i = 0; i < timeWarpConfig.items.Count; i++) timeWarpConfig.items[i].Index = i;
        for (var i = 0; i < boosterConfig.items.Count; i++) boosterConfig.items[i].Index = i;
        for (var i = 0; i < strengthConfig.items.Count; i++) strengthConfig.items[i].Index = i;
    }
}
