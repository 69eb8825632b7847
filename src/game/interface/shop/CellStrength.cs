namespace Mirrowfen.Game;

/// <summary>A strength boost of the shop: diamonds for the video power power-up at the row's factor for its seconds.</summary>
public sealed class CellStrength : CellView
{
    public CellTimeFormat timeFormat = CellTimeFormat.Minutes;

    /// <summary>The factor written on the boost's icon, truncated to a whole number.</summary>
    public Text? iconView;

    public ShopConfig.StrengthConfig.ConfigData? data;

    public override void UpdateView()
    {
        SetText(iconView, BoostPurchase.IconText(value));
        SetText(costView, cost.ToString());
        SetText(durationView, FormatTime(duration, timeFormat));
    }

    public override void OnClick()
    {
        if (BoostPurchase.Buy(this, PowerUpManager.Instance.videoPower)) Analytics.OnBuyPowerBoost(data?.Index ?? 0);
    }
}
