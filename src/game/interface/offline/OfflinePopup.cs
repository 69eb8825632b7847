namespace Mirrowfen.Game;

/// <summary>Shows what the village earned while the game was away, and pays it.</summary>
public sealed class OfflinePopup : Popup
{
}
