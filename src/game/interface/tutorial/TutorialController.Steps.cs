/*
 * Decides when each tutorial hint may appear and what ends it, by turning game events into calls
 * of RefreshUIElement. OnStart hooks the events and then tries the five hints once. Later the
 * handlers set flags that the end conditions read, or try again the hints whose show conditions
 * may have changed. RefreshUIElement ignores a hint already on screen, so a handler may repeat its
 * call freely.
 */
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

public sealed partial class TutorialController
{
    /// <summary>Gold from which the upgrade hint may show.</summary>
    public const double UpgradeHintGold = 100;

    /// <summary>Ground taps after which the digging hint has done its work.</summary>
    public const int DigHintTaps = 5;

    /// <summary>
    /// Each delegate is made at its first use and kept, so the refreshes at every change of gold
    /// build no new ones.
    /// </summary>
    Func<bool>? tappedEnough, upgradeReady, upgradeDone, ornamentReady, ornamentsOpened, zzShown, zzGone, goldReady, goldClicked;
    Action? beginUpgrade, beginGold;
    Action<Vector2>? onTap;
    Action<Upgradable>? onUpgraded;
    Action<PopupContainer, Popup>? onPopupBeginShow;
    Action<Construction, BlockData>? onBlockDestroyed;
    Action<Construction, List<BlockData>>? onBlocksDestroyed;
    Action? onZZActive, onZZDeactive, onPanelClicked;
    Upgradable? watched;
    ConstructionController? site;

    /// <summary>
    /// With no show condition the hint appears at once unless it was shown and finished before; the
    /// fifth tap or 15 seconds ends it.
    /// </summary>
    public void RefreshTapToDig() =>
        RefreshUIElement(TutorialAction.TapToDigFast, null, HintSeconds, tappedEnough ??= () => tapCounter >= DigHintTaps, null);

    /// <summary>
    /// Clearing the flag as the hint appears lets only a purchase from then on end it; otherwise an
    /// upgrade bought earlier in the run would end it at the first check. Gold of 99 keeps the hint
    /// back; 100 lets it show once the digging hint is finished.
    /// </summary>
    public void RefreshTapToUpgrade() => RefreshUIElement(TutorialAction.TapToUpgrade,
        upgradeReady ??= () => GetActionFinished(TutorialAction.TapToDigFast) && Settings.Gold >= UpgradeHintGold,
        HintSeconds, upgradeDone ??= () => upgraded, beginUpgrade ??= () => upgraded = false);

    public void RefreshBuyOrnament() => RefreshUIElement(TutorialAction.BuyOrnament,
        ornamentReady ??= HasOrnamentAvailable, HintSeconds, ornamentsOpened ??= () => ornamentsShow, null);

    /// <summary>
    /// One flag both opens and closes this hint: zzOn lets it show, and its fall ends the wait.
    /// </summary>
    public void RefreshZZTap() => RefreshUIElement(TutorialAction.ZZButton,
        zzShown ??= () => zzOn, HintSeconds, zzGone ??= () => !zzOn, null);

    /// <summary>
    /// Gold is not tested here; a change of gold is merely the occasion on which the upgrade hint's
    /// finished flag is looked at again.
    /// </summary>
    public void RefreshX2Gold() => RefreshUIElement(TutorialAction.X2Gold,
        goldReady ??= () => GetActionFinished(TutorialAction.TapToUpgrade), HintSeconds,
        goldClicked ??= () => onX2GoldClicked, beginGold ??= () => goldPanel?.OnTutorialBegan());

    public void OnTap(Vector2 position) => tapCounter++;

    public void OnUpgraded(Upgradable upgradable) => upgraded = true;

    public void OnGoldChanged(EventType key, object? data)
    {
        RefreshTapToUpgrade();
        RefreshBuyOrnament();
        RefreshX2Gold();
    }

    public void OnPopupBeginShow(PopupContainer container, Popup popup)
    {
        if (popup is OrnamentPopup) ornamentsShow = true;
    }

    public void OnZZActive()
    {
        // Set before the refresh, whose show condition reads it.
        zzOn = true;
        RefreshZZTap();
    }

    /// <summary>
    /// No refresh is needed: the hint's running wait reads the flag and hides it.
    /// </summary>
    public void OnZZDeactive() => zzOn = false;

    public void OnX2GoldClicked()
    {
        onX2GoldClicked = true;
        // Saved at the click itself, whether or not the hint is on screen.
        SetActionFinished(TutorialAction.X2Gold, true);
    }

    /// <summary>
    /// Availability also rests on the ornaments' Ready and Unlocked, so it is tried here without
    /// waiting for gold to change.
    /// </summary>
    public void OnBlockDestroyed(Construction construction, BlockData block) => RefreshBuyOrnament();

    public void OnBlocksDestroyed(Construction construction, List<BlockData> blocks) => RefreshBuyOrnament();

    // At the scene's first frame, once the interface, the input and the dig site are all in place.
    protected override void OnStart()
    {
        if (SingletonMono<InputManager>.Current is { } input) input.OnTap += onTap ??= OnTap;
        // Kept so that OnDestroyed unhooks this same upgradable even if the selector yields
        // another by then.
        watched = tapToUpgradeUpgrader.Value;
        if (watched is not null) watched.OnUpgraded += onUpgraded ??= OnUpgraded;
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, OnGoldChanged, 0);
        PopupController.Instance?.events.onBeginShow?.handlers.Add(onPopupBeginShow ??= OnPopupBeginShow);
        site = SingletonMono<GameController>.Current?.constructionController;
        if (site is not null)
        {
            site.OnBlockDestroyed += onBlockDestroyed ??= OnBlockDestroyed;
            site.OnBlocksDestroyed += onBlocksDestroyed ??= OnBlocksDestroyed;
        }
        ZzButton.OnActiveCallback += onZZActive ??= OnZZActive;
        ZzButton.OnDeactiveCallback += onZZDeactive ??= OnZZDeactive;
        // Found before RefreshX2Gold below, because the start of that hint calls the panel.
        goldPanel = uiRoot?.GetInChildren<VideoGoldPanel>();
        if (goldPanel is not null) goldPanel.OnClicked += onPanelClicked ??= OnX2GoldClicked;

        // Conditions may already hold, such as gold standing at 250, and no event would announce
        // them.
        RefreshTapToDig();
        RefreshTapToUpgrade();
        RefreshBuyOrnament();
        RefreshZZTap();
        RefreshX2Gold();
    }

    // The events of the input, the dispatcher, the upgradable and the wake-all button may outlive the scene; the gold
    // panel goes with it.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // A handler still null was never hooked, as when the controller is destroyed before
        // OnStart has run.
        if (SingletonMono<InputManager>.Current is { } input && onTap is not null) input.OnTap -= onTap;
        if (watched is not null && onUpgraded is not null) watched.OnUpgraded -= onUpgraded;
        EventDispatcher.Instance.RemoveListener(EventType.GoldChanged, OnGoldChanged);
        if (PopupController.Instance?.events.onBeginShow is { } shows && onPopupBeginShow is not null)
            shows.handlers.Remove(onPopupBeginShow);
        if (site is not null)
        {
            if (onBlockDestroyed is not null) site.OnBlockDestroyed -= onBlockDestroyed;
            if (onBlocksDestroyed is not null) site.OnBlocksDestroyed -= onBlocksDestroyed;
        }
        if (onZZActive is not null) ZzButton.OnActiveCallback -= onZZActive;
        if (onZZDeactive is not null) ZzButton.OnDeactiveCallback -= onZZDeactive;
    }
}
