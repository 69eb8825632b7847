namespace Mirrowfen.Game;

public static partial class ConstructionSiteMeshBuilder
{
    /// <summary>Four vertices of one face with their texture coordinates and one normal.</summary>
    public sealed class Quad
    {
        public Vector3[] verts = new Vector3[4];
        public Vector2[] uvs = new Vector2[4];
        public Vector2[] uv2s = new Vector2[4];
        public Vector3 norms;
    }
}
