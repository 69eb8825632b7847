namespace vurn;

/// <summary>2D ray casts that can show their ray in the development build.</summary>
public static class RayCastUtil
{
    /// <summary>The first hit of the ray, drawn first when drawGizmo.</summary>
    public static RayHit2D RayCast(Vector2 origin, Vector2 direction, float distance, int mask, Color colour, bool drawGizmo)
    {
        if (drawGizmo) Draw(origin, direction, distance, colour);
        return Physics2D.Raycast(origin, direction, distance, mask);
    }

    /// <summary>Every hit of the ray, nearest first, drawn first when drawGizmo.</summary>
    public static RayHit2D[] RayCastAll(Vector2 origin, Vector2 direction, float distance, int mask, Color colour,
        bool drawGizmo)
    {
        if (drawGizmo) Draw(origin, direction, distance, colour);
        return Physics2D.RaycastAll(origin, direction, distance, mask);
    }

    static void Draw(Vector2 origin, Vector2 direction, float distance, Color colour) =>
        DebugDraw.Ray(new Vector3(origin, 0), new Vector3(direction * distance, 0), colour);
}
