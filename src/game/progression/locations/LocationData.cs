using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>An authored location: its id, its name and the upgrade caps in force while it is played.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class LocationData
{
    [JsonProperty(Required = Required.Always)] public string id = "";
    [JsonProperty] public string name = "";

    [JsonProperty] public int moneyMaxLevel;
    [JsonProperty] public int speedMaxLevel;
    [JsonProperty] public int workerMaxLevel;
    [JsonProperty] public int powerMaxLevel;
    [JsonProperty] public int staminaMaxLevel;
    [JsonProperty] public int criticalMaxLevel;
    [JsonProperty] public int toolMaxLevel;
}
