using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class Inventory
{
    /// <summary>The free trial and the billing period of a subscription product.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class SubscriptionPeriod
    {
        [JsonProperty] public int freeTrial;
        [JsonProperty] public PeriodUnit freeTrialUnit;
        [JsonProperty] public int period;
        [JsonProperty] public PeriodUnit periodUnit;
    }
}
