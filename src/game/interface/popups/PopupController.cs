namespace Mirrowfen.Game;

/// <summary>The game scene's popup controller, with one show operation for each of the game's popups.</summary>
public sealed class PopupController : AbstractPopupController
{
    static readonly PerWorld<PopupController?> instance = new(() => null);

    /// <summary>The controller of the loaded scenes, found on first use and again once the kept one is destroyed.</summary>
    public static PopupController? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } kept) return kept;
            return instance.Value = World.Current.Scenes.FindFirst<PopupController>();
        }
    }

    /// <summary>Opened by the header's level-up button; the popup below pauses.</summary>
    public void ShowLevelUpPopup() => Show<LevelUpPopup>(true, null, false, true);

    /// <summary>Opened by the dig site with a result of the time away; the popup below pauses.</summary>
    public void ShowOfflinePopup(OfflinePopup.OfflineData data) => Show<OfflinePopup>(true, data, false, true);

    /// <summary>Opened by the wheel button; the popup below pauses.</summary>
    public void ShowSpinPopup() => Show<SpinPopup>(true, null, false, true);

    /// <summary>Opened by the header's shop button; the popup below pauses.</summary>
    public void ShowShopPopup() => Show<ShopPopup>(true, null, false, true);

    public void ShowWorkerUpgradePopup() => Show<WorkerUpgradePopup>(true, null, false, true);

    /// <summary>The rate prompt; a dismissable popup below closes for good, any other pauses.</summary>
    public void ShowDoYouLikePopup() => Show<DoYouLikePopup>(true, null, true, true);

    /// <summary>Announces a boost bought in the shop over whatever is open, which stays as it is.</summary>
    public void ShowPowerNoticePopup(NoticeData data) => Show<NoticePowerPopup>(false, data, false, false);

    /// <summary>The current location's ornaments, from the ornament button; the popup below pauses.</summary>
    public void ShowOrnamentPopup() =>
        Show<OrnamentPopup>(true, LocationManager.Instance.CurrentLocation?.SortedOrnaments.ToArray() ?? [], false, true);

    /// <summary>Opened by a tap on the fairy; the popup below pauses.</summary>
    public void ShowFairyPopup() => Show<FairyPopup>(true, null, false, true);

    /// <summary>The back key with no popup open asks whether to leave the game.</summary>
    protected override void OnNoPopupToDismiss() => Show<QuitGamePopup>(true, null, false, true);
}
