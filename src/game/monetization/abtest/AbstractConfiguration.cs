using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>The game's remotely tunable values, one property for each configuration key.</summary>
public abstract class AbstractConfiguration
{
    // The keyed properties are declared here alone, so one list serves every kind of configuration.
    static readonly IReadOnlyList<(string Key, PropertyInfo Property)> keyed = [.. KeyedOf(typeof(AbstractConfiguration))];

    /// <summary>What the configuration is, for the log: "Default", or the panel it comes from.</summary>
    public string Name { get; set; } = "";

    [CFKey(CFKeys.RewardedOffline)] public bool HasRewardedOffline { get; set; }
    [CFKey(CFKeys.RewardedLevelUp)] public bool HasRewardedLevelUp { get; set; }
    [CFKey(CFKeys.RewardedGoldBoost5)] public bool HasRewardedGoldBoost5 { get; set; }
    [CFKey(CFKeys.RewardedGoldBoost15)] public bool HasRewardedGoldBoost15 { get; set; }
    [CFKey(CFKeys.RewardedCocktail)] public bool HasRewardedCocktail { get; set; }
    [CFKey(CFKeys.RewardedRocket)] public bool HasRewardedRocket { get; set; }
    [CFKey(CFKeys.RewardedXp)] public bool HasRewardedXp { get; set; }
    [CFKey(CFKeys.OfflineEarningsCash)] public float OfflineGoldMultiplier { get; set; }
    [CFKey(CFKeys.OfflineEarningsCapMin)] public float OfflineMaxDuration { get; set; }
    [CFKey(CFKeys.BonusCocktailPower)] public float BonusCocktailMultiplier { get; set; }
    [CFKey(CFKeys.BonusXpPower)] public float BonusXpMultiplier { get; set; }
    [CFKey(CFKeys.BonusRocketPower)] public float BonusRocketMultiplier { get; set; }
    [CFKey(CFKeys.BonusBoostPower)] public float BonusGoldBoostMultiplier { get; set; }
    [CFKey(CFKeys.BonusCocktailFrequencyMin)] public float BonusCocktailFrequencyMin { get; set; }
    [CFKey(CFKeys.BonusCocktailFrequencyMax)] public float BonusCocktailFrequencyMax { get; set; }
    [CFKey(CFKeys.BonusRocketFrequencyMin)] public float BonusRocketFrequencyMin { get; set; }
    [CFKey(CFKeys.BonusRocketFrequencyMax)] public float BonusRocketFrequencyMax { get; set; }
    [CFKey(CFKeys.BonusXpFrequencyMin)] public float BonusXpFrequencyMin { get; set; }
    [CFKey(CFKeys.BonusXpFrequencyMax)] public float BonusXpFrequencyMax { get; set; }
    [CFKey(CFKeys.FirstLevels)] public int FirstLevels { get; set; }
    [CFKey(CFKeys.FirstLevelsXp)] public float FirstLevelsXpMultiplier { get; set; }
    [CFKey(CFKeys.GeneralXp)] public float GeneralLevelsXpMultiplier { get; set; }
    [CFKey(CFKeys.TubeUpgradeLevelGap)] public int TubeUpgradeLevelGap { get; set; }
    [CFKey(CFKeys.UpgradePriceTicket)] public float UpgradePriceTicketMuliplier { get; set; }
    [CFKey(CFKeys.UpgradePriceSpeed)] public float UpgradePriceSpeedMuliplier { get; set; }
    [CFKey(CFKeys.UpgradePriceTube)] public float UpgradePriceTubeMuliplier { get; set; }
    [CFKey(CFKeys.TicketValue)] public float TicketValueMuliplier { get; set; }
    [CFKey(CFKeys.AbTestUsers)] public float AbTestUsers { get; set; }
    [CFKey(CFKeys.ID)] public string? ID { get; set; }

    /// <summary>The keyed properties with their keys, in declaration order.</summary>
    public static IReadOnlyList<(string Key, PropertyInfo Property)> Keyed => keyed;

    /// <summary>The value of the keyed property; none when no property has that key.</summary>
    public object? this[string key] => keyed.FirstOrDefault(k => k.Key == key).Property?.GetValue(this);

    /// <summary>Copies every keyed value to the other configuration; its name stays.</summary>
    public void CopyTo(AbstractConfiguration other)
    {
        ArgumentNullException.ThrowIfNull(other);
        foreach (var (_, property) in keyed) property.SetValue(other, property.GetValue(this));
    }

    /// <summary>The properties of the type that carry a <typeparamref name="T"/> name, with that name.</summary>
    public static IEnumerable<(string Key, PropertyInfo Property)> KeyedOf<T>(Type type)
        where T : NamedAttribute =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(p => (Attribute: p.GetCustomAttribute<T>(), Property: p))
            .Where(p => p.Attribute is not null)
            .Select(p => (p.Attribute!.Name, p.Property));

    static IEnumerable<(string Key, PropertyInfo Property)> KeyedOf(Type type) => KeyedOf<CFKeyAttribute>(type);
}
