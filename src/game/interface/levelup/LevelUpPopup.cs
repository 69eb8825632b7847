namespace Mirrowfen.Game;

/// <summary>The popup of a reached level: it pays a gold bonus, and the level rises once it has closed.</summary>
public sealed class LevelUpPopup : Popup
{
}
