namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>Opens the advertisement debug popup over the current one, which pauses.</summary>
    public static void ShowDebugger() =>
        AbstractPopupController.AnyController?.Show<MediationPopup>(true, null, false, true);
}
