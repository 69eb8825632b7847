namespace Mirrowfen.Engine;

/// <summary>An element that hears the scroll wheel while the pointer is over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
