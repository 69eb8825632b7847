namespace Mirrowfen.Game;

/// <summary>Marks an interface object as the hint of one tutorial step.</summary>
public sealed class TutorialUIElement : Component
{
    public TutorialController.TutorialAction action;
}
