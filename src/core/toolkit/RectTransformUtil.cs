namespace vurn;

/// <summary>Makes interface objects with their rectangles set.</summary>
public static class RectTransformUtil
{
    /// <summary>A new interface object under parent, keeping its local placement, with the four values set in order.</summary>
    public static RectTransform CreateRectObject(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var rect = new SceneObject(name, rect: true).Rect;
        rect.SetParent(parent, false);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.AnchoredPosition = anchoredPosition;
        rect.SizeDelta = sizeDelta;
        return rect;
    }

    /// <summary>A new interface object that covers its parent.</summary>
    public static RectTransform CreateFullUIObject(string name, Transform? parent) =>
        CreateRectObject(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
}
