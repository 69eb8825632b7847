using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The loose blocks of the dig: four stages from a scuffed block to a crumbling one, each shrunk a little more and
/// split by more cracks, held by the scene's manager of partly dug blocks.
/// </summary>
public static class DigSiteVisuals
{
    static readonly Color ink = Color.Hex("#33261f");
    static readonly Material crackMaterial = new(ShaderKind.Lit) { Name = "Cracks" };
    static readonly Material soilMaterial = new(ShaderKind.Lit) { Name = "Loose Soil" };

    // Each stage: the largest fraction of the block it shows, how much of the cell its body fills, and its cracks.
    static readonly (double Alpha, float Body, int Cracks)[] stages =
        [(0.25, 0.84f, 4), (0.5, 0.9f, 3), (0.75, 0.94f, 2), (0.99, 0.97f, 1)];

    // Cracks as steps across a face from edge toward the middle, in the face's own coordinates from −0.5 to 0.5.
    static readonly Vector2[][] paths =
    [
        [new(-0.5f, 0.1f), new(-0.25f, 0.1f), new(-0.25f, -0.05f), new(0.02f, -0.05f), new(0.02f, -0.2f)],
        [new(0.5f, -0.3f), new(0.28f, -0.3f), new(0.28f, -0.12f), new(0.12f, -0.12f)],
        [new(0.15f, 0.5f), new(0.15f, 0.3f), new(-0.05f, 0.3f), new(-0.05f, 0.12f)],
        [new(-0.2f, -0.5f), new(-0.2f, -0.32f), new(-0.38f, -0.32f)],
    ];

    public static SceneObject BuildModifiedBlocksManager() =>
        new SceneObject("Modified Blocks").With(new ModifiedBlocksManager
        {
            prefabs = [.. stages.Select((s, i) => Stage($"Damage Stage {i + 1}", s.Alpha, s.Body, CrackMesh(s.Body, s.Cracks)))],
        });

    static Template Stage(string name, double alpha, float body, Mesh cracks) => new(name, () =>
    {
        var bodyRenderer = new MeshRenderer { Mesh = Meshes.Cube, Material = soilMaterial };
        var capRenderer = new MeshRenderer { Mesh = Meshes.Cube, Material = soilMaterial };
        var bodyObject = new SceneObject("Body").With(bodyRenderer);
        bodyObject.Transform.LocalScale = new Vector3(body);
        // The cap is the top's colour on a thin slab, as a grassy or sandy top reads on an intact block.
        var capObject = new SceneObject("Cap").With(capRenderer);
        capObject.Transform.LocalScale = new Vector3(body + 0.004f, 0.12f, body + 0.004f);
        capObject.Transform.LocalPosition = new Vector3(0, body / 2 - 0.058f, 0);
        var crackObject = new SceneObject("Cracks").With(new MeshRenderer { Mesh = cracks, Material = crackMaterial });
        return new SceneObject(name)
            .With(new ModifiedBlock { alpha = alpha, meshRenderer = bodyRenderer },
                new DamageStageTint { body = bodyRenderer, cap = capRenderer })
            .Children(bodyObject, capObject, crackObject);
    });

    // The cracks lie on the three faces the camera sees, standing just proud of them.
    static Mesh CrackMesh(float body, int count)
    {
        var mesh = new VoxelMesh(_ => false);
        var half = body / 2;
        const float width = 0.05f, proud = 0.012f;
        for (var i = 0; i < count; i++)
        {
            foreach (var face in new[] { 0, 1, 2 })
            {
                var path = paths[(i + face) % paths.Length];
                for (var k = 0; k + 1 < path.Length; k++)
                {
                    Vector2 a = path[k] * body, b = path[k + 1] * body;
                    Vector2 lo = Vector2.Min(a, b) - new Vector2(width / 2), hi = Vector2.Max(a, b) + new Vector2(width / 2);
                    var (min, max) = face switch
                    {
                        0 => (new Vector3(lo.X, half - 0.01f, lo.Y), new Vector3(hi.X, half + proud, hi.Y)),
                        1 => (new Vector3(lo.X, lo.Y, half - 0.01f), new Vector3(hi.X, hi.Y, half + proud)),
                        _ => (new Vector3(-half - proud, lo.Y, lo.X), new Vector3(-half + 0.01f, hi.Y, hi.X)),
                    };
                    mesh.Box(Vector3.Clamp(min, new Vector3(-half - proud), new Vector3(half + proud)),
                        Vector3.Clamp(max, new Vector3(-half - proud), new Vector3(half + proud)), ink, 0.9f);
                }
            }
        }
        return mesh.ToMesh("Cracks");
    }
}
