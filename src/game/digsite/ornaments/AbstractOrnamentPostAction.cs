namespace Mirrowfen.Game;

/// <summary>A follow-up visual of an ornament: hidden with it, and played or set at once when it shows.</summary>
public abstract class AbstractOrnamentPostAction : Component
{
    public abstract void Hide();

    /// <summary>Plays the visual while the player watches.</summary>
    public abstract void Show();

    /// <summary>Sets the visual in its final state at once.</summary>
    public abstract void ForceShow();
}
