using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>The popup of a reached level: it pays a gold bonus, and the level rises once it has closed.</summary>
public sealed class LevelUpPopup : GoldOfferPopup
{
    /// <summary>Set when the player paid diamonds or finished the video; no interstitial follows such a level-up.</summary>
    public bool spentGemOrWatchedAds;

    // From the first choice until the next show: a second click or back key while the popup closes pays nothing.
    bool closing;

    // The level rises once per show, however many dismissal steps reach the popup.
    bool levelPending;

    /// <summary>The plain bonus, computed when the popup begins to show.</summary>
    public SecuredDouble Bonus { get; set; }

    protected override SecuredDouble Offered => Bonus;

    /// <summary>The level's bonus: a base that grows faster every ten levels from 20, times the video multiplier.</summary>
    public SecuredDouble GetBonus()
    {
        var level = Settings.Level.Value;
        double bonusBase = level switch
        {
            <= 10 => level * 1000.0,
            < 20 => level * 2000.0,
            _ => (double)level * (level / 10) * 1000,
        };
        var multiplier = Parameters.Instance?.VideoGoldMultiplier.Value.Value ?? 1;
        return SecuredDouble.Round(bonusBase * multiplier);
    }

    /// <summary>The video button: three times the bonus once the video has paid; a video closed early changes nothing.</summary>
    public void OnX2GoldClicked()
    {
        if (closing) return;
        Analytics.OnAdButtonClicked(Mediation.VideoHandler.Type.LevelUp);
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.LevelUp, () =>
        {
            if (closing) return;
            closing = true;
            spentGemOrWatchedAds = true;
            CollectGold(BonusByVideo);
            Dismiss(true, 0.2f);
        });
    }

    /// <summary>The diamond button: five times the bonus for the diamond cost; refused with an alert when short.</summary>
    public void OnX3GoldClicked()
    {
        if (closing) return;
        var enough = EnoughDiamond;
        Analytics.OnLevelUpGemClicked(enough);
        if (!enough)
        {
            ShowNotEnoughDiamond();
            return;
        }
        closing = true;
        spentGemOrWatchedAds = true;
        Settings.SpendDiamond(DiamondCost);
        CollectGold(BonusByDiamond);
        Dismiss(true, 0.2f);
    }

    public override void OnCloseButtonClicked() => Collect();

    public override void OnCloseByBackPhysics() => Collect();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        closing = false;
        levelPending = true;
        spentGemOrWatchedAds = false;
        Bonus = GetBonus();
        RaiseDataChanged();
        Analytics.OnAdButtonShown(Mediation.VideoHandler.Type.LevelUp);
    }

    protected internal override void OnBeginDismiss(bool animated, float duration) => closing = true;

    protected internal override void OnDismissed()
    {
        if (!levelPending) return;
        levelPending = false;
        Settings.LevelUp();
        var level = Settings.Level.Value;
        Analytics.OnLevelUp(level);
        if (!GlobalConfig.Instance.CheckShowRate(level - 1) && !spentGemOrWatchedAds) Mediation.TriggerInterstitialLevel(level);
    }

    // A game paused while the popup closes may never come back: the level rises now, with the gold already in flight,
    // so that the bonus cannot be taken a second time at the next start. A quit need not come after a pause.
    protected override void OnPause(bool paused)
    {
        if (paused) RaiseLevelOfCollected();
    }

    protected override void OnQuit() => RaiseLevelOfCollected();

    void RaiseLevelOfCollected()
    {
        if (closing && levelPending) Dismiss(false, 0);
    }

    void Collect()
    {
        if (closing) return;
        closing = true;
        CollectGold(Bonus);
        Dismiss(true, 0.2f);
    }
}
