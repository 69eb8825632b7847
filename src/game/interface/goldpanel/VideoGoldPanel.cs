using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The double-gold offer of the game screen: the first use is free, every later one plays a rewarded video, and each
/// video while the power-up runs extends it by the next of its extension lengths until they are used up.
/// </summary>
public sealed partial class VideoGoldPanel : PowerUpDataProvider
{
    const float Out = -310;
    const float Below = -165;

    static readonly Action Nothing = () => { };

    public RectTransform? adsButton;

    public RectTransform? timer;

    /// <summary>Raised after a free use.</summary>
    public Action OnClicked = Nothing;

    public bool adsAvailable;

    public bool clickable;

    public bool isTutorialBegan;

    public bool? activeAds;

    public bool? activeTimer;

    readonly Action<PowerUp> onPowerChanged;

    public VideoGoldPanel()
    {
        powerUp.name = nameof(PowerUpManager.VideoGold);
        onPowerChanged = OnPowerChanged;
    }

    public bool isFree
    {
        get => Settings.FreeX2Gold;
        set => Settings.FreeX2Gold = value;
    }

    /// <summary>The tutorial's double-gold hint is finished; until then the offer waits for that hint to begin.</summary>
    public bool isTutorialDone => TutorialController.GetActionFinished(TutorialController.TutorialAction.X2Gold);

    public PowerUpGold PowerUp => PowerUpManager.Instance.videoGold;

    public SecuredDouble[] ExtendDurations => PowerUp.extendedDurations;

    /// <summary>The seconds that the next use grants.</summary>
    public SecuredDouble EffectiveDuration
    {
        get
        {
            if (isFree) return GameConfig.Instance.x2GoldFreeDuration;
            var index = Settings.MoneyBoostExtendIndex;
            var extensions = ExtendDurations;
            // An empty list has no entry to take; the base length stands in rather than failing the tap.
            if (PowerUp.Activated && index >= 0 && extensions.Length > 0) return extensions[Math.Clamp(index, 0, extensions.Length - 1)];
            return PowerUp.duration;
        }
    }

    public SecuredDouble EffectiveDurationMinutes => EffectiveDuration / 60;

    /// <summary>Whether the offer button should be in.</summary>
    public bool ShouldPromote
    {
        get
        {
            if (!isTutorialDone) return isTutorialBegan;
            if (isFree) return true;
            if (!adsAvailable) return false;
            if (PowerUp.Activated && Settings.MoneyBoostExtendIndex < ExtendDurations.Length) return true;
            return !PowerUp.Activated;
        }
    }

    public void OnWatchVideoButton()
    {
        if (!clickable) return;
        if (isFree)
        {
            clickable = false;
            var free = EffectiveDuration;
            Settings.MoneyBoostExtendIndex--;
            HideAdsBtn();
            // The flag is cleared before the run starts: the start redraws the panel, which must see the offer as paid
            // by then, or the free offer would slide straight back in.
            isFree = false;
            PowerUp.ExtendDuration(free);
            SoundManager.Instance?.PlayPowerupSound();
            OnClicked();
            return;
        }
        Analytics.OnVideoAttempt(Mediation.VideoHandler.Type.Gold);
        if (!Mediation.IsRewardedAvailable)
        {
            var config = GlobalConfig.Instance;
            Utils.ShowSystemAlert(config.noAdsTitle, config.noAdsMessage, "OK", null, null, null);
            return;
        }
        clickable = false;
        var granted = EffectiveDuration;
        var kind = granted <= PowerUp.duration ? Mediation.VideoHandler.Type.Gold : Mediation.VideoHandler.Type.GoldExtra;
        Mediation.ShowRewardedVideo(kind, () => OnVideoPaid(granted), HideAdsBtn);
    }

    /// <summary>The layout step, bound to the panel's own changes; the argument is not used.</summary>
    public void AnimateAdsAndTimerButton(bool active)
    {
        if (activeAds is null || activeTimer is null)
        {
            InitAdsBtn();
            InitTimerBtn();
        }
        var promote = ShouldPromote;
        if (promote && promote != activeAds) ShowAdsBtn();
        if (activeTimer == PowerUp.Activated) return;
        if (PowerUp.Activated) ShowTimerBtn();
        else HideTimerBtn();
    }

    public void OnAdsChanged(bool available)
    {
        adsAvailable = available;
        TriggerChanged();
    }

    public void OnTutorialBegan()
    {
        isTutorialBegan = true;
        TriggerChanged();
    }

    public void SetRewardedAvaiable(SecuredDouble value) => TriggerChanged();

    public void ForceUpdateRectTransforms(bool active) => Canvases.Of(World.Current).Refresh(World.Current);

    public void InitBtn()
    {
        InitAdsBtn();
        InitTimerBtn();
    }

    public void OnPowerChanged(PowerUp obj)
    {
        if (!PowerUp.Activated) Settings.MoneyBoostExtendIndex = 0;
    }

    protected override void OnStart()
    {
        if (!PowerUp.Activated) Settings.MoneyBoostExtendIndex = 0;
        PowerUp.Changed += onPowerChanged;
        isTutorialBegan = false;
        TriggerChanged();
    }

    protected override void OnDestroyed() => PowerUp.Changed -= onPowerChanged;

    void OnVideoPaid(SecuredDouble granted)
    {
        if (PowerUp.Activated) Settings.MoneyBoostExtendIndex++;
        HideAdsBtn();
        PowerUp.ExtendDuration(granted);
        SoundManager.Instance?.PlayPowerupSound();
    }
}
