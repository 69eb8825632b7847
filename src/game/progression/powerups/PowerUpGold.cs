using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The double-gold power-up, with the lengths that the video gold offer grants when it extends a run.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PowerUpGold : PowerUp
{
    [JsonProperty] public SecuredDouble chinaDuration = 1800;
    [JsonProperty] public SecuredDouble chinaExtendedDuration = 3600;

    /// <summary>Extension lengths in seconds, one for each further video while a run lasts.</summary>
    [JsonProperty] public SecuredDouble[] extendedDurations = [];
}
