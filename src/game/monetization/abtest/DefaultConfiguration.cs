/*
 * Sets every keyed property in its constructor, since one left out would stay false, 0 or null.
 * Configurator starts with an instance, and EffectiveConfiguration builds a new one on each read
 * while there is no document, so changes to one do not reach the next.
 */
namespace Mirrowfen.Game;

/// <summary>The built-in configuration: what the game plays with when no document has been fetched.</summary>
public sealed class DefaultConfiguration : AbstractConfiguration
{
    public DefaultConfiguration()
    {
        Name = "Default";
        HasRewardedOffline = HasRewardedLevelUp = HasRewardedGoldBoost5 = HasRewardedGoldBoost15 = true;
        HasRewardedCocktail = HasRewardedRocket = HasRewardedXp = true;
        OfflineGoldMultiplier = 1;
        OfflineMaxDuration = 120;
        BonusCocktailMultiplier = 1;
        BonusXpMultiplier = BonusRocketMultiplier = BonusGoldBoostMultiplier = 2;
        BonusCocktailFrequencyMin = BonusRocketFrequencyMin = BonusXpFrequencyMin = 30;
        BonusCocktailFrequencyMax = BonusRocketFrequencyMax = BonusXpFrequencyMax = 60;
        FirstLevels = 5;
        FirstLevelsXpMultiplier = GeneralLevelsXpMultiplier = 1;
        TubeUpgradeLevelGap = 6;
        UpgradePriceTicketMuliplier = UpgradePriceSpeedMuliplier = UpgradePriceTubeMuliplier = TicketValueMuliplier = 1;
        AbTestUsers = 100;
        // Unlike Name, this is a keyed value, so CopyTo carries it over.
        ID = "Default";
    }
}
