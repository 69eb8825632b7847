namespace Mirrowfen.Game;

/// <summary>
/// The offer button of a dig-site event, the giant's or the elder's, as the left panel drives it: hidden at once, and
/// asked every frame of play whether its event wants a video promoted.
/// </summary>
public interface IEventOfferButton
{
    void HideImmediately();

    /// <summary>Shows the button when its event promotes a video and the button is not already out.</summary>
    void TryShow();
}
