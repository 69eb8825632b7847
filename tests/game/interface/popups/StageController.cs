namespace Mirrowfen.Game.Tests.Interface.Popups;

/// <summary>A controller whose back key, with nothing open, shows the quit window.</summary>
public sealed class StageController : AbstractPopupController
{
    protected override void OnNoPopupToDismiss() => Show<QuitWindow>(true, null, false, true);
}
