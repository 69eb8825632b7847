/*
 * Checks the scroll position of the ornament list, first as plain arithmetic through ScrollFor and
 * then on a popup shown in a running game. Both expect the first ornament that can be taken in
 * third place, held within the ends of the list.
 */
using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Interface.SettingsPopups;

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

    /// <summary>
    /// The rows scrolled are first minus 2, kept between 0 and count minus 5: 10 rows with first 5
    /// give 3, while 6 rows give 1.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3)]
    [InlineData(6, 5, 1)]
    [InlineData(10, 1, 0)]
    public void The_shown_list_is_as_tall_as_its_rows_and_stays_scrolled_to_the_first_that_can_be_taken(int count,
        int first, int rowsScrolled)
    {
        using var screen = new ScreenGame();
        // Enough for the cost of 10, so Ready alone decides which row can be taken.
        Vantric.Settings.Gold = 1000;
        var ornaments = Enumerable.Range(0, count).Select(i => new OrnamentData
        {
            id = "ornament-" + i,
            name = "Ornament " + i,
            description = "Dig on",
            cost = 10,
            Ready = i >= first,
        }).ToArray();
        PopupController.Instance!.Show<OrnamentPopup>(true, ornaments, false, true);
        screen.Game.Step(2);

        var popup = Assert.IsType<OrnamentPopup>(screen.Current);
        const float Step = OrnamentPopupView.RowHeight + OrnamentPopupView.Spacing;
        // The content has one extra unit of height per row, which the scroll offset below does not
        // include.
        Assert.Equal((Step + 1) * count, popup.content!.Rect.Height, 0.01f);
        Assert.Equal(Step * rowsScrolled, popup.content.AnchoredPosition.Y, 0.01f);
    }
}
