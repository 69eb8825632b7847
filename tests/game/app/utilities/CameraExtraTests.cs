/*
 * Checks how `CameraExtra` fits a camera to the screen's shape. Screens between 9:16 and 3:4 keep
 * the camera's own view; beyond either end, the view is changed to show the width that the nearer
 * shape would show. `Fitted` sets the screen size before adding the components, because the fit
 * happens as they enter the world.
 */
namespace Mirrowfen.Game.Tests.App.Utilities;

public sealed class CameraExtraTests
{
    static Camera Fitted(TestWorld world, int width, int height, bool orthographic, out CameraExtra extra)
    {
        world.World.Screen.Resize(width, height, 1);
        var camera = new Camera { Orthographic = orthographic, OrthographicSize = 10, FieldOfView = 60 };
        extra = new CameraExtra();
        world.Add(new SceneObject("Main Camera").With(camera, extra));
        return camera;
    }

    [Theory]
    [InlineData(900, 1950, 12.1875, 1.21875)]
    [InlineData(1080, 1920, 10, 1)]
    [InlineData(768, 1024, 10, 1)]
    [InlineData(1200, 900, 5.625, 0.5625)]
    public void An_orthographic_view_keeps_the_width_of_a_screen_between_the_two_reference_shapes(int width, int height,
        double size, double scaler)
    {
        using var world = new TestWorld();
        var camera = Fitted(world, width, height, true, out var extra);
        Assert.Equal(size, camera.OrthographicSize, 4);
        Assert.Equal(scaler, extra.OrthographicSizeScaler(), 4);
    }

    [Theory]
    [InlineData(900, 1950, 9.0 / 16)]
    [InlineData(768, 1024, 0)]
    [InlineData(1600, 900, 3.0 / 4)]
    public void A_perspective_view_shows_the_horizontal_angle_of_the_nearest_reference_shape(int width, int height,
        double reference)
    {
        using var world = new TestWorld();
        var camera = Fitted(world, width, height, false, out _);
        var horizontal = CameraExtra.VFov2HFov(camera.FieldOfView, camera.Aspect);
        // A reference of 0 marks a screen between the two shapes, where the field of view stays at
        // 60.
        if (reference == 0) Assert.Equal(60, camera.FieldOfView, 4);
        else Assert.Equal(CameraExtra.VFov2HFov(60, (float)reference), horizontal, 3);
    }

    [Fact]
    public void Fitting_again_after_a_change_of_screen_starts_from_the_starting_view()
    {
        using var world = new TestWorld();
        var camera = Fitted(world, 900, 1950, true, out var extra);
        world.World.Screen.Resize(768, 1024, 1);
        extra.ApplyNewResolution();
        var tablet = (camera.OrthographicSize, extra.orthographicSizeScaler);
        world.World.Screen.Resize(900, 1950, 1);
        extra.ApplyNewResolution();
        // The second call on the same screen must not build on the first: scaling 12.1875 again
        // would give about 14.85.
        extra.ApplyNewResolution();
        var phone = camera.OrthographicSize;
        camera.OrthographicSize = 20;
        // `Invalidate` makes the size set by hand the new starting view, so `Apply` gives 20 ×
        // 1.21875 = 24.375.
        extra.Invalidate();
        extra.Apply();

        Assert.Equal((10f, 1f), tablet);
        Assert.Equal(12.1875, phone, 4);
        Assert.Equal(24.375, camera.OrthographicSize, 4);
    }

    [Fact]
    public void Without_a_camera_the_fitter_says_so_and_fits_nothing()
    {
        using var world = new TestWorld();
        var extra = new CameraExtra();
        world.Add(new SceneObject("Rig").With(extra));
        extra.ApplyNewResolution();
        // The missing camera is reported once, although the fit is asked for again after the
        // component has woken.
        Assert.Equal("error: [CameraExtra] No camera on Rig", Assert.Single(world.Lines).ToString());
        Assert.Equal(0, extra.FrustumHeight(10));
    }

    [Fact]
    public void The_frustum_at_a_distance_spans_what_the_camera_sees_there()
    {
        using var world = new TestWorld();
        var camera = Fitted(world, 1080, 1920, false, out var extra);
        var corners = extra.CalculateFrustumCorners(10);
        // Half of the 60 degree view is π / 6, so the height at distance 10 is about 11.55.
        Assert.Equal(2 * 10 * MathF.Tan(MathF.PI / 6), extra.FrustumHeight(10), 4);
        Assert.Equal(extra.FrustumHeight(10) * camera.Aspect, extra.FrustumWidth(10), 4);
        // The corners run from bottom left to top left to top right, which is why height and width
        // use different pairs.
        Assert.Equal(extra.FrustumHeight(10), corners[1].Y - corners[0].Y, 4);
        Assert.Equal(extra.FrustumWidth(10), corners[2].X - corners[1].X, 4);
    }
}
