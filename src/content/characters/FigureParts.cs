namespace Mirrowfen.Content;

/// <summary>The pieces a character's figure is made of: pivots that its clips turn, and the drawn parts they hold.</summary>
static class FigureParts
{
    /// <summary>A joint at its place in the parent, holding the parts that turn with it.</summary>
    public static SceneObject Pivot(string name, float x, float y, float z, params SceneObject[] children)
    {
        var pivot = new SceneObject(name).Children(children);
        pivot.Transform.LocalPosition = new Vector3(x, y, z);
        return pivot;
    }

    public static SceneObject Part(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = material });
}
