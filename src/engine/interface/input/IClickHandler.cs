namespace Mirrowfen.Engine;

/// <summary>An element that hears a click: a press and release both on it, without a drag between.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent e);
}
