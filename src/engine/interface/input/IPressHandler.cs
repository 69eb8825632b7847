namespace Mirrowfen.Engine;

/// <summary>An element that hears the pointer go down on it, and come up again (or leave on a drag).</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}
