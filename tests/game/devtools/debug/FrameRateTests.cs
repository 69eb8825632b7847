/*
 * Checks that the frame rate display measures real time and that its tool bar button flips it.
 */
namespace Mirrowfen.Game.Tests.Devtools.Debug;

public sealed class FrameRateTests
{
    [Fact]
    public void The_display_settles_on_the_frame_rate_of_real_time_whatever_the_game_speed()
    {
        using var world = new TestWorld();
        var text = new Text();
        var fps = new FPS { deltaTime = 1f / 60 };
        world.Add(new SceneObject("FPS", rect: true).With(text, fps));
        world.World.Time.Scale = 0.25f;

        // The start value of 1/60 must drift to 1/30 over 120 frames, four real seconds. Measured
        // in game time at scale 0.25, a frame would last 1/120 second and the text would head for
        // 120.
        world.Step(frames: 120, seconds: 1.0 / 30);

        Assert.Equal("30", text.Content);
        Assert.Equal(1f / 30, fps.deltaTime, 4);
    }

    [Fact]
    public void The_overlay_tool_bar_flips_the_display()
    {
        using var game = DevGame.Start();
        game.OpenTool("FPS");
        Assert.False(game.Overlay.Find("FPS")!.ActiveSelf);
        game.OpenTool("FPS");
        Assert.True(game.Overlay.Find("FPS")!.ActiveInHierarchy);
    }
}
