namespace Mirrowfen.Engine;

/// <summary>The world-space box that holds a local box once it is moved, turned and scaled by a matrix.</summary>
static class WorldBounds
{
    public static Box Of(Box local, in Matrix4x4 localToWorld)
    {
        var center = Vector3.Transform(local.Center, localToWorld);
        var e = local.Extents;
        // Each local axis adds its extent along the world axes that its row of the matrix leans into.
        var extents = e.X * Vector3.Abs(new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13))
            + e.Y * Vector3.Abs(new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23))
            + e.Z * Vector3.Abs(new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33));
        return new Box(center, extents);
    }
}
