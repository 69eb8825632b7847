/*
 * Holds a handler list for each popup step, which the controller's matching virtual method
 * invokes.
 */
namespace Mirrowfen.Game;

public abstract partial class AbstractPopupController
{
    /// <summary>The popup lifecycle republished for scene wiring.</summary>
    public sealed class Events
    {
        public PopupEvent? onBeginShow = new();
        public PopupEvent? onShown = new();
        public PopupEvent? onPaused = new();
        public PopupEvent? onResumed = new();
        /// <summary>
        /// Raised instead of onResumed when the popup was still active on resume.
        /// </summary>
        public PopupEvent? onResumedActive = new();
        public PopupEvent? onBeginDismiss = new();
        public PopupEvent? onDismissed = new();
    }
}
