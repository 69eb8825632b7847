/*
 * Draws the widget showcase through a real GL window and checks a few pixels of two frames, one
 * before the popup opens and one after. The world is stepped first, then Draw builds the scene,
 * renders it and reads the pixels back as a Picture. Sample points are counted from the bottom
 * left, and At turns them into picture rows.
 */
using Mirrowfen.Desktop;

namespace Mirrowfen.Extras.Tests.Showcase;

/// <summary>
/// The library widgets drawn in a real window. Setting PICTURES_DIR to a folder keeps each drawn frame there as a
/// PNG, to be looked at.
/// </summary>
public sealed class ShowcaseWindowTests
{
    static readonly Vector2Int Size = new(540, 960);

    [DisplayFact]
    public void The_widgets_draw_in_the_kit_colours_and_an_open_popup_dims_the_screen_behind_it()
    {
        // The three usings dispose in reverse order, so the graphics go while the window that gave
        // them their GL still exists.
        using var window = SdlWindow.Open("Mirrowfen widgets", Size, hidden: true);
        using var graphics = new GlGraphics(window.Gl, () => window.PixelSize);
        using var test = new TestWorld();
        var world = test.World;
        // The screen takes the window's pixel size, so a pointer position can be used as a pixel
        // of the picture.
        world.Screen.Resize(window.PixelSize.X, window.PixelSize.Y, 1);
        var showcase = new WidgetShowcase(world);
        var renderer = new SceneRenderer(new InterfaceRenderer());

        test.Step(30);
        var closed = Draw(world, graphics, renderer, "widgets-closed");
        var dig = Pointer.CentreOf(showcase.Dig.Object);
        // The sample lies 90 pixels left of the centre, to read the button's face instead of its
        // caption.
        AssertNear(Game.Kit.Buy, At(closed, dig - new Vector2(90, 0)), 40);

        var opening = true;
        showcase.Manager.ShowPopup(showcase.Popup, ref opening);
        // The steps must outlast the popup's opening yet stay inside the prompt's 5 second
        // countdown, whose end would close the popup.
        test.Step(150);
        var open = Draw(world, graphics, renderer, "widgets-open");
        var corner = new Vector2(20, 20);
        // Where the corner shows the camera's clear colour, its channels sum to 571; blending the
        // backdrop over it at 0.6 alpha gives about 300, under the limit of about 343.
        Assert.True(Brightness(At(open, corner)) < Brightness(At(closed, corner)) * 0.6f);
        AssertNear(Game.Kit.Video, At(open, Pointer.CentreOf(showcase.Prompt.watchAdsBtn!.Find("Caption")!) + new Vector2(0, 30)),
            40);
    }

    static Picture Draw(World world, GlGraphics graphics, SceneRenderer renderer, string name)
    {
        graphics.Render(renderer.Build(world));
        var pixels = graphics.ReadPixels(null);
        var size = graphics.DrawableSize;
        var picture = new Picture(size.X, size.Y, pixels);
        if (Environment.GetEnvironmentVariable("PICTURES_DIR") is { Length: > 0 } folder)
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), PngCodec.Encode(picture));
        return picture;
    }

    /// <summary>The drawn colour at a screen pixel counted from the bottom left.</summary>
    static Color32 At(Picture picture, Vector2 pixel) => picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y];

    static float Brightness(Color32 c) => c.R + c.G + c.B;

    static void AssertNear(Color expected, Color32 actual, int tolerance)
    {
        var e = (Color32)expected;
        var close = Math.Abs(e.R - actual.R) <= tolerance && Math.Abs(e.G - actual.G) <= tolerance
            && Math.Abs(e.B - actual.B) <= tolerance;
        Assert.True(close, $"Expected near {e}, was {actual}.");
    }
}
