namespace OrvanExtra;

/// <summary>Raises authored events when the pointer enters, presses, clicks, releases or leaves its interface element.</summary>
public sealed class EventCatcherPointer : Component, IHoverHandler, IPressHandler, IClickHandler
{
    public PointerEvent pointerEnter = new();
    public PointerEvent pointerDown = new();
    public PointerEvent pointerClick = new();
    public PointerEvent pointerUp = new();
    public PointerEvent pointerExit = new();

    public void OnPointerEnter(Mirrowfen.Engine.PointerEvent e) => pointerEnter.Invoke(e);

    public void OnPointerDown(Mirrowfen.Engine.PointerEvent e) => pointerDown.Invoke(e);

    public void OnPointerClick(Mirrowfen.Engine.PointerEvent e) => pointerClick.Invoke(e);

    public void OnPointerUp(Mirrowfen.Engine.PointerEvent e) => pointerUp.Invoke(e);

    public void OnPointerExit(Mirrowfen.Engine.PointerEvent e) => pointerExit.Invoke(e);

    /// <summary>An authored event of what the pointer did.</summary>
    public sealed class PointerEvent : SceneEvent<Mirrowfen.Engine.PointerEvent>;
}
