namespace Mirrowfen.Engine;

/// <summary>
/// The root of an interface: its rectangle is the screen in canvas units, a reference size fitted to the screen (a
/// wide screen keeps a centred column, a tall one fits the width), or a rectangle in the world. Canvases with a higher
/// sorting order are drawn over and hit before the others. A canvas inside another adds nothing: the outer one draws
/// all.
/// </summary>
public sealed class Canvas : Component
{
    CanvasRenderMode mode;
    int sortingOrder;
    Vector2 reference = new(1080, 1920);
    float planeDistance = 100;
    Canvases? system;

    public Canvas()
    {
        Content = new CanvasContent(this);
    }

    public CanvasRenderMode RenderMode { get => mode; set => Set(ref mode, value); }

    /// <summary>The camera a screen-camera or world canvas is seen through; without one a screen-camera one overlays.</summary>
    public Camera? Camera { get; set; }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            system?.Resort();
        }
    }

    /// <summary>The size in canvas units that is fitted to the screen.</summary>
    public Vector2 ReferenceSize { get => reference; set => Set(ref reference, value); }

    /// <summary>How far in front of its camera a screen-camera canvas stands, in world units.</summary>
    public float PlaneDistance { get => planeDistance; set => Set(ref planeDistance, value); }

    /// <summary>How the reference fits the screen (or the camera's target); one pixel per unit for a world canvas.</summary>
    public CanvasScale Scale { get; private set; } = new(1, new Vector2(1080, 1920), Vector2.Zero);

    /// <summary>The atlas the canvas draws from.</summary>
    public Atlas Atlas => (system ?? Canvases.Of(World.Current)).Atlas;

    public bool IsScreenSpace => mode != CanvasRenderMode.World;

    /// <summary>Screen pixels per canvas unit: the fitted scale, or for a world canvas what its camera makes of it.</summary>
    public float PixelsPerUnit
    {
        get
        {
            if (mode != CanvasRenderMode.World) return Scale.Factor;
            if (View is not { } view) return 1;
            var scale = Transform.LossyScale;
            var perUnit = view.Projection.M22 * view.TargetSize.Y / 2 * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            if (view.Orthographic) return perUnit;
            return perUnit / MathF.Max(Vector3.Dot(Transform.Position - view.Position, view.Forward), 0.01f);
        }
    }

    /// <summary>The view of the camera while it is enabled; a world canvas without a camera is seen by the main one.</summary>
    internal CameraView? View => SeenBy is { IsActiveAndEnabled: true } camera ? camera.View : null;

    /// <summary>The camera the canvas is seen through, if any.</summary>
    internal Camera? SeenBy => Camera ?? (mode == CanvasRenderMode.World ? Camera.Main : null);

    /// <summary>Where the canvas's pixels start on its target: the camera's viewport, or the screen's corner.</summary>
    internal Vector2 Origin => mode != CanvasRenderMode.ScreenOverlay && View is not null ? SeenBy!.PixelRect.Min : Vector2.Zero;

    internal CanvasContent Content { get; }

    internal CanvasMesh Mesh { get; } = new();

    internal int Order { get; set; }

    /// <summary>Asks for the canvas to be laid out and its quads rebuilt before it is next drawn or hit.</summary>
    public void SetDirty() => Content.SetDirty();

    /// <summary>Where a screen pixel falls on the canvas, in its own units; none when the canvas cannot be hit there.</summary>
    public Vector2? ScreenToCanvas(Vector2 pixel)
    {
        pixel -= Origin;
        if (mode != CanvasRenderMode.World) return Scale.ToUnits(pixel);
        if (View is not { } view || !Matrix4x4.Invert(view.View * view.Projection, out var unproject)) return null;
        var ndc = new Vector2(pixel.X / view.TargetSize.X * 2 - 1, pixel.Y / view.TargetSize.Y * 2 - 1);
        var near = Vector4.Transform(new Vector4(ndc, -1, 1), unproject);
        var far = Vector4.Transform(new Vector4(ndc, 1, 1), unproject);
        var from = Transform.InverseTransformPoint(new Vector3(near.X, near.Y, near.Z) / near.W);
        var to = Transform.InverseTransformPoint(new Vector3(far.X, far.Y, far.Z) / far.W);
        if (MathF.Abs(to.Z - from.Z) < 1e-6f) return null;
        var t = -from.Z / (to.Z - from.Z);
        if (t < 0) return null;
        var hit = from + (to - from) * t;
        return new Vector2(hit.X, hit.Y);
    }

    /// <summary>A rectangle in canvas units as the pixels of the target it is drawn to, for clipping.</summary>
    public Rect CanvasToPixels(Rect area)
    {
        if (mode != CanvasRenderMode.World || View is not { } view)
        {
            var pixels = Scale.ToPixels(area);
            return pixels with { X = pixels.X + Origin.X, Y = pixels.Y + Origin.Y };
        }
        var toClip = Transform.LocalToWorld * view.View * view.Projection;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        Span<Vector2> corners = [area.Min, new(area.XMin, area.YMax), area.Max, new(area.XMax, area.YMin)];
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(new Vector4(corner, 0, 1), toClip);
            var pixel = Origin + (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * view.TargetSize;
            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }
        return Engine.Rect.MinMax(min, max);
    }

    /// <summary>The matrix that places a screen-camera canvas in its camera's world at the plane distance.</summary>
    internal Matrix4x4 CameraPlacement(in CameraView view)
    {
        var visibleHeight = view.Orthographic ? 2 / view.Projection.M22 : 2 * planeDistance / view.Projection.M22;
        var worldPerPixel = visibleHeight / Math.Max(view.TargetSize.Y, 1);
        var rotation = Matrix4x4.CreateFromQuaternion(view.Rotation);
        var origin = view.Position + view.Forward * planeDistance
            + Vector3.Transform(new Vector3(Scale.Offset - view.TargetSize / 2, 0) * worldPerPixel, view.Rotation);
        return Matrix4x4.CreateScale(Scale.Factor * worldPerPixel) * rotation * Matrix4x4.CreateTranslation(origin);
    }

    /// <summary>Fits the canvas to its screen, then lays it out if anything in it changed.</summary>
    internal void Refresh(World world)
    {
        if (mode != CanvasRenderMode.World)
        {
            var target = mode == CanvasRenderMode.ScreenCamera && View is { } view ? view.TargetSize : world.Screen.Size;
            var scale = CanvasScale.Fit(target, reference);
            if (scale != Scale)
            {
                Scale = scale;
                SetDirty();
            }
            if (Object.Parent is null) FitRect();
        }
        else if (Scale.Factor != 1 || Scale.Offset != Vector2.Zero)
        {
            Scale = new CanvasScale(1, Object.Rect.Size, Vector2.Zero);
            SetDirty();
        }
        Content.Refresh();
    }

    protected internal override void OnEnable()
    {
        system = Canvases.Of(World.Current);
        if (Object.Parent?.GetInParent<Canvas>() is null) system.Add(this);
        InterfaceInput.Of(World.Current);
        SetDirty();
    }

    protected internal override void OnDisable() => system?.Remove(this);

    void FitRect()
    {
        var rect = Object.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.SizeDelta = Scale.Size;
        rect.AnchoredPosition = Vector2.Zero;
        if (rect.LocalScale != Vector3.One) rect.LocalScale = Vector3.One;
        if (rect.LocalRotation != Quaternion.Identity) rect.LocalRotation = Quaternion.Identity;
        if (rect.LocalPosition.Z != 0) rect.LocalPosition = rect.LocalPosition with { Z = 0 };
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }
}
