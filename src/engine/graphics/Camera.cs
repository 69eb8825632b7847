namespace Mirrowfen.Engine;

/// <summary>
/// Looks along its object's forward axis and makes one pass of the frame: what it sees, into which part of the screen
/// or of a texture. Screen points are pixels of its target from the bottom left; viewport points run from 0 to 1
/// across its viewport; the z of both is the distance in front of the camera along its forward axis.
/// </summary>
public sealed class Camera : Component
{
    const string MainName = "Main Camera";
    Texture? targetTexture;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 18;

    /// <summary>The vertical angle of view in degrees, in perspective.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>The part of the target drawn into, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The colour the viewport is cleared to first, or none to draw over what is there.</summary>
    public Color? ClearColor { get; set; } = Color.Black;

    /// <summary>The layers it sees, one bit each.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Cameras draw into the same target from the lowest depth up.</summary>
    public float Depth { get; set; }

    /// <summary>The render target drawn into instead of the screen.</summary>
    public Texture? TargetTexture
    {
        get => targetTexture;
        set => targetTexture = value is null or { IsRenderTarget: true }
            ? value
            : throw new ArgumentException($"{value.Name} is an image, not a render target.", nameof(value));
    }

    /// <summary>The size in pixels of the screen or of the target texture.</summary>
    public Vector2 TargetSize =>
        TargetTexture is { } target ? new Vector2(target.Width, target.Height) : World.Current.Screen.Size;

    /// <summary>The viewport in whole pixels of the target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = TargetSize;
            var v = Viewport;
            var x0 = MathF.Round(Math.Clamp(v.XMin, 0, 1) * size.X);
            var y0 = MathF.Round(Math.Clamp(v.YMin, 0, 1) * size.Y);
            var x1 = MathF.Round(Math.Clamp(v.XMax, 0, 1) * size.X);
            var y1 = MathF.Round(Math.Clamp(v.YMax, 0, 1) * size.Y);
            return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
        }
    }

    /// <summary>
    /// Width over height of the view when it differs from the viewport's, so that the view is stretched over a target of
    /// another shape; none, or a value that is not positive, follows the viewport.
    /// </summary>
    public float? FixedAspect { get; set; }

    /// <summary>Width over height of the view: the fixed aspect when there is one, else that of the viewport on its target.</summary>
    public float Aspect => FixedAspect is { } aspect && aspect > 0 && float.IsFinite(aspect) ? aspect
        : PixelRect is { Width: > 0, Height: > 0 } rect ? rect.Width / rect.Height : 1;

    /// <summary>World to the camera's space: its position at the origin, its forward axis along +z.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var rotation = Matrix4x4.CreateFromQuaternion(Transform.Rotation);
            return Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.Transpose(rotation);
        }
    }

    /// <summary>The camera's space to clip space, see <see cref="Projections"/>.</summary>
    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Projections.Orthographic(OrthographicSize, Aspect, Near, Far)
        : Projections.Perspective(FieldOfView, Aspect, Near, Far);

    public CameraView View =>
        new(ViewMatrix, ProjectionMatrix, Transform.Position, Transform.Rotation, Orthographic, PixelRect.Size);

    /// <summary>The enabled camera whose object is named "Main Camera", else the first enabled camera, or none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = LiveList<Camera>.Items;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Object.Name == MainName) return cameras[i];
            }
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>The enabled cameras of the running world, in the order they were enabled.</summary>
    internal static List<Camera> EnabledCameras => LiveList<Camera>.Items;

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(local, 1), ProjectionMatrix);
        return new Vector3((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var halfHeight = Orthographic ? OrthographicSize : viewport.Z * MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3((viewport.X * 2 - 1) * halfHeight * Aspect, (viewport.Y * 2 - 1) * halfHeight, viewport.Z);
        return Vector3.Transform(local, Transform.Rotation) + Transform.Position;
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        var rect = PixelRect;
        return new Vector3(rect.X + viewport.X * rect.Width, rect.Y + viewport.Y * rect.Height, viewport.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewport(screen));

    /// <summary>The ray from the near plane through a screen point, into the scene.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var viewport = ScreenToViewport(new Vector3(screen, Near));
        var origin = ViewportToWorldPoint(viewport);
        return new Ray(origin, Orthographic ? Transform.Forward : origin - Transform.Position);
    }

    Vector3 ScreenToViewport(Vector3 screen)
    {
        var rect = PixelRect;
        return new Vector3((screen.X - rect.X) / rect.Width, (screen.Y - rect.Y) / rect.Height, screen.Z);
    }

    protected internal override void OnEnable() => LiveList<Camera>.Items.Add(this);

    protected internal override void OnDisable() => LiveList<Camera>.Items.Remove(this);
}
