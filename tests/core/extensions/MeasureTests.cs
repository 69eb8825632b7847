/*
 * Checks the world box and centre of a rotated rectangle, and a sprite's region and size. The
 * sprite is measured without a world, since its numbers come from its own data.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Extensions;

public sealed class MeasureTests
{
    /// <summary>
    /// Treats points less than 0.001 apart as equal, as rotation leaves rounding errors. The
    /// constant hash keeps equal points from hashing differently.
    /// </summary>
    static readonly IEqualityComparer<Vector3> Close = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.DistanceSquared(a, b) < 1e-6f, _ => 0);

    [Fact]
    public void A_rectangle_measures_its_world_centre_and_the_box_around_its_corners()
    {
        using var world = new TestWorld();
        var rect = world.Add(new SceneObject("r", rect: true)).Rect;
        rect.SizeDelta = new Vector2(200, 100);
        rect.Pivot = Vector2.Zero;
        rect.Position = new Vector3(10, 20, 0);
        rect.LocalEulerAngles = new Vector3(0, 0, 90);
        var bounds = rect.GetWorldBounds();
        // The quarter turn about the corner at (10, 20) sends the width of 200 upwards and the
        // height of 100 to the left.
        Assert.Equal(new Vector3(-90, 20, 0), bounds.Min, Close);
        Assert.Equal(new Vector3(10, 220, 0), bounds.Max, Close);
        Assert.Equal(bounds.Center, rect.GetWorldCenter(), Close);
    }

    [Fact]
    public void A_sprite_measures_its_region_inside_its_texture_and_its_size_in_units()
    {
        var sprite = new Sprite("s", Texture.Image("t", 200, 100), new Rect(50, 25, 100, 50), Vector2.Zero, Vector4.Zero, 25);
        // The region is divided by the texture size: 50 / 200, 25 / 100, 100 / 200, 50 / 100. Its
        // size in units is 100 / 25 by 50 / 25.
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), sprite.LocalTextureRect());
        Assert.Equal(new Vector2(4, 2), sprite.ObjectSize());
    }
}
