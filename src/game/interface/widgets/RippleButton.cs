namespace Mirrowfen.Game;

/// <summary>A press-feedback button that runs its authored actions on each accepted click.</summary>
public class RippleButton : RippleBase
{
    /// <summary>Whether a click also plays the button sound.</summary>
    public bool playSound = true;
    public List<Action> onClick = [];

    public override void OnClicked()
    {
        foreach (var action in onClick.ToArray()) action();
        if (playSound) SoundManager.Instance?.PlayButtonSound();
    }
}
