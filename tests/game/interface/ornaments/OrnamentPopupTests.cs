namespace Mirrowfen.Game.Tests.Interface.Ornaments;

public sealed class OrnamentPopupTests
{
    /// <summary>Rows of 100 with a spacing of 20; the list brings the row to the third place and keeps five in view.</summary>
    [Theory]
    [InlineData(5, 10, 360)]
    [InlineData(5, 6, 120)]
    [InlineData(1, 10, 0)]
    [InlineData(0, 10, 0)]
    [InlineData(4, 4, 0)]
    public void The_list_scrolls_the_first_row_that_can_be_taken_near_the_top(int index, int count, float expected) =>
        Assert.Equal(expected, OrnamentPopup.ScrollFor(index, count, 120, 2));
}
