using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>Shows what the village earned while the game was away, and pays it.</summary>
public sealed partial class OfflinePopup : GoldOfferPopup
{
    /// <summary>The result on screen; further results are added to it.</summary>
    public OfflineData? data;

    // From the first choice until the next show: a second click or back key while the popup closes pays nothing.
    bool closing;

    OfflineQuitGuard? guard;

    // The plain bonus of a result whose popup went for a video: it is paid with the video's outcome, or at a quit.
    SecuredDouble? owed;

    /// <summary>The gold on screen, rounded half to even.</summary>
    public SecuredDouble Bonus => SecuredDouble.Round(data?.goldEarn ?? 0);

    protected override SecuredDouble Offered => Bonus;

    /// <summary>Adds a further result to the one on screen; once the popup has begun to close, pays its plain bonus.</summary>
    public void AddBonus(OfflineData other)
    {
        // The amount on screen is already paid and the popup goes with whatever is added to it: a result of a pause
        // taken while it closes would be lost.
        if (closing)
        {
            CollectGold(SecuredDouble.Round(other.goldEarn));
            return;
        }
        if (data is null) data = new OfflineData { offlineTime = other.offlineTime, goldEarn = other.goldEarn };
        else data.Add(other);
        RaiseDataChanged();
    }

    /// <summary>
    /// The video button: the popup goes before the video plays, which then pays three times the bonus, or the plain
    /// bonus when it is left early. Without a video the popup stays.
    /// </summary>
    public void OnX2GoldClicked()
    {
        if (closing) return;
        Analytics.OnAdButtonClicked(Mediation.VideoHandler.Type.Offline);
        // The amounts are taken now: the popup may show another result by the time the video ends.
        var plain = Bonus;
        var byVideo = BonusByVideo;
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Offline,
            onComplete: () => PayOwed(byVideo),
            onNotComplete: () => PayOwed(plain),
            onHasAds: () =>
            {
                owed = plain;
                Dismiss(false, 0);
            });
    }

    /// <summary>The diamond button: five times the bonus for the diamond cost; refused with an alert when short.</summary>
    public void OnX3GoldClicked()
    {
        if (closing) return;
        var enough = EnoughDiamond;
        Analytics.OnOfflineGemClicked(enough);
        if (!enough)
        {
            ShowNotEnoughDiamond();
            return;
        }
        closing = true;
        var gold = BonusByDiamond;
        Dismiss(true, 0.2f);
        Settings.SpendDiamond(DiamondCost);
        CollectGold(gold);
    }

    public override void OnCloseButtonClicked() => Collect();

    public override void OnCloseByBackPhysics() => Collect();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        closing = false;
        this.data = data as OfflineData;
        Guard();
        RaiseDataChanged();
        Analytics.OnAdButtonShown(Mediation.VideoHandler.Type.Offline);
    }

    protected internal override void OnBeginDismiss(bool animated, float duration) => closing = true;

    // The offline gold lives only in this popup, and a quit ends it: the plain bonus is paid, both of a result on
    // screen and of one whose video has not ended. A pause keeps the popup open for the player's return, and its save
    // has already run, so a quit after it saves again.
    internal void PayOnQuit()
    {
        var paid = false;
        if (owed is { } plain)
        {
            owed = null;
            Settings.AddGold(plain);
            paid = true;
        }
        if (!closing && data is not null)
        {
            closing = true;
            Settings.AddGold(Bonus);
            data = null;
            paid = true;
        }
        if (paid && World.Current.Paused) LifecycleHelper.SaveAllData();
    }

    void PayOwed(SecuredDouble gold)
    {
        if (owed is null) return;
        owed = null;
        CollectGold(gold);
    }

    // The guard hears the quit in this popup's place, on the container, which stays active while the popup is covered.
    void Guard()
    {
        if (guard is { IsDestroyed: false }) return;
        guard = (Object.Parent ?? Object).Add(new OfflineQuitGuard { popup = this });
    }

    void Collect()
    {
        if (closing) return;
        closing = true;
        Dismiss(true, 0.2f);
        CollectGold(Bonus);
    }
}
