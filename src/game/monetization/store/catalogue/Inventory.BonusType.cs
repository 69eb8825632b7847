/*
 * Tags each catalogue bonus with its kind, by which Product picks the first matching amount.
 */
namespace Mirrowfen.Game;

public sealed partial class Inventory
{
    /// <summary>What a product's bonus grants.</summary>
    public enum BonusType
    {
        Gold = 0,
        Gem = 1,
        Powerup = 2,
        Blade = 3,
        RemoveAds = 4,
        GoldMultiplier = 5,
        Subscription = 6,
        TimeTravel = 7,
    }
}
