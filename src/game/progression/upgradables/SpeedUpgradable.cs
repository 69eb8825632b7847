using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The worker-speed upgrade, which also gives a dig-speed bonus of its own formula.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpeedUpgradable : LocationUpgradable
{
    [JsonProperty(Required = Required.Always), FormularDrawer("DigValue(n)")] public SecuredDouble baseDigValue;
    [JsonProperty(Required = Required.Always)] public SecuredDouble digValueFactor;

    /// <summary>The level beyond which the dig bonus grows no more.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredInt digMaxLevel;

    public SecuredDouble DigValue => GetDigValue(currentLevel);

    /// <summary>The dig bonus of a level clamped to [1, <see cref="digMaxLevel"/>]; the level bands do not apply.</summary>
    public SecuredDouble GetDigValue(int level)
    {
        var m = Math.Clamp(level, 1, Math.Max(1, (int)digMaxLevel));
        return m < 2 ? baseDigValue : baseDigValue + digValueFactor * new SecuredDouble(m - 1);
    }
}
