namespace Mirrowfen.Engine;

/// <summary>A component that tells layouts how large its object would like to be, along x (0) or y (1).</summary>
public interface ILayoutElement
{
    LayoutSize GetLayoutSize(int axis);
}
