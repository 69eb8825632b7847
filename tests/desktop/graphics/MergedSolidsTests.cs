/*
 * Renders one block of cubes twice, as separate renderers and then under a StaticBatch, and
 * compares the two pictures pixel by pixel. Picture builds a fresh world each time, so its flag is
 * the one difference between the two scenes. The test then counts the pixels that stray and
 * accepts a small number of them.
 */
namespace Mirrowfen.Desktop.Tests;

public sealed class MergedSolidsTests(GlFixture gl) : IClassFixture<GlFixture>
{
    const int Size = 96;

    static readonly Material stone = new(ShaderKind.Lit) { Name = "stone", Color = Color.Hex("#8a8f99") };
    static readonly Material grass = new(ShaderKind.Lit) { Name = "grass", Color = Color.Hex("#55c23c") };

    [DisplayFact]
    public void A_merged_block_of_cubes_looks_as_its_cubes_drawn_one_by_one()
    {
        var apart = Picture(merged: false);
        var together = Picture(merged: true);

        var differing = 0;
        // Four bytes make a pixel. The largest difference among the first three decides, and the
        // fourth is not compared. A pixel strays from a difference of 3 levels upwards.
        for (var i = 0; i < apart.Length; i += 4)
        {
            var worst = Math.Max(Math.Abs(apart[i] - together[i]),
                Math.Max(Math.Abs(apart[i + 1] - together[i + 1]), Math.Abs(apart[i + 2] - together[i + 2])));
            if (worst > 2) differing++;
        }
        // Shadows and colours stay where they were; at most a pixel of an edge may round the other way.
        Assert.True(differing <= Size, $"{differing} pixels differ between the merged and the separate cubes.");
    }

    /// <summary>A 4×3×4 block of cubes, grass on stone, seen from above at the site's angle under the sun.</summary>
    byte[] Picture(bool merged)
    {
        using var world = new TestWorld();
        var target = Texture.RenderTarget("Block", Size, Size);
        var camera = new SceneObject("Camera").With(new Camera
        {
            Orthographic = true,
            OrthographicSize = 4,
            ClearColor = Color.Black,
            TargetTexture = target,
        });
        camera.Transform.LocalRotation = Rotations.Euler(30, 135, 0);
        // Backing away along its own forward axis keeps the origin in the middle of the view. The
        // view is orthographic, so the distance does not change the block's size.
        camera.Transform.LocalPosition = -camera.Transform.Forward * 20;
        world.Add(camera);
        var sun = new SceneObject("Sun").With(new Sun());
        sun.Transform.LocalRotation = Rotations.Euler(55, 160, 0);
        world.Add(sun);
        var block = new SceneObject("Block");
        if (merged) block.Add(new StaticBatch());
        for (var x = 0; x < 4; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                for (var z = 0; z < 4; z++)
                {
                    var renderer = new MeshRenderer { Mesh = Meshes.Cube, Material = y == 2 ? grass : stone };
                    var cube = new SceneObject("Cube").With(renderer);
                    // Indices 0 to 3 become -1.5 to 1.5, which centres the block on the vertical
                    // axis; the grass layer, y == 2, lands at height 0.
                    cube.Transform.LocalPosition = new Vector3(x - 1.5f, y - 2, z - 1.5f);
                    block.Children(cube);
                }
            }
        }
        world.Add(block);
        world.Step();
        // Without this check a batch that merged nothing would draw the cubes one by one and the
        // comparison would pass. Two batches match the two materials.
        if (merged) Assert.True(block.Get<StaticBatch>()!.BatchCount == 2, "The block is not merged.");

        gl.Graphics.Render(new SceneRenderer().Build(world.World));
        return gl.Graphics.ReadPixels(target);
    }
}
