namespace Mirrowfen.Engine;

/// <summary>An element that follows the pointer once it moves past the drag threshold while held.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}
