using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class FramingTests
{
    // The interface's own units: a 1080 by 1920 column, measured from its top left corner.
    const float Width = 1080;
    const float Height = 1920;

    // Under the header and above the upgrade tray.
    const float Header = 0.18f * Height;
    const float Tray = 0.78f * Height;

    const float Air = 14;

    static readonly Rect Column = RightColumn.Area;

    // The buttons that stand over the site in a corner of the column, with a little air round them.
    static readonly (string Name, Rect Area)[] Buttons =
    [
        ("the right column", Rect.MinMax(Column.XMin - Air, Column.YMin - Air, Width, Column.YMax + Air)),
        ("the pickaxe", Rect.MinMax(822, Tray - 100, Width, Tray)),
        ("the wake-all button", Rect.MinMax(0, Tray - 120, 196, Tray)),
        ("the double-gold offer", Rect.MinMax(0, 300 - Air, 178 + Air, 600 + Air)),
        ("the row of offers", Rect.MinMax(LeftPanelView.Area.XMin - Air, LeftPanelView.Area.YMin - Air,
            LeftPanelView.Area.XMax + Air, LeftPanelView.Area.YMax + Air)),
    ];

    // A finished location has the completion banner over it as well.
    static readonly (string Name, Rect Area)[] Finished = [.. Buttons, ("the completion banner", CompletionOverlay.BannerArea)];

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 1200, 800 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_camera_frames_each_location_between_the_header_the_tray_and_the_side_buttons_from_start_to_finish(
        int width, int height)
    {
        using var world = LocationRig.World();
        world.World.Screen.Resize(width, height, 1);
        var faults = new List<string>();
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var rig = new LocationRig(location);
            var grid = rig.Grid;
            // The camera controller's rows: the remaining ones, never fewer than its share of the site's.
            var lowest = (int)((grid.TotalHeight + 1) * LocationCamera.LowestShare);
            var camera = Camera(rig.Construction.cameraSize);
            Frame(camera, Math.Max(lowest, grid.RemainHeight + 1));
            faults.AddRange(Offences(location.id + " at the start", camera, width, height, Drawn(rig.Instance), Buttons));

            grid.DestroyBulks([.. grid.RemainBlocks], isRestoring: false);
            Frame(camera, lowest);
            faults.AddRange(Offences(location.id + " dug out", camera, width, height, Drawn(rig.Instance), Finished));
            rig.Instance.DestroyNow();
            camera.Object.DestroyNow();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static Camera Camera(float size)
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = size };
        var fitting = LocationCamera.Fitting(camera);
        new SceneObject("Camera").With(camera, fitting);
        fitting.Apply();
        return camera;
    }

    static void Frame(Camera camera, int rows) =>
        camera.Transform.SetLocalPositionAndRotation(
            LocationCamera.Position(LocationCamera.OffsetY + rows), LocationCamera.Rotation);

    // Every vertex of every model the location draws, in the world.
    static IEnumerable<Vector3> Drawn(SceneObject instance)
    {
        var renderers = new List<MeshRenderer>();
        instance.GetAllInChildren(renderers, includeInactive: true);
        return renderers.Where(r => r.Mesh is { IndexCount: > 0 })
            .SelectMany(r => r.Mesh!.Positions.Take(r.Mesh.VertexCount).Select(r.Transform.TransformPoint));
    }

    // What of a location shows where it should not: the farthest point past each edge that it crosses.
    static IEnumerable<string> Offences(string what, Camera camera, int width, int height, IEnumerable<Vector3> points,
        (string Name, Rect Area)[] buttons)
    {
        // A wide window keeps the interface in a centred column of the full height, a tall one across its width.
        var scale = Math.Min(width / Width, height / Height);
        var left = (width - Width * scale) / 2;
        var worst = new Dictionary<string, (float By, Vector3 Point, Vector2 At)>();
        foreach (var p in points)
        {
            var v = camera.WorldToViewportPoint(p);
            var at = new Vector2((v.X * width - left) / scale, (1 - v.Y) * height / scale);
            Note("too near the column's left edge", Air - at.X);
            Note("too near the column's right edge", at.X - (Width - Air));
            Note("under the header", Header - at.Y);
            Note("over the tray", at.Y - Tray);
            foreach (var (name, area) in buttons)
            {
                if (area.Contains(at)) Note("under " + name, Math.Min(at.X - area.XMin, area.XMax - at.X));
            }

            void Note(string where, float by)
            {
                if (by > 0 && (!worst.TryGetValue(where, out var w) || by > w.By)) worst[where] = (by, p, at);
            }
        }
        return worst.Select(w => $"{what} in {width}×{height}: {w.Value.Point} shows at ({w.Value.At.X:0}, "
            + $"{w.Value.At.Y:0}), {w.Key} by {w.Value.By:0}");
    }
}
