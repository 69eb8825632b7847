/*
 * Tests a ray against a mesh one triangle at a time and keeps the nearest front-face hit. The ray
 * is moved into mesh space, so the vertices need no transforming, and its direction is not
 * renormalised there, so a multiple of it means the same distance in both spaces. Only the winning
 * triangle's normal is carried back to the world.
 */
namespace Mirrowfen.Engine;

/// <summary>The triangles of a mesh in its object's space; a ray hits only their front faces.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    public override Box Bounds => Mesh is { } mesh
        ? WorldBounds.Of(mesh.Bounds, Transform.LocalToWorld)
        : new Box(Transform.Position, Vector3.Zero);

    public override bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        // A ray starting inside the bounds still goes on to the triangles, as it may yet meet one.
        if (Mesh is not { IndexCount: > 0 } mesh || !Slab.Touches(ray, Bounds, maxDistance)) return false;
        var toLocal = Transform.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var positions = mesh.Positions;
        var indices = mesh.Indices;
        var best = maxDistance;
        var found = false;
        var normal = Vector3.Zero;
        for (var i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            var a = positions[indices[i]];
            var e1 = positions[indices[i + 1]] - a;
            var e2 = positions[indices[i + 2]] - a;
            var p = Vector3.Cross(direction, e2);
            // The determinant is positive exactly when the ray meets the clockwise, front side of the triangle.
            var det = Vector3.Dot(e1, p);
            // Back faces, edge-on and zero-area triangles drop out here, which also keeps the
            // divisions below off zero.
            if (det <= 1e-12f) continue;
            var s = origin - a;
            var u = Vector3.Dot(s, p) / det;
            if (u < 0 || u > 1) continue;
            var q = Vector3.Cross(s, e1);
            var v = Vector3.Dot(direction, q) / det;
            if (v < 0 || u + v > 1) continue;
            var t = Vector3.Dot(e2, q) / det;
            // The limit shrinks with each hit; at equal distance the later triangle wins.
            if (t < 0 || t > best) continue;
            best = t;
            found = true;
            normal = Vector3.Cross(e1, e2);
        }
        if (!found) return false;
        // The inverse transpose keeps the normal square to an unevenly scaled surface.
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        hit = new RayHit(ray.GetPoint(best), normal, best, this);
        return true;
    }
}
