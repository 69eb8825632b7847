namespace OrvanExtra;

public static partial class GMGMeshBuilder
{
    /// <summary>Lists that grow as quads are added, turned into a mesh at the end.</summary>
    public sealed class QuickMesh
    {
        public readonly List<Vector3> vertices = [];
        public readonly List<Vector3> normals = [];
        public readonly List<Vector2> uvs = [];
        public readonly List<int> triangles = [];

        /// <summary>Adds the quad with one texture coordinate on all four corners.</summary>
        public void Add(Quad quad, Vector2 uv)
        {
            var b = vertices.Count;
            vertices.AddRange(quad.vertices);
            normals.AddRange(quad.normals);
            Array.Fill(quad.uvs, uv);
            uvs.AddRange(quad.uvs);
            triangles.AddRange([b, b + 1, b + 2, b + 1, b + 3, b + 2]);
        }

        public Mesh ToMesh()
        {
            var mesh = new Mesh("gmg");
            mesh.Set([.. vertices], [.. triangles], [.. normals], [.. uvs]);
            return mesh;
        }
    }
}
