/*
 * Turns a merged region or a wall edge into four corners with one shared normal. Corners stay in
 * grid units, and the texture coordinates stay unset until QuickMesh.Add fills them.
 */
namespace OrvanExtra;

public static partial class GMGMeshBuilder
{
    /// <summary>Four corners with their normals, ordered so that the triangles (0, 1, 2) and (1, 3, 2) face the normal.</summary>
    public sealed class Quad
    {
        public readonly Vector3[] vertices = new Vector3[4];
        public readonly Vector3[] normals = new Vector3[4];
        public readonly Vector2[] uvs = new Vector2[4];

        public static Quad Top(Region region)
        {
            // Slots are inclusive cells, so the far side lies one further: cells 2 to 4 span 2 to
            // 5.
            int h = region.height, x0 = region.minSlot.X, x1 = region.maxSlot.X + 1;
            int z0 = region.minSlot.Z, z1 = region.maxSlot.Z + 1;
            return Make(new(x0, h, z0), new(x0, h, z1), new(x1, h, z0), new(x1, h, z1), Vector3.UnitY);
        }

        public static Quad Wall(Edge edge)
        {
            Vector3 min = edge.edgeMin, max = edge.edgeMax;
            var n = edge.normal;
            Vector3 up = min with { Y = max.Y }, along = new(max.X, min.Y, max.Z);
            // Inner edges run from low to high, but outer ones run in walking order, backwards on
            // the far sides, so each kind needs its own test to keep the triangles facing the
            // normal.
            var swap = edge.isOuterEdge ? n.X != 0 : n.X < 0 || n.Z > 0;
            return swap ? Make(min, along, up, max, n) : Make(min, up, along, max, n);
        }

        static Quad Make(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            var quad = new Quad();
            (quad.vertices[0], quad.vertices[1], quad.vertices[2], quad.vertices[3]) = (a, b, c, d);
            Array.Fill(quad.normals, normal);
            return quad;
        }
    }
}
