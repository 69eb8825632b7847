namespace Mirrowfen.Game;

/// <summary>A strength boost of the shop: diamonds for the video power power-up at the row's factor for its seconds.</summary>
public sealed class CellStrength : CellView
{
    public CellTimeFormat timeFormat = CellTimeFormat.Minutes;

    /// <summary>The boost's icon, which shows the factor truncated to a whole number.</summary>
    public BoostSpeedIconView? iconView;

    public ShopConfig.StrengthConfig.ConfigData? data;

    public override void UpdateView()
    {
        iconView?.Show((int)value);
        SetText(costView, cost.ToString());
        SetText(durationView, FormatTime(duration, timeFormat));
    }

    public override void OnClick()
    {
        if (BoostPurchase.Buy(this, PowerUpManager.Instance.videoPower, NoticeType.Strength))
            Analytics.OnBuyPowerBoost(data?.Index ?? 0);
    }
}
