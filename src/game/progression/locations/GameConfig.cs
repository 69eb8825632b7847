using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The global tuning: characters, taps, giant, fairy, chests, boosts, sounds, icon tints, experience curve.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameConfig
{
    public const string Path = "GameConfig";

    static readonly PerWorld<GameConfig> instance = new(() => World.Current.Assets.Require<GameConfig>(Path));

    [JsonProperty, Group("Character")] public SecuredDouble villagerBaseDigPower = 1;
    [JsonProperty] public SecuredDouble villagerCriticalDigPowerMultiplier = 1;
    [JsonProperty] public SecuredDouble villagerBaseDigSpeed = 1;
    [JsonProperty] public SecuredDouble villagerBaseMoveSpeed = 1;
    [JsonProperty] public SecuredDouble otherCharacterMoveSpeed = 2;
    [JsonProperty] public float villagerRotateSpeed = 180;

    [JsonProperty, Group("Tap")] public SecuredDouble tapMaxMoveSpeedMultiplier = 2;
    [JsonProperty] public SecuredDouble tapMaxDigSpeedMultiplier = 1.5;

    /// <summary>The giant smashes as many blocks as the workers dig in this many seconds.</summary>
    [JsonProperty, Group("Giant")] public SecuredDouble giantDiggedSeconds = 90;

    /// <summary>The least the giant smashes below player level 35.</summary>
    [JsonProperty] public SecuredDouble giantDiggedMinBlocks = 30;

    /// <summary>The least the giant smashes from player level 35 on.</summary>
    [JsonProperty] public SecuredDouble giantDiggedMinBlocks2 = 50;

    [JsonProperty, Group("Fairy")] public float FairyFrequencyMin = 60;
    [JsonProperty] public float FairyFrequencyMax = 90;

    [JsonProperty, Group("Mics")] public SecuredDouble LevelUpDiamondCost = 10;
    [JsonProperty] public float OreAdsDuration = 30;
    [JsonProperty] public SecuredDouble x2GoldFreeDuration = 120;

    [JsonProperty, Group("Exp")] public SecuredDouble expFactor0 = 20;
    [JsonProperty] public SecuredDouble expFactor1 = 40;
    [JsonProperty] public SecuredDouble expFactor2 = 70;
    [JsonProperty] public SecuredDouble expFactor3 = 900;
    [JsonProperty] public SecuredDouble expFactor4 = 1500;
    [JsonProperty] public SecuredDouble expFactor5 = 32500;
    [JsonProperty] public SecuredDouble expFactor6 = 18000;

    [JsonProperty, Group("Birds Sound")] public float birdMinTime = 2;
    [JsonProperty] public float birdMaxTime = 15;

    /// <summary>Only workers with an index below it play the dig sound.</summary>
    [JsonProperty, Group("Digging sound")] public float maxWorkerSound = 4;

    /// <summary>The tints of the power-up icons.</summary>
    [JsonProperty(ItemConverterType = typeof(ColorTextConverter)), Group("Power icon color")] public Color[] powerColors = [];

    /// <summary>The asset, loaded from <see cref="Path"/> on first use and kept.</summary>
    public static GameConfig Instance => instance.Value;

    /// <summary>The experience that completes a player level; every level below 2 needs the first factor.</summary>
    public SecuredDouble GetTargetExp(int level) => level switch
    {
        < 2 => expFactor0,
        <= 3 => expFactor1 * (level - 1),
        <= 12 => 2 * expFactor1 + expFactor2 * (level - 3),
        <= 32 => expFactor3 + expFactor4 * (level - 13),
        _ => expFactor5 + expFactor6 * (level - 33),
    };
}
