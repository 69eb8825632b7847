namespace OrvanExtra;

/// <summary>
/// Fits its camera to the window's shape: by default at least the given height and width stay in view, with
/// <see cref="isMax"/> at most. The orthographic sizes are half extents; the fields of view are degrees.
/// </summary>
public sealed class CameraMaintainer : Component
{
    public Vector2 orthoSize = new(9, 16);
    public Vector2 perspFOV = new(40, 60);
    public bool isMax;
    Camera? _cam;
    float fittedAspect;

    protected override void OnCreated() => MaintainCamera();

    protected override void OnEnable() => MaintainCamera();

    // A desktop window changes shape while the game plays, so the fit follows each new aspect.
    protected override void OnUpdate()
    {
        if ((_cam ??= Get<Camera>()) is { } cam && cam.Aspect != fittedAspect) MaintainCamera();
    }

    public void MaintainCamera()
    {
        if ((_cam ??= Get<Camera>()) is not { } cam) return;
        var aspect = cam.Aspect;
        if (aspect == 0 || float.IsNaN(aspect)) return;
        fittedAspect = aspect;
        if (cam.Orthographic)
        {
            var candidate = orthoSize.X / aspect;
            cam.OrthographicSize = isMax ? MathF.Min(orthoSize.Y, candidate) : MathF.Max(orthoSize.Y, candidate);
        }
        else
        {
            var candidate = 2 * MathF.Atan(MathF.Tan(perspFOV.X * 0.017453292f / 2) / aspect) * 57.29578f;
            cam.FieldOfView = isMax ? MathF.Min(perspFOV.Y, candidate) : MathF.Max(perspFOV.Y, candidate);
        }
    }
}
