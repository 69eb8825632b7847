/*
 * Checks screen rectangles of interface elements, alpha setters and the drag threshold. The
 * rectangle tests share Badge, which places one element of known size below a nested canvas, and
 * vary only the outer canvas. Expected values follow from fitting the reference of 1080 by 1920
 * units to a screen of 540 by 960 pixels.
 */
using Mirrowfen.Core;
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Extensions;

public sealed class InterfaceTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Anchors and pivot are at the lower left corner, so the badge covers (100, 200) to (300, 300)
    /// in canvas units. A frame runs before it is returned, so callers measure it after the
    /// canvases have been through a step.
    /// </summary>
    RectTransform Badge(Canvas canvas)
    {
        var badge = new SceneObject("badge", rect: true).Rect;
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = Vector2.Zero;
        badge.AnchoredPosition = new Vector2(100, 200);
        badge.SizeDelta = new Vector2(200, 100);
        var root = world.Add(new SceneObject("canvas", rect: true).With(canvas));
        // The inner canvas is in world mode, yet the badge still gets a screen rectangle when the
        // outer one is an overlay or camera canvas. The outer canvas therefore decides.
        var inner = new SceneObject("inner", rect: true).With(new Canvas { RenderMode = CanvasRenderMode.World });
        inner.Rect.Stretch();
        root.Children(inner);
        badge.SetParent(inner.Transform, false);
        world.Step();
        return badge;
    }

    [Fact]
    public void An_overlay_elements_screen_rectangle_is_its_canvas_rectangle_fitted_to_the_screen()
    {
        // Both axes shrink by one half: 540 / 1080 and 960 / 1920.
        Assert.Equal(new Rect(50, 100, 100, 50), Badge(new Canvas()).GetScreenRect());
    }

    [Fact]
    public void A_camera_canvas_fits_its_elements_into_the_cameras_viewport()
    {
        var camera = new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1) };
        world.Add(new SceneObject("camera").With(camera));
        var badge = Badge(new Canvas { RenderMode = CanvasRenderMode.ScreenCamera, Camera = camera });
        // The right half of the screen is 270 by 960 pixels, a quarter of the reference's 1080 by 1920 units.
        Assert.Equal(new Rect(270 + 25, 50, 50, 25), badge.GetScreenRect());
    }

    [Fact]
    public void An_element_of_a_world_canvas_or_of_no_canvas_has_no_screen_rectangle()
    {
        Assert.Equal(Rect.Zero, Badge(new Canvas { RenderMode = CanvasRenderMode.World }).GetScreenRect());
        Assert.Equal(Rect.Zero, world.Add(new SceneObject("loose", rect: true)).Rect.GetScreenRect());
    }

    [Fact]
    public void Setting_alpha_keeps_the_colour_of_images_texts_and_world_texts()
    {
        var colour = new Color(0.1f, 0.2f, 0.3f, 1);
        var image = new Image { Color = colour };
        var text = new Text { Color = colour };
        var worldText = new WorldText { Color = colour };
        // Each call passes an alpha unlike the one before, so a setter that did nothing would fail
        // its own check.
        vurn.ImageExtension.SetAlpha(image, 0.5f);
        Assert.Equal(colour.WithAlpha(0.5f), image.Color);
        vurn.ImageExtension.SetFade(image, 0.25f);
        Assert.Equal(colour.WithAlpha(0.25f), image.Color);
        ObjectExtensions.SetAlpha(image, 0.75f);
        Assert.Equal(colour.WithAlpha(0.75f), image.Color);
        vurn.TextExtension.SetAlpha(text, 0);
        Assert.Equal(colour.WithAlpha(0), text.Color);
        vurn.TextMeshExtension.SetAlpha(worldText, 0.5f);
        Assert.Equal(colour.WithAlpha(0.5f), worldText.Color);
    }

    /// <summary>
    /// Density is applied before the result becomes whole pixels: doubling it turns 18 into 37, not
    /// 36.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 18)]
    [InlineData(0.5f, 2f, 37)]
    [InlineData(0f, 2f, 0)]
    public void The_drag_threshold_is_a_distance_on_the_screen_in_whole_pixels(float centimetres, float density, int pixels)
    {
        world.World.Screen.Resize(540, 960, density);
        var input = InterfaceInput.Of(world.World);
        input.Object.Add(new CustomDragThreshold { dragThresholdCM = centimetres });
        Assert.Equal(pixels, input.DragThreshold);
    }

    [Fact]
    public void A_drag_threshold_without_an_interface_input_on_its_object_is_an_error()
    {
        var lost = new SceneObject("lost").With(new CustomDragThreshold());
        // Constructing the object raises nothing; the error comes when it enters the world, and
        // its message names the object.
        var error = Assert.Throws<InvalidOperationException>(() => world.Add(lost));
        Assert.Contains("lost", error.Message, StringComparison.Ordinal);
    }
}
