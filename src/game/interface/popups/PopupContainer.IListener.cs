/*
 * Lets the container pass its popups' steps on to the controller, which raises them as events.
 */
namespace Mirrowfen.Game;

public sealed partial class PopupContainer
{
    /// <summary>Told of each step of every popup on the container's stack.</summary>
    public interface IListener
    {
        void OnBeginShow(PopupContainer container, Popup popup);

        void OnShown(PopupContainer container, Popup popup);

        void OnPaused(PopupContainer container, Popup popup);

        void OnResumed(PopupContainer container, Popup popup);

        void OnResumedActive(PopupContainer container, Popup popup);

        /// <summary>
        /// Sent while the popup is still stacked, so a PopupCount of 1 means the last is closing.
        /// </summary>
        void OnBeginDismiss(PopupContainer container, Popup popup);

        void OnDismissed(PopupContainer container, Popup popup);
    }
}
