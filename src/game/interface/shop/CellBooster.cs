namespace Mirrowfen.Game;

/// <summary>A speed boost of the shop: diamonds for the video speed power-up at the row's factor for its seconds.</summary>
public sealed class CellBooster : CellView
{
    /// <summary>The factor written on the boost's icon, truncated to a whole number.</summary>
    public Text? iconView;

    public CellTimeFormat formatTime = CellTimeFormat.Minutes;

    public ShopConfig.BoosterConfig.ConfigData? data;

    public override void UpdateView()
    {
        SetText(iconView, BoostPurchase.IconText(value));
        SetText(durationView, FormatTime(duration, formatTime));
        SetText(valueView, "x" + Shortest(value));
        SetText(costView, cost.ToString());
    }

    public override void OnClick()
    {
        if (BoostPurchase.Buy(this, PowerUpManager.Instance.videoSpeed)) Analytics.OnBuySpeedBoost(data?.Index ?? 0);
    }
}
