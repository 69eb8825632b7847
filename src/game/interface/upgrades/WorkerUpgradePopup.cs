namespace Mirrowfen.Game;

/// <summary>The window of the worker upgrades; its upgrade buttons are authored.</summary>
public sealed class WorkerUpgradePopup : Popup
{
}
