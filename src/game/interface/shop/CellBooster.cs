namespace Mirrowfen.Game;

/// <summary>A speed boost of the shop: diamonds for the video speed power-up at the row's factor for its seconds.</summary>
public sealed class CellBooster : CellView
{
    /// <summary>The boost's icon, which shows the factor truncated to a whole number.</summary>
    public BoostSpeedIconView? iconView;

    public CellTimeFormat formatTime = CellTimeFormat.Minutes;

    public ShopConfig.BoosterConfig.ConfigData? data;

    public override void UpdateView()
    {
        iconView?.Show((int)value);
        SetText(durationView, FormatTime(duration, formatTime));
        SetText(valueView, "x" + Shortest(value));
        SetText(costView, cost.ToString());
    }

    public override void OnClick()
    {
        if (BoostPurchase.Buy(this, PowerUpManager.Instance.videoSpeed, NoticeType.Booster))
            Analytics.OnBuySpeedBoost(data?.Index ?? 0);
    }
}
