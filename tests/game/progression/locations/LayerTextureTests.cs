/*
 * Checks that the textures of a location's layers are stacked into one image, using small
 * single-coloured textures whose pixels can be listed by hand.
 */
namespace Mirrowfen.Game.Tests.Progression.Locations;

public sealed class LayerTextureTests
{
    [Fact]
    public void The_layer_textures_stack_with_the_first_layer_on_top_at_the_left_edge()
    {
        using var world = new TestWorld();
        var (red, blue) = (new Color32(255, 0, 0), new Color32(0, 0, 255));
        var layers = new LocationLayerData
        {
            layerDatas =
            [
                new LayerData { texture = Filled(2, 1, red) }, new LayerData(), new LayerData { texture = Filled(3, 2, blue) },
            ],
        };

        var stacked = layers.CreateTexture()!;

        Assert.Equal((3, 3, TextureFilter.Nearest), (stacked.Width, stacked.Height, stacked.Filter));
        // The width is the widest layer's, 3, and the height the sum, 1 + 2. Red fills two pixels
        // of the first row and leaves the third at its default; the layer without a texture adds
        // no row.
        Assert.Equal([red, red, default, blue, blue, blue, blue, blue, blue], Pixels(stacked));
        Assert.Contains(world.Lines, l => l.Message == "3 3");
        Assert.Null(new LocationLayerData { layerDatas = [new LayerData()] }.CreateTexture());
    }

    static Texture Filled(int width, int height, Color32 color)
    {
        var texture = Texture.Image("layer", width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) texture.SetPixel(x, y, color);
        }
        return texture;
    }

    /// <summary>
    /// Four bytes, in the order red, green, blue, alpha, make one pixel.
    /// </summary>
    static Color32[] Pixels(Texture texture) =>
        [.. texture.Pixels!.Chunk(4).Select(p => new Color32(p[0], p[1], p[2], p[3]))];
}
