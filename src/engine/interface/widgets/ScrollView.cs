namespace Mirrowfen.Engine;

/// <summary>
/// A list that the pointer drags and the wheel scrolls: its content moves inside a viewport (give the viewport a
/// <see cref="Mask"/> to clip it), keeps moving after a flick and slows down, and springs back when pulled past an end.
/// </summary>
public sealed class ScrollView : InterfaceElement, IDragHandler, IScrollHandler
{
    bool dragging;
    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 lastPosition;

    /// <summary>The rectangle that moves; by default the viewport's first child.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The rectangle the content is seen through; by default the scroll view's own.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Roughly the seconds the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that moving content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Interface units moved by one step of the wheel.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>The content's speed in interface units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The bar that shows the list's place along y, if it has one.</summary>
    public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>The bar that shows the list's place along x, if it has one.</summary>
    public Scrollbar? HorizontalScrollbar { get; set; }

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>How far the list is scrolled on each axis: 0 at the left and the bottom, 1 at the right and the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = Bounds();
            return new Vector2(Normalized(view.XMin - content.XMin, content.Width - view.Width),
                Normalized(view.YMin - content.YMin, content.Height - view.Height));
        }
    }

    /// <summary>Whether the content is larger than the viewport along y, so that there is anything to scroll.</summary>
    public bool CanScrollVertically
    {
        get
        {
            var (view, content) = Bounds();
            return content.Height > view.Height + 0.01f;
        }
    }

    /// <summary>Scrolls along y to a normalised position, 1 at the top, and stops any motion.</summary>
    public void ScrollVerticallyTo(float position)
    {
        if (ContentRect is not { } content) return;
        var (view, bounds) = Bounds();
        var range = bounds.Height - view.Height;
        var shift = range <= 0 ? view.YMax - bounds.YMax : view.YMin - Math.Clamp(position, 0, 1) * range - bounds.YMin;
        var toParent = ViewRect.LocalToWorld * (content.Parent?.WorldToLocal ?? Matrix4x4.Identity);
        var moved = Vector3.TransformNormal(new Vector3(0, shift, 0), toParent);
        Velocity = Vector2.Zero;
        Move(content.AnchoredPosition + new Vector2(moved.X, moved.Y));
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (ContentRect is not { } content) return;
        dragging = true;
        Velocity = Vector2.Zero;
        // Counted from the press, so the list stays under the finger once the drag threshold is passed.
        pointerStart = PointerInViewport(e.PressPosition);
        contentStart = content.AnchoredPosition;
        lastPosition = contentStart;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || ContentRect is not { } content) return;
        var moved = Axes(PointerInViewport(e.Position) - pointerStart);
        var position = contentStart + moved;
        var offset = Offset(position - content.AnchoredPosition);
        position += offset;
        var view = ViewRect.Rect.Size;
        if (offset.X != 0) position.X -= Rubber(offset.X, view.X);
        if (offset.Y != 0) position.Y -= Rubber(offset.Y, view.Y);
        Move(position);
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (ContentRect is not { } content) return;
        var step = e.Scroll * WheelStep;
        // The wheel moves toward the top of a vertical list when turned away from the player.
        var delta = Vertical ? new Vector2(0, -step) : new Vector2(step, 0);
        var position = content.AnchoredPosition + Axes(delta);
        position += Offset(position - content.AnchoredPosition);
        Velocity = Vector2.Zero;
        Move(position);
    }

    protected internal override void OnUpdate()
    {
        if (ContentRect is not { } content) return;
        ShowPlace();
        var dt = (float)World.Current.Time.UnscaledDelta;
        if (dt <= 0) return;
        var position = content.AnchoredPosition;
        if (dragging)
        {
            if (Inertia) Velocity = Vector2.Lerp(Velocity, (position - lastPosition) / dt, Math.Min(1, dt * 10));
            lastPosition = position;
            return;
        }
        var offset = Offset(Vector2.Zero);
        if (offset == Vector2.Zero && Velocity == Vector2.Zero) return;
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            var off = axis == 0 ? offset.X : offset.Y;
            var speed = axis == 0 ? velocity.X : velocity.Y;
            var at = axis == 0 ? position.X : position.Y;
            if (off != 0)
            {
                at = SmoothDamp(at, at + off, ref speed, Elasticity, dt);
                if (MathF.Abs(speed) < 1) speed = 0;
            }
            else if (Inertia)
            {
                speed *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(speed) < 1) speed = 0;
                at += speed * dt;
            }
            else
            {
                speed = 0;
            }
            if (axis == 0)
            {
                position.X = at;
                velocity.X = speed;
            }
            else
            {
                position.Y = at;
                velocity.Y = speed;
            }
        }
        Velocity = Axes(velocity);
        Move(position);
    }

    RectTransform ViewRect => Viewport ?? Rect;

    RectTransform? ContentRect => Content ??= ViewRect.ChildCount > 0 ? ViewRect.GetChild(0) as RectTransform : null;

    Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    void Move(Vector2 position)
    {
        if (ContentRect is not { } content || content.AnchoredPosition == position) return;
        content.AnchoredPosition = position;
        ShowPlace();
        Scrolled?.Invoke(NormalizedPosition);
    }

    void ShowPlace()
    {
        if (VerticalScrollbar is null && HorizontalScrollbar is null) return;
        var (view, content) = Bounds();
        var place = NormalizedPosition;
        if (VerticalScrollbar is { } vertical)
        {
            vertical.Value = place.Y;
            vertical.Size = content.Height <= 0 ? 1 : Math.Min(1, view.Height / content.Height);
        }
        if (HorizontalScrollbar is { } horizontal)
        {
            horizontal.Value = place.X;
            horizontal.Size = content.Width <= 0 ? 1 : Math.Min(1, view.Width / content.Width);
        }
    }

    /// <summary>The movement that would bring the content, shifted by delta, back within its limits.</summary>
    Vector2 Offset(Vector2 delta)
    {
        var (view, content) = Bounds();
        content = content with { X = content.X + delta.X, Y = content.Y + delta.Y };
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (content.Width <= view.Width) offset.X = view.XMin - content.XMin;
            else if (content.XMin > view.XMin) offset.X = view.XMin - content.XMin;
            else if (content.XMax < view.XMax) offset.X = view.XMax - content.XMax;
        }
        if (Vertical)
        {
            if (content.Height <= view.Height) offset.Y = view.YMax - content.YMax;
            else if (content.YMax < view.YMax) offset.Y = view.YMax - content.YMax;
            else if (content.YMin > view.YMin) offset.Y = view.YMin - content.YMin;
        }
        return offset;
    }

    /// <summary>The viewport's rectangle and the content's bounds, both in the viewport's space.</summary>
    (Rect View, Rect Content) Bounds()
    {
        var view = ViewRect.Rect;
        if (ContentRect is not { } content) return (view, view);
        var toView = content.LocalToWorld * ViewRect.WorldToLocal;
        var r = content.Rect;
        var a = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), toView);
        var b = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), toView);
        return (view, Engine.Rect.MinMax(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
    }

    Vector2 PointerInViewport(Vector2 pixel)
    {
        if (Canvas is not { } canvas || canvas.ScreenToCanvas(pixel) is not { } point) return Vector2.Zero;
        var local = Vector3.Transform(new Vector3(point, 0), canvas.Transform.LocalToWorld * ViewRect.WorldToLocal);
        return new Vector2(local.X, local.Y);
    }

    static float Normalized(float scrolled, float range) => range <= 0 ? 0 : Math.Clamp(scrolled / range, 0, 1);

    static float Rubber(float overstretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overstretch) * 0.55f / Math.Max(viewSize, 1) + 1)) * viewSize * MathF.Sign(overstretch);

    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }
}
