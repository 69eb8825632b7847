/*
 * Digs a site halfway, draws it once with the reduced meshes that BuriedFaces shows and once with
 * the full ones, and compares the two pictures. The lists of faces, renderers and shown meshes run
 * in parallel, so one index means the same object in all three. Nothing steps the game between the
 * pictures, so only the meshes differ.
 */
using Mirrowfen.Content;
using Mirrowfen.Game;
using Mirrowfen.TestSupport;

namespace Mirrowfen.Desktop.Tests;

public sealed class BuriedBuildingPictureTests(GlFixture gl) : IClassFixture<GlFixture>
{
    [DisplayFact]
    public void A_half_dug_site_looks_the_same_with_its_building_and_island_faces_under_soil_left_out_as_with_every_face()
    {
        using var game = TestGame.Start();
        game.World.Screen.Resize(270, 480, 1);
        game.Visit(LocationManager.Instance.locationDatas[^1]);
        TestGame.DigInSeconds();
        var site = game.Controller.constructionController!.CurrentConstruction!;
        var grid = site.site!.blockMapLive;
        // The goal is fixed before the loop, since RemainBlocks shrinks as the digging goes on.
        var half = grid.RemainBlocks.Count / 2;
        while (grid.RemainBlocks.Count > half) game.Step(0.5);

        var faces = new List<BuriedFaces>();
        site.Object.GetAllInChildren(faces);
        Assert.Equal(["Building", "Island"], faces.Select(f => f.Object.Name).Order());
        var renderers = faces.Select(f => f.Get<MeshRenderer>()!).ToList();
        var shown = renderers.Select(r => r.Mesh!).ToList();
        // Without this check, the comparison would also pass if no face had been left out at all.
        for (var i = 0; i < faces.Count; i++)
            Assert.True(shown[i].IndexCount < faces[i].full!.IndexCount, $"Half dug, the {faces[i].Object.Name} draws every face.");
        var camera = Camera.Main!;
        var target = Texture.RenderTarget("Site", 270, 480);
        camera.TargetTexture = target;

        var scene = new SceneRenderer();
        gl.Graphics.Render(scene.Build(game.World));
        var buried = gl.Graphics.ReadPixels(target);
        for (var i = 0; i < faces.Count; i++) renderers[i].Mesh = faces[i].full;
        // Twice, so that the shadow map that the picture samples is the one drawn from every face.
        gl.Graphics.Render(scene.Build(game.World));
        gl.Graphics.Render(scene.Build(game.World));
        var whole = gl.Graphics.ReadPixels(target);
        // The reduced meshes go back in place once the full picture has been read.
        for (var i = 0; i < faces.Count; i++) renderers[i].Mesh = shown[i];

        var differing = 0;
        for (var i = 0; i < whole.Length; i += 4)
        {
            // Only red, green and blue are compared, by the largest gap: 100 against 108 still
            // passes, 100 against 109 counts as differing.
            var worst = Math.Max(Math.Abs(whole[i] - buried[i]),
                Math.Max(Math.Abs(whole[i + 1] - buried[i + 1]), Math.Abs(whole[i + 2] - buried[i + 2])));
            if (worst > 8) differing++;
        }
        Assert.True(differing <= 16, $"{differing} pixels differ between the site drawn whole and with its buried faces out.");
    }
}
