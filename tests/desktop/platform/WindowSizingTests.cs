/*
 * Checks the arithmetic that turns a size in points into a window size in pixels that fits the
 * usable screen.
 */
namespace Mirrowfen.Desktop.Tests;

public sealed class WindowSizingTests
{
    /// <summary>
    /// 1200x300 at 1.5 is 1800x450; fitting the width of 1280 scales the height to 320, keeping the
    /// shape. A usable area of 0x0 causes no shrinking.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f, 1920, 1040, 540, 960)]
    [InlineData(540, 960, 2f, 3840, 2112, 1080, 1920)]
    [InlineData(540, 960, 1f, 1366, 720, 378, 672)]
    [InlineData(540, 960, 1f, 300, 2000, 300, 533)]
    [InlineData(540, 960, 1f, 0, 0, 540, 960)]
    [InlineData(1200, 300, 1.5f, 1280, 1024, 1280, 320)]
    public void The_window_opens_at_the_asked_size_times_the_screen_scale_and_shrinks_to_fit(
        int width, int height, float scale, int usableWidth, int usableHeight, int expectedWidth, int expectedHeight)
    {
        var size = WindowSizing.Fit(new Vector2Int(width, height), scale, new Vector2Int(usableWidth, usableHeight));

        Assert.Equal(new Vector2Int(expectedWidth, expectedHeight), size);
    }
}
