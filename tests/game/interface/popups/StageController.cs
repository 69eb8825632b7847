namespace Mirrowfen.Game.Tests.Interface.Popups;

/// <summary>A controller whose back key, with nothing open, shows the quit window.</summary>
public sealed class StageController : AbstractPopupController
{
    /// <summary>A popup registered by this field's declared type.</summary>
    public Window? featured;

    protected override void OnNoPopupToDismiss() => Show<QuitWindow>(true, null, false, true);
}
