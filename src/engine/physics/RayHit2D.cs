namespace Mirrowfen.Engine;

/// <summary>
/// Where a ray in the x-y plane met a 2D collider, or, with no collider, that it met none; it converts to true on a hit.
/// </summary>
public readonly record struct RayHit2D(Vector2 Point, Vector2 Normal, float Distance, Collider2D? Collider)
{
    public bool Hit => Collider is not null;

    public static implicit operator bool(RayHit2D hit) => hit.Hit;
}
