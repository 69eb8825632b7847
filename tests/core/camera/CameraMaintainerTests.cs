/*
 * Checks how CameraMaintainer sizes a camera to the window, through a helper that builds one in
 * the current world.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Cameras;

public sealed class CameraMaintainerTests
{
    /// <summary>
    /// Needs a TestWorld already made, as it works on World.Current. The screen is resized before
    /// the holder joins the scene.
    /// </summary>
    static Camera Fit(int width, int height, bool orthographic, bool isMax = false)
    {
        var camera = new Camera { Orthographic = orthographic };
        var holder = new SceneObject("camera").With(camera, new CameraMaintainer { isMax = isMax });
        World.Current.Screen.Resize(width, height, 1);
        World.Current.Scenes.Active.Add(holder);
        return camera;
    }

    /// <summary>
    /// The half extents are 9 by 16. At 540 by 1080 the width needs 9 / 0.5 = 18 and the height 16:
    /// the larger wins, or the smaller with isMax.
    /// </summary>
    [Theory]
    [InlineData(540, 1080, false, 18)]
    [InlineData(900, 1600, false, 16)]
    [InlineData(1600, 900, false, 16)]
    [InlineData(540, 1080, true, 16)]
    [InlineData(1600, 900, true, 5.0625)]
    public void An_orthographic_camera_keeps_the_given_half_width_and_height_in_view(
        int width, int height, bool isMax, float size)
    {
        using var world = new TestWorld();
        Assert.Equal(size, Fit(width, height, orthographic: true, isMax).OrthographicSize, 3);
    }

    [Fact]
    public void A_perspective_camera_widens_its_view_for_a_narrow_window_and_follows_a_resize()
    {
        using var world = new TestWorld();
        var camera = Fit(500, 1000, orthographic: false);
        // 40 degrees across a window half as wide as high want about 72.1 degrees of height.
        Assert.Equal(72.1f, camera.FieldOfView, 1);
        world.World.Screen.Resize(1000, 500, 1);
        world.Step();
        // At twice as wide as high, 40 degrees across would need about 20.6, so 60 acts as the
        // floor.
        Assert.Equal(60, camera.FieldOfView, 3);
    }
}
