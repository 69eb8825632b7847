namespace Mirrowfen.Engine;

/// <summary>A component of an interface rectangle; whenever it changes, its canvas lays out and draws again.</summary>
public abstract class InterfaceElement : Component
{
    Canvas? canvas;

    /// <summary>The object's interface rectangle.</summary>
    public RectTransform Rect => Object.Rect;

    /// <summary>The canvas this element is drawn on, or none while it is on none.</summary>
    public Canvas? Canvas
    {
        get
        {
            if (!IsAttached) return null;
            if (canvas is null || canvas.IsDestroyed) canvas = Object.GetInParent<Canvas>();
            return canvas;
        }
        internal set => canvas = value;
    }

    /// <summary>Asks the canvas to lay out and rebuild its quads before it is next drawn or hit.</summary>
    public void SetDirty() => Canvas?.SetDirty();

    protected internal override void OnEnable()
    {
        canvas = null;
        SetDirty();
    }

    protected internal override void OnDisable() => SetDirty();

    /// <summary>Sets a field and marks the canvas dirty when the value changed.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }
}
