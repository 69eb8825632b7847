/*
 * Builds one world text twice under a tilted orthographic camera, at full and at half alpha, and
 * compares the two sets of quads: corners and texture coordinates must match while the vertex
 * alpha drops.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class WorldTextTests
{
    [Fact]
    public void World_text_faces_its_camera_and_fades_without_writing_its_glyphs_again()
    {
        using var test = new TestWorld();
        var camera = new Camera { Orthographic = true, OrthographicSize = 5 };
        var eye = test.Add(new SceneObject("Main Camera").With(camera));
        eye.Transform.Position = new Vector3(-10, 10, -10);
        eye.Transform.LookAt(Vector3.Zero);
        var text = new WorldText { Content = "+24", FontSize = 0.5f };
        test.Add(new SceneObject("Amount").With(text));
        var renderer = new SceneRenderer();

        var quads = renderer.Build(test.World)[0].Quads.Single().Vertices.ToArray();
        text.Alpha = 0.5f;
        var faded = renderer.Build(test.World)[0].Quads.Single().Vertices;

        Assert.Equal(3 * 4, quads.Length);
        var forward = eye.Transform.Forward;
        // The text stands at the origin, so a corner lies in the plane facing the camera when its
        // offset along the camera's forward is zero.
        Assert.All(quads, v => Assert.Equal(0, Vector3.Dot(v.Position, forward), 3));
        Assert.Equal(quads.Select(v => v.Position), faded.Select(v => v.Position));
        Assert.Equal(quads.Select(v => v.Uv), faded.Select(v => v.Uv));
        // Half of 255 is 127.5, which rounds up to 128.
        Assert.All(faded, v => Assert.Equal(128, v.Color.A));
    }
}
