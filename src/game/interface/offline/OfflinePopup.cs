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

    // The offline gold lives only in this popup, and a quit ends it: the plain bonus is paid. A pause keeps the popup
    // open for the player's return, and its save has already run, so a quit after it saves again.
    internal void PayOnQuit()
    {
        if (closing || data is null) return;
        closing = true;
        Settings.AddGold(Bonus);
        data = null;
        if (World.Current.Paused) LifecycleHelper.SaveAllData();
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
