namespace vurn;

/// <summary>Makes interface objects with their rectangles set.</summary>
public static class RectTransformUtil
{
    /// <summary>
    /// A new interface object under parent, keeping its local placement, or at the active scene's root without one; the
    /// four values are then set in order.
    /// </summary>
    public static RectTransform CreateRectObject(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var made = new SceneObject(name, rect: true);
        if (parent is null) World.Current.Scenes.Active.Add(made);
        else made.Transform.SetParent(parent, false);
        var rect = made.Rect;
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
