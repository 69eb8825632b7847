/*
 * Keeps one fairy offer at a time: a showing draws it into IsGold and Bonus, and this class
 * changes neither until the next showing. A rewarded video leads to CollectBonus, which pays from
 * those two fields. Both ways of closing go through the interstitial trigger instead and pay
 * nothing.
 */
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The fairy's offer: a sum of gold, or 5 diamonds, for a rewarded video; the first fairies of a game always offer gold.
/// </summary>
public sealed class FairyPopup : Popup, IDataProvider
{
    public const double DiamondBonus = 5;

    static readonly string[] _bindingFilters = ["info", "progress", "upgrade"];

    public bool IsGold;

    public SecuredDouble Bonus;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public Type GetDataType() => GetType();

    public object? GetData() => this;

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        // Drawn before the event is raised, so that listeners read this showing's offer and not
        // the last one's.
        DrawBonus();
        OnDataChangedEvent(this, this.GetFilters("info"), this);
        Analytics.OnPopupShown("fairy");
    }

    public void OnWatchAds()
    {
        Analytics.OnAdButtonClicked(Mediation.VideoHandler.Type.Fairy);
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Fairy, CollectBonus, null,
            () => Dismiss(false, 0.2f));
    }

    public override void OnCloseButtonClicked() => CloseAfterInterstitial();

    public override void OnCloseByBackPhysics() => CloseAfterInterstitial();

    /// <summary>The bonus flies from the popup to the header and is the player's when it lands.</summary>
    public void CollectBonus()
    {
        var effect = SingletonMono<TopUIEffect>.Current;
        if (IsGold)
        {
            // With no header effect to carry the bonus it is credited directly, so the reward is
            // not lost.
            if (effect is not null) effect.AddGoldEffect(Transform.Position, true, Bonus);
            else Settings.AddGold(Bonus);
        }
        else if (effect is not null) effect.AddDiamondEffect(Transform.Position, Bonus);
        else Settings.AddDiamond(Bonus);
    }

    void CloseAfterInterstitial() =>
        Mediation.TriggerInterstitialLevel(Settings.Level.Value, () => Dismiss(false, 0.2f), () => Dismiss(true, 0.2f));

    void DrawBonus()
    {
        var dice = Dice.Shared;
        var firstGold = Settings.FairyFirstGoldCount;
        IsGold = firstGold > 0 || dice.Value < 0.75f;
        // Spent when the offer is drawn, so a declined gold offer uses one up too.
        if (firstGold > 0) Settings.FairyFirstGoldCount = firstGold - 1;
        if (!IsGold)
        {
            Bonus = DiamondBonus;
            return;
        }
        // The average upgrade price sets a floor under the income. With prices of 100, 200 and 300
        // the average is 200 and the floor lies between 80 and 120; with no current location the
        // income is 0 and the floor is paid.
        var upgrades = UpgradableManager.Instance;
        var price = (upgrades.MoneyUpgrader.Price + upgrades.SpeedUpgrader.Price + upgrades.WorkerUpgrader.Price) / 3;
        var seconds = dice.Range(90f, 150f);
        var income = LocationManager.Instance.CurrentLocation?.IncomForSeconds(seconds) ?? 0;
        Bonus = SecuredDouble.Round(SecuredDouble.Max(income, price * dice.Range(0.4f, 0.6f)));
    }
}
