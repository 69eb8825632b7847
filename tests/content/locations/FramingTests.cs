using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class FramingTests
{
    // A phone held upright; the header takes the top of the screen and the upgrade buttons the bottom.
    const float Aspect = 9f / 16f;
    const float Header = 0.82f;
    const float Buttons = 0.22f;

    [Fact]
    public void The_camera_frames_each_location_between_the_header_and_the_buttons_at_the_start_and_once_dug_out()
    {
        using var world = LocationRig.World();
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var rig = new LocationRig(location);
            var grid = rig.Grid;
            var size = rig.Construction.cameraSize;
            // The camera controller's rows: the remaining ones, never fewer than seven tenths of the site's.
            var lowest = (int)((grid.TotalHeight + 1) * 0.7f);
            var start = View(Math.Max(lowest, grid.RemainHeight + 1));
            AssertInside(location.id + " at the start", start, size, [Corners(rig.Site), .. Drawn(rig.Instance)]);

            grid.DestroyBulks([.. grid.RemainBlocks], isRestoring: false);
            AssertInside(location.id + " dug out", View(lowest), size, Drawn(rig.Instance));
            rig.Instance.DestroyNow();
        }
    }

    static Matrix4x4 View(int rows)
    {
        var camera = new SceneObject("Camera").With(new Camera());
        var height = LocationCamera.OffsetY + rows;
        camera.Transform.SetLocalPositionAndRotation(LocationCamera.Position(height), LocationCamera.Rotation);
        return camera.Get<Camera>()!.ViewMatrix;
    }

    static Vector3[] Corners(ConstructionSite site)
    {
        var b = site.localBounds;
        return [.. Enumerable.Range(0, 8).Select(i => site.Transform.TransformPoint(ConstructionSiteMeshBuilder.Corner(b, i)))];
    }

    static Vector3[][] Drawn(SceneObject instance)
    {
        var renderers = new List<MeshRenderer>();
        instance.GetAllInChildren(renderers);
        return [.. renderers.Where(r => r.Mesh is { IndexCount: > 0 }).Select(r =>
            Enumerable.Range(0, 8).Select(i => ConstructionSiteMeshBuilder.Corner(r.Bounds, i)).ToArray())];
    }

    static void AssertInside(string what, Matrix4x4 view, float size, IEnumerable<Vector3[]> shapes)
    {
        foreach (var p in shapes.SelectMany(s => s))
        {
            var local = Vector3.Transform(p, view);
            float x = 0.5f + local.X / (2 * size * Aspect), y = 0.5f + local.Y / (2 * size);
            Assert.True(x is >= 0 and <= 1 && y is >= Buttons and <= Header, $"{what}: {p} shows at ({x:0.00}, {y:0.00})");
        }
    }
}
