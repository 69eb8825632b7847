/*
 * Splits each step that Popup reports into a call on the popup's own hook, then one on second. The
 * popup argument is ignored; first is used throughout.
 */
namespace Mirrowfen.Game;

public partial class Popup
{
    /// <summary>Runs each step on the popup's own hook first, then on the listener when one is set.</summary>
    public sealed class ListenerWrapper(Popup first) : IPopupListener
    {
        public readonly Popup first = first;
        /// <summary>
        /// The container sets itself here on a push and clears it on dismissal. A popup closed by
        /// dismiss-current is cleared beforehand, so only its own hooks run.
        /// </summary>
        public IPopupListener? second;

        public void OnBeginShow(Popup popup, object? data, bool animated)
        {
            SoundManager.Instance?.PlayPopupSound();
            first.OnBeginShow(data, animated);
            second?.OnBeginShow(first, data, animated);
        }

        public void OnShown(Popup popup)
        {
            first.OnShown();
            second?.OnShown(first);
        }

        public void OnBeginDismiss(Popup popup, bool animated, float duration)
        {
            first.OnBeginDismiss(animated, duration);
            second?.OnBeginDismiss(first, animated, duration);
        }

        public void OnDismissed(Popup popup)
        {
            // Must precede the container's handler, which unstacks the popup and destroys it if it
            // is an instance copy.
            first.OnDismissed();
            second?.OnDismissed(first);
        }

        public void OnPaused(Popup popup)
        {
            first.OnPaused();
            second?.OnPaused(first);
        }

        public void OnResumed(Popup popup)
        {
            first.OnResumed();
            second?.OnResumed(first);
        }

        public void OnResumedActive(Popup popup)
        {
            first.OnResumedActive();
            second?.OnResumedActive(first);
        }
    }
}
