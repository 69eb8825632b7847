/*
 * Follows CameraPostProcess as its switch and material change, stepping the world after each
 * change so that the camera's filter catches up.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Cameras;

public sealed class CameraPostProcessTests
{
    [Fact]
    public void The_image_goes_through_the_effect_only_while_it_is_on_and_given()
    {
        using var world = new TestWorld();
        var post = new CameraPostProcess { isOn = true };
        var camera = world.Add(new SceneObject("camera").With(new Camera(), post));
        world.Step();
        // The filter is already there after the first step, but stays disabled while no material
        // is given.
        var filter = camera.Get<CameraFilter>()!;
        Assert.False(filter.Enabled);
        post.material = new ImageFilter(ImageFilterKind.Blur, 6);
        world.Step();
        Assert.True(filter.Enabled);
        Assert.Equal(6, filter.Width);
        post.isOn = false;
        world.Step();
        Assert.False(filter.Enabled);
    }
}
