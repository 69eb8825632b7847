using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// Opens the worker upgrades once the player has passed level 2, and tells its binders whether one of them is
/// affordable. It raises no change of its own: its binders refresh when they are enabled.
/// </summary>
public sealed class WorkerUpgradeButton : Component, IDataProvider
{
    /// <summary>The player level above which the worker upgrades are offered.</summary>
    public const int LevelAbove = 2;

    static readonly string[] _bindingFilters = ["default", "progress", "upgrade"];

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent
    {
        add { }
        remove { }
    }

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public new bool Enabled => Settings.Level.Value > LevelAbove;

    public bool HasUpgraderAvailable
    {
        get
        {
            if (!Enabled) return false;
            var gold = Settings.Gold;
            return UpgradableManager.Instance.WorkerUpgraders.Any(u => u.CanUpgrade(gold));
        }
    }

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    public void OnClicked() => PopupController.Instance?.ShowWorkerUpgradePopup();
}
