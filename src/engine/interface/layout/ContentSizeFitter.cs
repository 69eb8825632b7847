namespace Mirrowfen.Engine;

/// <summary>Sizes its own rectangle to what its content asks: a text's size, or a layout's sum of children.</summary>
public sealed class ContentSizeFitter : InterfaceElement
{
    FitMode horizontal;
    FitMode vertical;

    public FitMode HorizontalFit { get => horizontal; set => Change(ref horizontal, value); }

    public FitMode VerticalFit { get => vertical; set => Change(ref vertical, value); }

    internal void Apply(int axis)
    {
        var fit = axis == 0 ? horizontal : vertical;
        if (fit == FitMode.Unconstrained) return;
        var size = LayoutElement.SizeOf(Rect, axis);
        Rect.SetSize(axis, fit == FitMode.MinSize ? size.Min : size.Preferred);
    }
}
