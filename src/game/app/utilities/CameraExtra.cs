namespace Mirrowfen.Game;

/// <summary>
/// Fits its camera to the screen's shape: a screen narrower than the narrowest reference widens the view so that the
/// reference's width still shows, and one wider than the widest reference narrows it so that no more than that shows.
/// </summary>
public sealed class CameraExtra : Component, IResolutionChangedHandler
{
    /// <summary>Asks authoring tools to outline the view; the game itself draws nothing for it.</summary>
    public bool showGizmos = true;

    public bool keepMinHorizontalFov = true;

    /// <summary>The narrowest shape whose width stays in view, as width and height.</summary>
    public Vector2 minReferenceAspect = new(9, 16);

    public bool keepMaxHorizontalFov = true;

    /// <summary>The widest shape whose width is the most that shows, as width and height.</summary>
    public Vector2 maxReferenceAspect = new(3, 4);

    /// <summary>The camera fitted; the one on the same object unless one is authored.</summary>
    public Camera? camera;

    /// <summary>The orthographic size now over the starting one.</summary>
    public float orthographicSizeScaler = 1;

    float? _originalFov;
    float? _originalOrthorgraphicSize;

    float OriginalFov => _originalFov ??= camera!.FieldOfView;

    float OriginalSize => _originalOrthorgraphicSize ??= camera!.OrthographicSize;

    public static float VFov2HFov(float vfov, float aspect) =>
        2 * MathF.Atan(MathF.Tan(vfov * MathF.PI / 180 / 2) * aspect) * 180 / MathF.PI;

    public static float HFov2VFov(float hfov, float aspect) =>
        2 * MathF.Atan(MathF.Tan(hfov * MathF.PI / 180 / 2) / aspect) * 180 / MathF.PI;

    public void Apply()
    {
        if (keepMinHorizontalFov) KeepHorizontalFov(minReferenceAspect.X / minReferenceAspect.Y, true);
        if (keepMaxHorizontalFov) KeepHorizontalFov(maxReferenceAspect.X / maxReferenceAspect.Y, false);
    }

    /// <summary>Starts again from the starting view, so that fitting after every change of screen never compounds.</summary>
    public void ApplyNewResolution()
    {
        RestoreOriginal();
        Apply();
    }

    /// <summary>Forgets the starting view, so that the next fit starts from the camera as it is then.</summary>
    public void Invalidate()
    {
        _originalFov = null;
        _originalOrthorgraphicSize = null;
    }

    public void RestoreOriginal()
    {
        if (camera is null) return;
        if (camera.Orthographic)
        {
            if (_originalOrthorgraphicSize is not { } size) return;
            camera.OrthographicSize = size;
            orthographicSizeScaler = 1;
        }
        else if (_originalFov is { } fov)
        {
            camera.FieldOfView = fov;
        }
    }

    /// <summary>Keeps at least (min) or at most the width that a screen of the reference aspect shows.</summary>
    public void KeepHorizontalFov(float refAspect, bool min)
    {
        if (camera is null) return;
        var aspect = camera.Aspect;
        if (camera.Orthographic)
        {
            var height = 2 * OriginalSize;
            var referenceWidth = height * refAspect;
            var width = height * aspect;
            if (min ? width >= referenceWidth : width <= referenceWidth) return;
            var fitted = referenceWidth / aspect;
            camera.OrthographicSize = fitted / 2;
            orthographicSizeScaler = fitted / 2 / OriginalSize;
        }
        else if (min ? aspect < refAspect : aspect > refAspect)
        {
            camera.FieldOfView = HFov2VFov(VFov2HFov(OriginalFov, refAspect), aspect);
        }
    }

    public void KeepMinHorizontalFov() => KeepHorizontalFov(minReferenceAspect.X / minReferenceAspect.Y, true);

    public void KeepMaxHorizontalFov() => KeepHorizontalFov(maxReferenceAspect.X / maxReferenceAspect.Y, false);

    public float OrthographicSizeScaler() => orthographicSizeScaler;

    /// <summary>The height of the view at a distance in front of the camera, in world units.</summary>
    public float FrustumHeight(float z)
    {
        if (camera is null) return 0;
        return camera.Orthographic ? 2 * camera.OrthographicSize : 2 * z * MathF.Tan(camera.FieldOfView * MathF.PI / 360);
    }

    public float FrustumWidth(float z) => FrustumHeight(z) * (camera?.Aspect ?? 1);

    /// <summary>The corners of the view at a distance in front of the camera, from the bottom left, clockwise.</summary>
    public Vector3[] CalculateFrustumCorners(float z)
    {
        if (camera is null) return [];
        return
        [
            camera.ViewportToWorldPoint(new Vector3(0, 0, z)), camera.ViewportToWorldPoint(new Vector3(0, 1, z)),
            camera.ViewportToWorldPoint(new Vector3(1, 1, z)), camera.ViewportToWorldPoint(new Vector3(1, 0, z)),
        ];
    }

    protected override void OnCreated()
    {
        camera ??= Get<Camera>();
        if (camera is null) Logger.Error<CameraExtra>(Object, "No camera on {0}", Object.Path);
        Apply();
    }
}
