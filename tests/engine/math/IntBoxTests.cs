/*
 * Checks that an integer box sorts its corners and can be built from two of them.
 */
namespace Mirrowfen.Engine.Tests;

public class IntBoxTests
{
    [Fact]
    public void A_negative_size_puts_the_corners_the_right_way_round()
    {
        // The corner opposite (5, 5, 5) is (3, 8, 5), so only x has to swap its ends.
        var box = new IntBox(new(5, 5, 5), new(-2, 3, 0));
        Assert.Equal(new Vector3Int(3, 5, 5), box.Min);
        Assert.Equal(new Vector3Int(5, 8, 5), box.Max);
    }

    [Fact]
    public void Setting_both_corners_makes_min_the_position() =>
        Assert.Equal(new IntBox(new(1, 2, 3), new(3, 3, 3)), IntBox.MinMax(new(1, 2, 3), new(4, 5, 6)));
}
