using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// Where the game camera stands over a location: looking from (−x, +y, +z) at yaw 135° and pitch 30°, aimed at the
/// column over the island's centre, and raised by the camera controller's height for the rows still to dig.
/// </summary>
public static class LocationCamera
{
    public const float Pitch = 30;
    public const float Yaw = 135;

    /// <summary>How far back along its view the camera stands; an orthographic view only needs it clear of the site.</summary>
    public const float Distance = 60;

    /// <summary>The camera controller's height for row 0: with it the mound's top sits under the header.</summary>
    public const float OffsetY = 23.5f;

    /// <summary>
    /// The share of a location's rows that the camera follows the dig down to: a dug-out site stays low enough that
    /// its corners keep below the right-hand buttons and its building clear of the completion banner.
    /// </summary>
    public const float LowestShare = 0.95f;

    public static Quaternion Rotation => Rotations.Euler(Pitch, Yaw, 0);

    /// <summary>
    /// Fits the camera to the window: a window narrower than the interface's column widens the view so that the whole
    /// site still shows, and a wider one shows the site as the column shows it, with more sky on either side, because
    /// the buttons keep to the column and a closer view would put them over the site's corners.
    /// </summary>
    public static CameraExtra Fitting(Camera camera) =>
        new() { camera = camera, minReferenceAspect = new Vector2(9, 16), keepMaxHorizontalFov = false };

    /// <summary>The camera's position for a height given by the camera controller.</summary>
    public static Vector3 Position(float height)
    {
        var back = -Vector3.Transform(Vector3.UnitZ, Rotation) * Distance;
        return new Vector3(back.X, height, back.Z);
    }
}
