/*
 * Measures the overlay on two screen presets and checks that the tool bar lies above the pickaxe
 * and the frame rate above the bar. The preset is applied before the overlay is shown, and the
 * areas are compared in world coordinates.
 */
using Mirrowfen.Content;
using Vantric;

namespace Mirrowfen.Game.Tests.Devtools.Debug;

public sealed class DebugOverlayTests
{
    [Theory]
    [InlineData("HD")]
    [InlineData("iPhone X")]
    public void The_tool_bar_and_the_frame_rate_keep_clear_of_the_pickaxe_and_of_each_other(string device)
    {
        using var game = DevGame.Start();
        var preset = Screenshoter.DefaultResolutions.First(r => r.name == device);
        new PresetScreen(game.World.Screen).Apply(preset);
        // A frame must pass for the layout to follow the new screen size.
        game.Game.Step(0.1);
        game.TapBackdoor(5, 0.1);

        var bar = Area(game.Overlay.Find("Tools")!);
        var fps = Area(game.Overlay.Find("FPS")!);
        var pickaxe = Area(game.Interface.Find("Dig Controls/Worker Upgrades Holder/Worker Upgrades")!);
        Assert.True(bar.YMin >= pickaxe.YMax, $"The bar ({bar}) overlaps the pickaxe ({pickaxe}).");
        Assert.True(fps.YMin >= bar.YMax, $"The frame rate ({fps}) overlaps the bar ({bar}).");
    }

    static Rect Area(SceneObject item)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        item.Rect.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites, lower left and upper right, so they suffice as
        // minimum and maximum.
        return Rect.MinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }
}
