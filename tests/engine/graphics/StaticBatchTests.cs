/*
 * Checks StaticBatch, which merges the renderers beneath it into shared meshes. Both tests build a
 * subtree, add it to a world and step once before looking at the result. The first goes through
 * SceneRenderer and compares the camera's pass before and after the step, then unmerges; the
 * second reads the merged meshes from the child objects to count the faces that remain. WorldBox
 * gives the first test a measure that holds however the geometry is split into draws.
 */
namespace Mirrowfen.Engine.Tests.Graphics;

public sealed class StaticBatchTests
{
    [Fact]
    public void A_static_subtree_draws_as_one_mesh_a_material_in_the_same_place()
    {
        using var world = new TestWorld();
        world.Add(new SceneObject("Main Camera").With(new Camera())).Transform.Position = new Vector3(0, 0, -20);
        Material wood = new() { Name = "wood" }, leaf = new() { Name = "leaf" };
        var glass = new Material { Name = "glass", Transparent = true };
        var tinted = new MeshRenderer { Mesh = Meshes.Cube, Material = wood };
        // The tint belongs to this renderer while the wood material is shared, so one wood mesh
        // can keep it only in its vertex colours. The trunk comes first in the tree, hence red at
        // the first vertex and white at the last.
        tinted.SetColor("_Color", new Color(1, 0, 0));
        var mirrored = new SceneObject("mirrored").With(new MeshRenderer { Mesh = Meshes.Cube, Material = wood });
        // A negative scale on one axis reverses the winding of triangles. A merge that only moved
        // the vertices would turn this cube inside out, which the cross products at the end of the
        // test would catch.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        mirrored.Transform.LocalPosition = new Vector3(-3, 0, 0);
        var tree = new SceneObject("tree",
                new SceneObject("trunk").With(tinted),
                new SceneObject("crown").With(new MeshRenderer { Mesh = Meshes.Sphere, Material = leaf }),
                new SceneObject("branch").With(new MeshRenderer { Mesh = Meshes.Cylinder, Material = wood }),
                new SceneObject("window").With(new MeshRenderer { Mesh = Meshes.Quad, Material = glass }),
                mirrored)
            .With(new StaticBatch());
        tree.Find("crown")!.Transform.LocalPosition = new Vector3(0, 2, 0);
        tree.Transform.Position = new Vector3(5, 0, 0);
        world.Add(tree);
        var renderer = new SceneRenderer();
        var before = renderer.Build(world.World)[0];
        var boundsBefore = before.Opaque.Select(d => WorldBox(d)).Aggregate((a, b) => a.Encapsulate(b));

        world.Step();

        var pass = renderer.Build(world.World)[0];
        Assert.Equal(2, tree.Get<StaticBatch>()!.BatchCount);
        // False sorts before true, so wood comes first whatever the draw order. The two-element
        // list also proves that no material is drawn twice.
        Assert.Equal([wood, leaf], pass.Opaque.Select(d => d.Material).OrderBy(m => m.Name == "leaf"));
        Assert.Single(pass.Transparent);
        var merged = pass.Opaque.Single(d => d.Material == wood).Mesh;
        Assert.Equal(Meshes.Cube.VertexCount * 2 + Meshes.Cylinder.VertexCount, merged.VertexCount);
        Assert.Equal(new Color32(255, 0, 0), merged.Colors[0]);
        Assert.Equal(new Color32(255, 255, 255), merged.Colors[^1]);
        var boundsAfter = pass.Opaque.Select(d => WorldBox(d)).Aggregate((a, b) => a.Encapsulate(b));
        Assert.Equal(boundsBefore.Min, boundsAfter.Min, new Tolerance(1e-4f));
        Assert.Equal(boundsBefore.Max, boundsAfter.Max, new Tolerance(1e-4f));
        // The cross product of two edges must point to the same side as the stored normal. Corners
        // (0,0,0), (1,0,0), (0,1,0) give (0,0,1), whose dot product with a normal of (0,0,1) is 1.
        // A triangle without area gives 0 and fails too.
        for (var i = 0; i < merged.IndexCount; i += 3)
        {
            Vector3 a = merged.Positions[merged.Indices[i]], b = merged.Positions[merged.Indices[i + 1]];
            var c = merged.Positions[merged.Indices[i + 2]];
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), merged.Normals[merged.Indices[i]]) > 0);
        }

        tree.Get<StaticBatch>()!.Unmerge();
        // Trunk, crown, branch and mirrored cube are separate draws again; the window is
        // transparent and so not counted here.
        Assert.Equal(4, renderer.Build(world.World)[0].Opaque.Count);
    }

    [Fact]
    public void Faces_that_merged_solids_press_together_are_left_out_and_sheets_and_other_layers_keep_theirs()
    {
        using var world = new TestWorld();
        Material soil = new() { Name = "soil" }, grass = new() { Name = "grass" };
        var site = new SceneObject("site").With(new StaticBatch());
        SceneObject Part(string name, Mesh mesh, Material material, Vector3 position, int layer = 0, float turn = 0)
        {
            var part = new SceneObject(name) { Layer = layer }.With(new MeshRenderer { Mesh = mesh, Material = material });
            part.Transform.LocalPosition = position;
            part.Transform.LocalRotation = Rotations.Euler(0, turn, 0);
            site.Children(part);
            return part;
        }
        // Two soil cubes side by side, a grass cube on the first and a mirrored soil cube beside it: four pressed pairs.
        Part("soil a", Meshes.Cube, soil, new(0, 0, 0));
        Part("soil b", Meshes.Cube, soil, new(1, 0, 0));
        Part("grass", Meshes.Cube, grass, new(0, 1, 0));
        Part("mirrored", Meshes.Cube, soil, new(-1, 0, 0)).Transform.LocalScale = new Vector3(-1, 1, 1);
        // A sheet of two quads back to back is not a solid; nor does a cube of another layer hide a face.
        Part("front", Meshes.Quad, grass, new(5, 0, 0));
        Part("back", Meshes.Quad, grass, new(5, 0, 0), turn: 180);
        Part("other layer", Meshes.Cube, soil, new(1, 1, 0), layer: 3);
        world.Add(site);
        world.Step();

        var renderers = new List<MeshRenderer>();
        site.GetAllInChildren(renderers);
        // ToDictionary throws on a repeated key, so this also checks that a material and layer
        // have a single batch.
        var meshes = renderers.Where(r => r.Object.Name.StartsWith("Static Batch", StringComparison.Ordinal))
            .ToDictionary(r => (r.Material!.Name, r.Object.Layer), r => r.Mesh!);
        // Three soil cubes have 18 faces. Soil a loses its left, right and top, soil b and the
        // mirrored cube one each, leaving 13 faces, or 26 triangles.
        Assert.Equal((3 * 6 - 5) * 2, meshes[("soil", 0)].IndexCount / 3);
        // Four vertices a face, 52 in all: the vertices of a hidden face must go as well as its
        // indices.
        Assert.Equal((3 * 6 - 5) * 4, meshes[("soil", 0)].VertexCount);
        // The grass cube loses its underside and keeps five faces, although the other layer's cube
        // touches its right side. The two quads add one each, so 7 faces make 14 triangles.
        Assert.Equal((5 + 2) * 2, meshes[("grass", 0)].IndexCount / 3);
        Assert.Equal(12, meshes[("soil", 3)].IndexCount / 3);
    }

    static Box WorldBox(MeshDraw draw)
    {
        var box = draw.Mesh.Bounds;
        // Starts as a point on a real corner, since an empty box at the origin would stretch the
        // result to include the origin.
        var result = new Box(Vector3.Transform(box.Min, draw.World), Vector3.Zero);
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i pick the minimum or maximum on each axis: 5 is binary 101,
            // so maximum X, minimum Y, maximum Z. Eight corners are needed because a rotation can
            // make any of them the outermost.
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            result = result.Encapsulate(Vector3.Transform(corner, draw.World));
        }
        return result;
    }
}
