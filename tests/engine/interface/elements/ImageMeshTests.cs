/*
 * Checks the vertices that Image produces for its simple, sliced and filled types. Make places an
 * image in a scene and steps it, so the layout is settled before Mesh is called, and Bounds
 * reduces vertices to the rectangle around them. Vertices come in fours, one quad each, with
 * positions measured from the centre of the image, so a count and a rectangle are enough to tell
 * which parts are drawn.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class ImageMeshTests
{
    const string Square = "<svg xmlns='http://www.w3.org/2000/svg' width='60' height='60'>"
        + "<rect width='60' height='60' fill='#fff'/></svg>";

    /// <summary>
    /// Hands the scene back with the image because the caller has to dispose it. A sprite set
    /// beforehand is kept; otherwise the image gets a square with a border of 20 on every side.
    /// </summary>
    static (InterfaceScene Scene, Image Image) Make(Image image, Vector2 size)
    {
        var scene = new InterfaceScene();
        image.Sprite ??= scene.Atlas.AddSvg("square", Square, new Vector4(20, 20, 20, 20));
        scene.Add("Image", Vector2.Zero, size, null, image);
        scene.Step();
        return (scene, image);
    }

    static Rect Bounds(IReadOnlyList<InterfaceVertex> vertices) => Rect.MinMax(
        vertices.Min(v => v.Position.X), vertices.Min(v => v.Position.Y),
        vertices.Max(v => v.Position.X), vertices.Max(v => v.Position.Y));

    [Theory]
    [InlineData(ImageType.Simple, 4)]
    [InlineData(ImageType.Sliced, 36)]
    public void A_simple_image_is_one_quad_and_a_sliced_one_nine(ImageType type, int vertices)
    {
        var (scene, image) = Make(new Image { Type = type }, new Vector2(300, 200));
        using var _ = scene;

        var mesh = image.Mesh(scene.Atlas);

        Assert.Equal(vertices, mesh.Count);
        Assert.Equal(new Rect(-150, -100, 300, 200), Bounds(mesh));
    }

    [Fact]
    public void Slices_keep_their_border_size_and_shrink_together_in_a_small_rectangle()
    {
        var (scene, image) = Make(new Image { Type = ImageType.Sliced }, new Vector2(300, 200));
        using var _ = scene;

        // The first quad is the bottom left corner, which keeps its 20 units although the image is
        // 300 wide.
        var corner = image.Mesh(scene.Atlas).Take(4).ToList();
        Assert.Equal(new Rect(-150, -100, 20, 20), Bounds(corner));

        // Two borders of 20 do not fit into a width of 20, so they shrink to 10 each. The middle
        // column then has no width and its three quads are left out: 6 × 4 = 24 vertices.
        image.Rect.SizeDelta = new Vector2(20, 200);
        scene.Step();
        var squeezed = image.Mesh(scene.Atlas).Take(4).ToList();
        Assert.Equal(10, Bounds(squeezed).Width, 3);
        Assert.Equal(24, image.Mesh(scene.Atlas).Count);
    }

    /// <summary>
    /// A quarter of the 300 width is 75, giving −150 to −75 from the left and 75 to 150 from the
    /// right. Half of the height ends at 0, the centre.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, -150f, -100f, -75f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 75f, -100f, 150f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, -150f, -100f, 150f, 0f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, -150f, 0f, 150f, 100f)]
    public void A_bar_fill_is_one_quad_that_grows_from_its_origin(FillMethod method, FillOrigin origin, float amount,
        float xMin, float yMin, float xMax, float yMax)
    {
        var (scene, image) = Make(
            new Image { Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillAmount = amount },
            new Vector2(300, 200));
        using var _ = scene;

        var mesh = image.Mesh(scene.Atlas);

        Assert.Equal(4, mesh.Count);
        Assert.Equal(Rect.MinMax(xMin, yMin, xMax, yMax), Bounds(mesh));
    }

    /// <summary>
    /// A quarter counts once the sweep enters it: 0.3 is past the first and gives two quads, while
    /// 0.75 ends exactly on a boundary and gives three, not four.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 4)]
    [InlineData(0.3f, 8)]
    [InlineData(0.75f, 12)]
    [InlineData(1f, 16)]
    public void A_radial_fill_takes_a_quad_for_each_quarter_it_reaches(float amount, int vertices)
    {
        var (scene, image) = Make(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillAmount = amount },
            new Vector2(200, 200));
        using var _ = scene;

        Assert.Equal(vertices, image.Mesh(scene.Atlas).Count);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void A_radial_fill_from_the_top_sweeps_to_the_side_its_direction_names(bool clockwise, float side)
    {
        var (scene, image) = Make(new Image
        {
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = FillOrigin.Top,
            FillClockwise = clockwise,
            FillAmount = 0.3f,
        }, new Vector2(200, 200));
        using var _ = scene;

        var mesh = image.Mesh(scene.Atlas);
        var covered = Bounds(mesh);
        // Under a third of a turn from the top covers the top quarter on one side and a little of the one below it.
        Assert.Equal(side > 0 ? 0 : -100, covered.XMin, 3);
        Assert.Equal(side > 0 ? 100 : 0, covered.XMax, 3);
        Assert.True(covered.YMin < 0 && covered.YMax == 100);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_into_the_middle()
    {
        var scene = new InterfaceScene();
        using var _ = scene;
        var wide = scene.Atlas.AddSvg("wide", Square, size: new Vector2(100, 50));
        var image = new Image { Sprite = wide, PreserveAspect = true };
        scene.Add("Image", Vector2.Zero, new Vector2(300, 300), null, image);
        scene.Step();

        // The sprite is twice as wide as high, so a width of 300 allows a height of 150, centred
        // from −75 to 75.
        Assert.Equal(new Rect(-150, -75, 300, 150), Bounds(image.Mesh(scene.Atlas)));
        Assert.Equal(new Vector2(100, 50), image.NativeSize(scene.Atlas));
    }

    [Fact]
    public void Every_quad_winds_clockwise()
    {
        // Nine tenths of a turn reaches all four quarters and leaves the last partly filled, and
        // sweeping counter-clockwise tests that the winding does not follow the sweep.
        var (scene, image) = Make(new Image
        {
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillClockwise = false,
            FillAmount = 0.9f,
        }, new Vector2(200, 100));
        using var _ = scene;

        var mesh = image.Mesh(scene.Atlas);
        for (var q = 0; q < mesh.Count; q += 4)
        {
            // Sums the cross products of neighbouring corners, which is twice the signed area and
            // negative for clockwise with Y up. The corners (0,0), (0,1), (1,1), (1,0) give −2.
            // Zero is accepted, so a quad without area passes.
            var turn = 0f;
            for (var i = 0; i < 4; i++)
            {
                Vector3 a = mesh[q + i].Position, b = mesh[q + (i + 1) % 4].Position;
                turn += a.X * b.Y - b.X * a.Y;
            }
            Assert.True(turn <= 0);
        }
    }
}
