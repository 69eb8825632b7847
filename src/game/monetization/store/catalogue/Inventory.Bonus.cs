using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class Inventory
{
    /// <summary>One thing a product grants: its kind, how much, and the asset the kinds with data name.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class Bonus
    {
        [JsonProperty] public BonusType type;
        [JsonProperty] public int amount;

        /// <summary>The resource path of the bonus's asset, for the kinds that have one.</summary>
        [JsonProperty] public string? data;
    }
}
