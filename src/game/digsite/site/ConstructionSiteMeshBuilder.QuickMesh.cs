using System.Runtime.InteropServices;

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
            tris.Add(n);
            tris.Add(n + 1);
            tris.Add(n + 2);
            tris.Add(n + 1);
            tris.Add(n + 3);
            tris.Add(n + 2);
        }

        /// <summary>Empties the lists and keeps their room for the next mesh.</summary>
        public void Clear()
        {
            verts.Clear();
            norms.Clear();
            uvs.Clear();
            uv2s.Clear();
            tris.Clear();
        }

        /// <summary>
        /// The mesh of the gathered quads. The engine's meshes carry one set of texture coordinates, so the side
        /// indices stay in <see cref="uv2s"/> for whoever needs them.
        /// </summary>
        public Mesh ToMesh()
        {
            var mesh = new Mesh();
            WriteTo(mesh);
            return mesh;
        }

        /// <summary>Replaces the contents of an existing mesh with the gathered quads, reusing the mesh's storage.</summary>
        public void WriteTo(Mesh mesh) =>
            mesh.Fill(CollectionsMarshal.AsSpan(verts), CollectionsMarshal.AsSpan(tris), CollectionsMarshal.AsSpan(norms),
                CollectionsMarshal.AsSpan(uvs));
    }
}
