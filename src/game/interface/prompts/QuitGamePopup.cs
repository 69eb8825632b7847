namespace Mirrowfen.Game;

/// <summary>Asks whether to leave the game, when the back key is pressed with no popup open.</summary>
public sealed class QuitGamePopup : Popup
{
    // From the first choice until the next show: a yes after a no, or a second yes, does nothing.
    bool closing;

    /// <summary>Closes at once, saves everything, then ends the app.</summary>
    public void QuitGame()
    {
        if (closing) return;
        closing = true;
        Dismiss(false, 0);
        LifecycleHelper.SaveAllData();
        Utils.FinishActivity();
    }

    /// <summary>Back to the game, with nothing saved.</summary>
    public void No()
    {
        if (closing) return;
        Dismiss(true, 0.2f);
    }

    protected internal override void OnBeginShow(object? data, bool animated) => closing = false;

    protected internal override void OnBeginDismiss(bool animated, float duration) => closing = true;
}
