using Vantric;

namespace Mirrowfen.Game;

/// <summary>What the shop's speed and strength cells share: a boost is sold only while it is not running and paid for.</summary>
public static class BoostPurchase
{
    /// <summary>Sells the cell's boost; false, after the alert, when the boost runs already or the diamonds are short.</summary>
    public static bool Buy(CellView cell, PowerUp powerUp, NoticeType notice)
    {
        if (powerUp.Activated)
        {
            CellView.Notice("Powerup already activated!");
            return false;
        }
        if (!cell.CanPay()) return false;
        Settings.SpendDiamond(cell.cost);
        powerUp.Activate(cell.duration, cell.value);
        LifecycleHelper.SaveAllData();
        PopupController.Instance?.ShowPowerNoticePopup(new NoticeData(notice, cell.value));
        return true;
    }
}
