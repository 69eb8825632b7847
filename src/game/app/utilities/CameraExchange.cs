namespace Mirrowfen.Game;

/// <summary>The scene's pair of cameras, and the conversion of positions between the site's view and the interface's.</summary>
public sealed class CameraExchange : Component
{
    static readonly PerWorld<CameraExchange?> _instance = new(() => null);

    /// <summary>The camera the interface is seen through.</summary>
    public Camera? uiCamera;

    /// <summary>The camera of the site.</summary>
    public Camera? mainCamera;

    /// <summary>The scene's camera pair, found on first use and kept until destroyed; none while the scene has none.</summary>
    public static CameraExchange? Instance
    {
        get
        {
            if (_instance.Value is { IsDestroyed: false } kept) return kept;
            return _instance.Value = World.Current.Scenes.FindFirst<CameraExchange>();
        }
    }

    /// <summary>The interface's world position at the place where the main camera sees a world position.</summary>
    public Vector3 MainToUI(Vector3 position) =>
        Cameras() is var (main, ui) ? ui.ViewportToWorldPoint(main.WorldToViewportPoint(position)) : position;

    /// <summary>The world position the main camera sees at the place of an interface position.</summary>
    public Vector3 UIToMain(Vector3 position) =>
        Cameras() is var (main, ui) ? main.ViewportToWorldPoint(ui.WorldToViewportPoint(position)) : position;

    /// <summary>How many interface units one unit of the site spans, as the main camera's size over the interface's.</summary>
    public float GetPercentCamera() => Cameras() is var (main, ui) ? main.OrthographicSize / ui.OrthographicSize : 1;

    // Without both cameras a position stays where it is, and the two views count as one.
    (Camera Main, Camera Ui)? Cameras()
    {
        if (mainCamera is not null && uiCamera is not null) return (mainCamera, uiCamera);
        Logger.Error<CameraExchange>(Object, "{0} lacks its {1} camera", Object.Path, mainCamera is null ? "main" : "interface");
        return null;
    }
}
