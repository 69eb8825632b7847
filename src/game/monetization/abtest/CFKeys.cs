/*
 * Gives each configuration key one spelling, as a compile-time constant, because
 * AbstractConfiguration passes the keys to its CFKey attributes, which accept nothing else.
 * Reflection over those attributes then ties a key to its property, for the indexer and for
 * Configurator's matching. Both compare ordinally, so a change of case alone breaks the match.
 */
namespace Mirrowfen.Game;

/// <summary>The keys of the remote configuration document.</summary>
public static class CFKeys
{
    public const string RewardedOffline = "rewarded_offline";
    public const string RewardedLevelUp = "rewarded_level_up";
    /// <summary>
    /// The text lacks the "gold" of the constant's name, so keys cannot be derived from property
    /// names.
    /// </summary>
    public const string RewardedGoldBoost5 = "rewarded_boost_5";
    public const string RewardedGoldBoost15 = "rewarded_boost_15";
    public const string RewardedCocktail = "rewarded_cocktail";
    public const string RewardedRocket = "rewarded_rocket";
    public const string RewardedXp = "rewarded_xp";
    public const string OfflineEarningsCash = "offline_earnings_cash";
    /// <summary>
    /// Feeds OfflineMaxDuration, an upper limit; unlike the frequency keys below, it has no "_max"
    /// partner.
    /// </summary>
    public const string OfflineEarningsCapMin = "offline_earnings_cap_min";
    public const string BonusCocktailPower = "bonus_cocktail_power";
    public const string BonusXpPower = "bonus_xp_power";
    public const string BonusRocketPower = "bonus_rocket_power";
    public const string BonusBoostPower = "bonus_boost_power";
    public const string BonusCocktailFrequencyMin = "bonus_cocktail_frequency_min";
    public const string BonusCocktailFrequencyMax = "bonus_cocktail_frequency_max";
    public const string BonusRocketFrequencyMin = "bonus_rocket_frequency_min";
    public const string BonusRocketFrequencyMax = "bonus_rocket_frequency_max";
    public const string BonusXpFrequencyMin = "bonus_xp_frequency_min";
    public const string BonusXpFrequencyMax = "bonus_xp_frequency_max";
    public const string FirstLevels = "first_levels";
    public const string FirstLevelsXp = "first_levels_xp";
    public const string GeneralXp = "general_xp";
    /// <summary>
    /// Like first_levels, this key belongs to an int property; the other numeric ones are floats.
    /// </summary>
    public const string TubeUpgradeLevelGap = "tube_upgrade_level_gap";
    public const string UpgradePriceTicket = "upgrade_price_ticket";
    public const string UpgradePriceSpeed = "upgrade_price_speed";
    public const string UpgradePriceTube = "upgrade_price_tube";
    public const string TicketValue = "ticket_value";
    public const string AbTestUsers = "ab_test_users";
    public const string ID = "id";
}
