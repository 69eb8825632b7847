namespace Mirrowfen.Game;

public static partial class ConstructionSiteMeshBuilder
{
    /// <summary>Vertex lists gathered quad by quad, turned into a mesh at the end.</summary>
    public sealed class QuickMesh
    {
        public List<Vector3> verts = [];
        public List<Vector3> norms = [];
        public List<Vector2> uvs = [];
        public List<Vector2> uv2s = [];
        public List<int> tris = [];

        public void AddQuad(Quad quad)
        {
            var n = verts.Count;
            verts.AddRange(quad.verts);
            for (var i = 0; i < 4; i++) norms.Add(quad.norms);
            uvs.AddRange(quad.uvs);
            uv2s.AddRange(quad.uv2s);
            tris.AddRange([n, n + 1, n + 2, n + 1, n + 3, n + 2]);
        }

        /// <summary>
        /// The mesh of the gathered quads. The engine's meshes carry one set of texture coordinates, so the side
        /// indices stay in <see cref="uv2s"/> for whoever needs them.
        /// </summary>
        public Mesh ToMesh()
        {
            var mesh = new Mesh();
            mesh.Set([.. verts], [.. tris], [.. norms], [.. uvs]);
            return mesh;
        }
    }
}
