namespace Mirrowfen.Game;

/// <summary>The main screen's button that opens the list of locations.</summary>
public sealed class LocationButton : Component
{
    public void OnClicked() => PopupController.Instance?.ShowLocationPopup();
}
