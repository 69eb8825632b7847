namespace Mirrowfen.Game;

/// <summary>The rate prompt: asks whether the player enjoys the game and, on yes, opens the device's rate dialog.</summary>
public sealed class DoYouLikePopup : Popup
{
    // From the first choice until the next show: a second yes while the popup closes opens no second dialog.
    bool closing;

    /// <summary>
    /// Opens the rate dialog with the configured texts and closes. The button clip is played by the button itself,
    /// as every button of the kit plays it, so it is not played a second time here.
    /// </summary>
    public void OnYesClicked()
    {
        if (closing) return;
        closing = true;
        GlobalConfig.Instance.ShowSystemRatePopup();
        Dismiss(true, 0.2f);
    }

    protected internal override void OnBeginShow(object? data, bool animated) => closing = false;

    protected internal override void OnBeginDismiss(bool animated, float duration) => closing = true;
}
