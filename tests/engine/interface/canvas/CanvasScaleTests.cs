/*
 * Checks how a canvas 1080 units wide and at least 1920 high is fitted to a screen, and that
 * layout and atlas follow a resize. Tests that resize step the scene before reading the result.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class CanvasScaleTests
{
    /// <summary>
    /// At 1920×1080 the height decides: 1080 / 1920 = 0.5625, the column is 607.5 pixels wide and
    /// (1920 − 607.5) / 2 = 656.25 remain on each side. At 540×1200 the width decides and the
    /// canvas grows to 1200 / 0.5 = 2400 units.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 1920f, 0f)]
    [InlineData(1080, 1920, 1f, 1920f, 0f)]
    [InlineData(540, 1200, 0.5f, 2400f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 1920f, 656.25f)]
    [InlineData(1000, 960, 0.5f, 1920f, 230f)]
    public void The_reference_fits_the_width_of_a_tall_screen_and_a_centred_column_of_a_wide_one(
        int width, int height, float factor, float canvasHeight, float offset)
    {
        using var scene = new InterfaceScene(width, height);

        var scale = scene.Canvas.Scale;
        Assert.Equal(factor, scale.Factor, 4);
        Assert.Equal(new Vector2(1080, canvasHeight), scale.Size);
        Assert.Equal(offset, scale.Offset.X, 2);
        Assert.Equal(scale.Size, scene.Root.Rect.Size);
        Assert.Equal(new Vector2(width / 2f, height / 2f), scale.ToPixels(scale.Size / 2));
    }

    [Fact]
    public void A_resized_window_refits_the_canvas_and_rasterises_the_atlas_at_the_new_scale()
    {
        using var scene = new InterfaceScene();
        var generation = scene.Atlas.Generation;

        scene.World.Screen.Resize(1080, 1920, 2);
        scene.Step();

        Assert.Equal(1f, scene.Canvas.Scale.Factor);
        Assert.Equal(1f, scene.Atlas.Scale);
        Assert.True(scene.Atlas.Generation > generation);
    }

    [Fact]
    public void A_stretched_child_follows_the_canvas_into_a_wide_window()
    {
        using var scene = new InterfaceScene();
        var panel = scene.Add("Panel", Vector2.Zero, Vector2.Zero);
        panel.Rect.Stretch(10, 10, 10, 10);

        scene.World.Screen.Resize(1920, 1080, 1);
        scene.Step();

        // The margins come off the 1080×1920 canvas, not the window's pixels.
        Assert.Equal(new Vector2(1060, 1900), panel.Rect.Size);
        Assert.Equal(new Vector2(960, 540), scene.PixelOf(panel));
    }
}
