namespace Mirrowfen.Engine;

/// <summary>An element that hears the pointer come over it and leave it again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent e);

    void OnPointerExit(PointerEvent e);
}
