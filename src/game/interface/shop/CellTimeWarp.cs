using Vantric;

namespace Mirrowfen.Game;

/// <summary>A time warp of the shop: diamonds for the gold the current location earns in the row's seconds.</summary>
public sealed class CellTimeWarp : CellView
{
    public CellTimeFormat timeFormat = CellTimeFormat.Minutes;

    public ShopConfig.TimeWarpConfig.ConfigData? data;

    /// <summary>
    /// The gold the warp pays, as estimated at the last opening of the shop. It is kept at full precision: the value
    /// as a single float would round a large estimate and overflow late in the game.
    /// </summary>
    public SecuredDouble Estimate { get; private set; }

    /// <summary>The location's income over the duration, and never less than one gold a second.</summary>
    public SecuredDouble EstimateGold() =>
        SecuredDouble.Max(duration, LocationManager.Instance.IncomForSeconds(duration));

    public void UpdateBonus()
    {
        Estimate = EstimateGold();
        value = (float)Estimate.Value;
        SetText(valueView, Estimate.ToString());
    }

    public override void UpdateView()
    {
        SetText(costView, cost.ToString());
        SetText(durationView, FormatTime(duration, timeFormat));
        UpdateBonus();
    }

    public override void OnClick()
    {
        if (!CanPay()) return;
        Settings.SpendDiamond(cost);
        var paid = Estimate;
        if (TopUIEffect.Current is { } effects) effects.AddGoldEffect(Transform.Position, false, paid);
        else Settings.AddGold(paid);
        LifecycleHelper.SaveAllData();
        Analytics.OnBuyTimeWrap(data?.Index ?? 0);
    }
}
