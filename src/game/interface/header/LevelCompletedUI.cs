using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>The overlay of a completed location, with a Next button while a further location exists.</summary>
public sealed class LevelCompletedUI : SingletonMono<LevelCompletedUI>
{
    /// <summary>The Next button's object; authored.</summary>
    public SceneObject? nextButton;

    /// <summary>True from a hide until the next show, so that a second press on Next is ignored.</summary>
    public bool closing;

    /// <summary>Shows the overlay, with the Next button exactly when a location is left to dig.</summary>
    public void Show()
    {
        closing = false;
        Object.SetActive(true);
        nextButton?.SetActive(LocationManager.Instance.NextLocation is not null);
    }

    public void Hide()
    {
        closing = true;
        Object.SetActive(false);
    }

    /// <summary>Bound to the Next button: plays the first location not completed; a second press does nothing.</summary>
    public void OnNextClicked()
    {
        if (closing) return;
        Hide();
        if (LocationManager.Instance.NextLocation is not { } next) return;
        if (SingletonMono<GameController>.Current?.constructionController is not { } controller) return;
        controller.Setup(next);
        controller.PlayCurrent();
    }

    // The overlay starts hidden; it stays in the scene and is only shown and hidden.
    protected override void OnCreated()
    {
        base.OnCreated();
        Hide();
    }
}
