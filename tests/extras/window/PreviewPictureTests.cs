/*
 * Captures the same pair of squares with two preview generators, one on a solid background and one
 * on a transparent one, and checks chosen pixels of each result. Both generators append to one
 * list, so the order of the captures decides which picture is which. Decode passes each texture
 * through the PNG codec first, so the colour checks cover that round trip too.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Window;

public sealed class PreviewPictureTests(WindowFixture window) : IClassFixture<WindowFixture>
{
    static readonly Texture white = Solid();

    static Texture Solid()
    {
        var texture = Texture.Image("White", 4, 4);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++) texture.SetPixel(x, y, new Color32(255, 255, 255, 255));
        }
        // Nearest filtering keeps the texels from blending, so the colours stay pure up to the
        // squares' edges.
        texture.Filter = TextureFilter.Nearest;
        return texture;
    }

    /// <summary>A square of one unit, its bottom left at its object's origin.</summary>
    static SceneObject Square(string name, Color color, Vector3 at)
    {
        var square = new SceneObject(name).With(new SpriteRenderer
        {
            Sprite = new Sprite(name, white, new Rect(0, 0, 4, 4), Vector2.Zero, Vector4.Zero, 4),
            Color = color,
        });
        square.Transform.LocalPosition = at;
        return square;
    }

    [DisplayFact]
    public void A_preview_holds_the_objects_pixels_where_it_is_and_the_background_elsewhere()
    {
        using var world = new TestWorld();
        var scene = new SceneRenderer();
        // Two squares on a diagonal: the bounds are two units a side, and the other two corners are empty.
        var pair = world.Add(new SceneObject("Pair").Children(
            Square("Red", new Color(1, 0, 0), Vector3.Zero),
            Square("Blue", new Color(0, 0, 1), new Vector3(1, 1, 0))));
        pair.Transform.Position = new Vector3(3, 4, 5);
        world.Add(new SceneObject("Main Camera").With(new Camera { Orthographic = true, OrthographicSize = 10 }));
        var pictures = new List<Texture?>();
        // The green background is a colour neither square has, so an empty corner can't be taken
        // for a square.
        var solid = new PreviewGenerator { transparentBackground = false, solidBackgroundColor = new Color(0, 1, 0) }
            .OnCaptured(pictures.Add);
        // This capture is put off, so its picture arrives during the four frames played after
        // CreatePreview.
        var clear = new PreviewGenerator().SetTiming(PreviewGenerator.CaptureTiming.NextFrame, 2).OnCaptured(pictures.Add);

        var shot = solid.CreatePreview(pair);
        window.Frame(world.World, scene);
        clear.CreatePreview(pair);
        for (var frame = 0; frame < 4; frame++) window.Frame(world.World, scene);

        Assert.Equal(2, pictures.Count);
        // The texture returned at once is the very one the callback received.
        Assert.Same(shot, pictures[0]);
        // The capture has to leave the object where it stood.
        Assert.Equal(new Vector3(3, 4, 5), pair.Transform.Position);
        var opaque = Decode(pictures[0]!, "preview-solid");
        var seeThrough = Decode(pictures[1]!, "preview-transparent");
        Assert.Equal((64, 64), (opaque.Width, opaque.Height));
        // Pictures run from the top row down: the red square is bottom left, the blue one top right.
        Near(new Color32(255, 0, 0, 255), opaque[16, 48]);
        // Two units across 64 pixels give 32 to the unit, so 16 and 48 are the middles of the
        // quarters.
        Near(new Color32(0, 0, 255, 255), opaque[48, 16]);
        Near(new Color32(0, 255, 0, 255), opaque[16, 16]);
        Near(new Color32(0, 255, 0, 255), opaque[48, 48]);
        // Two pixels from the corners, the squares still show: the bounds fill the picture with no
        // wide margin.
        Near(new Color32(255, 0, 0, 255), seeThrough[2, 62]);
        Near(new Color32(0, 0, 255, 255), seeThrough[62, 2]);
        Assert.Equal(0, seeThrough[2, 2].A);
        Assert.Equal(0, seeThrough[62, 62].A);
    }

    static Picture Decode(Texture texture, string name)
    {
        var picture = PngCodec.Decode(PngCodec.Encode(new Picture(texture.Width, texture.Height, texture.Pixels!)))!;
        WindowFixture.Keep(picture, name);
        return picture;
    }

    static void Near(Color32 expected, Color32 actual, int tolerance = 4)
    {
        // Alpha is compared as well, so a half-transparent pixel of the right colour fails.
        var close = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance
            && Math.Abs(expected.B - actual.B) <= tolerance && Math.Abs(expected.A - actual.A) <= tolerance;
        Assert.True(close, $"Expected {expected}, was {actual}.");
    }
}
