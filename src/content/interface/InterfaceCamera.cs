using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// Keeps the interface camera where a unit of the canvas is a unit of its world, whatever the window's shape, so
/// that the effects placed by world position (flying coins, rising gold, bursts) land where the canvas draws; and
/// lends the site's camera to the camera exchange, keeping the interface's layer out of its sight.
/// </summary>
public sealed class InterfaceCamera : Component
{
    public const string SiteCameraName = "Main Camera";

    public Canvas? canvas;

    public CameraExchange? exchange;

    protected override void OnStart() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        if (canvas is null || Get<Camera>() is not { } camera) return;
        var screen = Vector2.Max(World.Current.Screen.Size, Vector2.One);
        var scale = CanvasScale.Fit(screen, canvas.ReferenceSize);
        var centre = (screen / 2 - scale.Offset) / scale.Factor;
        camera.OrthographicSize = screen.Y / scale.Factor / 2;
        var position = new Vector3(centre, -canvas.PlaneDistance);
        if (Transform.Position != position) Transform.Position = position;
        if (exchange is null) return;
        exchange.mainCamera ??= SiteCamera();
        if (exchange.mainCamera is { } site) site.CullingMask &= ~(1 << Layers.Interface);
    }

    static Camera? SiteCamera() => Camera.Main is { } main && main.Object.Name == SiteCameraName ? main : null;
}
