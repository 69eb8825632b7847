/*
 * Steps a scene holding a frame-rate readout: after one frame the number is still above 500, and
 * sixty frames later it has settled at 60 or 61.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Diagnostics;

public sealed class FPSTests
{
    [Fact]
    public void The_readout_starts_far_too_high_and_settles_on_the_frame_rate_within_a_few_dozen_frames()
    {
        using var scene = new WidgetScene();
        var text = new Text();
        scene.Add("Fps", Vector2.Zero, new Vector2(200, 80), null, text, new FPS());

        scene.Step();
        Assert.True(int.Parse(text.Content) > 500, text.Content);
        scene.Step(60);
        Assert.InRange(int.Parse(text.Content), 60, 61);
    }
}
