namespace OrvanExtra;

public static partial class ObjectExtensions
{
    /// <summary>The corners of the collider's rectangle in its object's plane, in the order of a rectangle's corners.</summary>
    public static Vector2[] GetLocalCorners(this BoxCollider2D collider) =>
        Rect.MinMax(collider.Offset - collider.Size / 2, collider.Offset + collider.Size / 2).GetCorners();

    /// <summary>The collider's corners in the world's x-y plane.</summary>
    public static Vector2[] GetWorldCorners(this BoxCollider2D collider)
    {
        var corners = collider.GetLocalCorners();
        var toWorld = collider.Transform.LocalToWorld;
        for (var i = 0; i < corners.Length; i++)
        {
            var world = Vector3.Transform(new Vector3(corners[i], 0), toWorld);
            corners[i] = new Vector2(world.X, world.Y);
        }
        return corners;
    }

    /// <summary>The corners of the camera's full view at a distance: bottom left, top left, top right, bottom right.</summary>
    public static Vector3[] GetWorldCorners(this Camera camera, float distance) =>
    [
        camera.ViewportToWorldPoint(new Vector3(0, 0, distance)),
        camera.ViewportToWorldPoint(new Vector3(0, 1, distance)),
        camera.ViewportToWorldPoint(new Vector3(1, 1, distance)),
        camera.ViewportToWorldPoint(new Vector3(1, 0, distance)),
    ];

    /// <summary>Outlines what the camera sees, in the development build; the drawing matrix is left as it was.</summary>
    public static void DrawGizmosFrustum(this Camera camera)
    {
        var previous = DebugDraw.Matrix;
        DebugDraw.Matrix = camera.Transform.LocalToWorld;
        if (camera.Orthographic)
        {
            var size = camera.OrthographicSize;
            DebugDraw.WireBox(new Vector3(0, 0, (camera.Far + camera.Near) / 2),
                new Vector3(2 * size * camera.Aspect, 2 * size, camera.Far - camera.Near), Color.White);
        }
        else
        {
            DebugDraw.Frustum(Projections.Perspective(camera.FieldOfView, camera.Aspect, camera.Near, camera.Far), Color.White);
        }
        DebugDraw.Matrix = previous;
    }
}
