namespace Mirrowfen.Engine;

/// <summary>
/// A value between two ends, set by pressing or dragging along the slider's rectangle from left to right; its fill
/// grows from the left up to the value and its handle stands there.
/// </summary>
public sealed class Slider : InterfaceElement, IPressHandler, IDragHandler
{
    float value;
    float min;
    float max = 1;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? Changed;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Placed at the value along its parent.</summary>
    public RectTransform? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    public float MinValue { get => min; set => SetRange(value, max); }

    public float MaxValue { get => max; set => SetRange(min, value); }

    public float Value
    {
        get => value;
        set
        {
            var next = Clamp(value);
            if (next == this.value) return;
            this.value = next;
            Place();
            Changed?.Invoke(next);
        }
    }

    /// <summary>Where the value stands between the ends, from 0 to 1.</summary>
    public float NormalizedValue => max > min ? (value - min) / (max - min) : 0;

    /// <summary>Sets the value without raising <see cref="Changed"/>, as when a screen shows a setting.</summary>
    public void SetWithoutNotify(float next)
    {
        value = Clamp(next);
        Place();
    }

    public void OnPointerDown(PointerEvent e) => Follow(e);

    public void OnPointerUp(PointerEvent e) { }

    public void OnBeginDrag(PointerEvent e) => Follow(e);

    public void OnDrag(PointerEvent e) => Follow(e);

    public void OnEndDrag(PointerEvent e) { }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Place();
    }

    void SetRange(float low, float high)
    {
        min = low;
        max = Math.Max(low, high);
        SetWithoutNotify(value);
    }

    float Clamp(float next) => float.IsNaN(next) ? min : Math.Clamp(next, min, max);

    void Follow(PointerEvent e)
    {
        if (!Interactable || !IsActiveAndEnabled || Canvas is not { } canvas) return;
        if (canvas.ScreenToCanvas(e.Position) is not { } units) return;
        var local = Transform.InverseTransformPoint(canvas.Transform.TransformPoint(new Vector3(units, 0)));
        var rect = Rect.Rect;
        if (rect.Width <= 0) return;
        var share = Math.Clamp((local.X - rect.XMin) / rect.Width, 0, 1);
        Value = min + share * (max - min);
    }

    void Place()
    {
        var share = NormalizedValue;
        if (Fill is not null)
        {
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = new Vector2(share, 1);
        }
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
        SetDirty();
    }
}
