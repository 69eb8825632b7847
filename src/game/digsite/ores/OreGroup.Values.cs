namespace Mirrowfen.Game;

public sealed partial class OreGroup
{
    public static string TitleOf(OreType kind, PurchasedType purchase) => (kind, purchase) switch
    {
        (OreType.Gold, PurchasedType.Free) => "GOLD CHEST",
        (OreType.Gold, _) => "GOLD ORE",
        (_, PurchasedType.Free) => "DIAMOND CHEST",
        _ => "DIAMOND ORE",
    };

    /// <summary>
    /// The reward before rounding. A free gold chest is worth the most of fifteen blocks' income, a quarter of what
    /// a video would pay, and a few seconds of the location's income.
    /// </summary>
    public SecuredDouble GetValue()
    {
        var dice = World.Current.Dice;
        return (type, purchasedType) switch
        {
            (OreType.Gold, PurchasedType.Ads) => GetAdsGoldOreValue(),
            (OreType.Gold, _) => SecuredDouble.Max(
                15 * (LocationManager.Instance.CurrentLocation?.IncomPerBlock ?? 0),
                GetAdsGoldOreValue() / 4,
                LocationManager.Instance.IncomForSeconds(dice.Range(5f, 10f))),
            (_, PurchasedType.Ads) => dice.Range(7, 11),
            _ => dice.Range(1, 3),
        };
    }

    /// <summary>
    /// What a video pays in gold: most of the mean price of the next three upgrades, or a couple of minutes of the
    /// location's income, whichever is more.
    /// </summary>
    public SecuredDouble GetAdsGoldOreValue()
    {
        var dice = World.Current.Dice;
        var upgrades = UpgradableManager.Instance;
        var prices = upgrades.moneyUpgradable.Price + upgrades.speedUpgradable.Price + upgrades.workerUpgradable.Price;
        var share = (SecuredDouble)dice.Range(0.75f, 0.95f) * prices / 3;
        return SecuredDouble.Max(share, LocationManager.Instance.IncomForSeconds(dice.Range(90f, 150f)));
    }
}
