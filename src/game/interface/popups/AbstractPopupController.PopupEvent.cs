namespace Mirrowfen.Game;

public abstract partial class AbstractPopupController
{
    /// <summary>An authored list of handlers, each called with the container and the popup.</summary>
    public sealed class PopupEvent
    {
        public List<Action<PopupContainer, Popup>> handlers = [];

        /// <summary>Calls the handlers in order; one that changes the list takes effect from the next call.</summary>
        public void Invoke(PopupContainer container, Popup popup)
        {
            foreach (var handler in handlers.ToArray()) handler(container, popup);
        }
    }
}
