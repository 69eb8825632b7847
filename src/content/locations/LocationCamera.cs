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

    public static Quaternion Rotation => Rotations.Euler(Pitch, Yaw, 0);

    /// <summary>The camera's position for a height given by the camera controller.</summary>
    public static Vector3 Position(float height)
    {
        var back = -Vector3.Transform(Vector3.UnitZ, Rotation) * Distance;
        return new Vector3(back.X, height, back.Z);
    }
}
