/*
 * Checks the cells visited by plain and anti-aliased grid lines. Fixed examples pin down exact
 * cells and their order, and a property test with random end points covers the rules that hold for
 * every plain line.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class BresenhamTests
{
    static IEnumerable<(int, int)> Cells(IEnumerable<Vector2Int> cells) => cells.Select(c => (c.X, c.Y));

    [Fact]
    public void A_line_walks_every_cell_between_its_ends()
    {
        // The line climbs by 1 over 3 columns, so the step up falls between the second and third
        // cell.
        Assert.Equal([(0, 0), (1, 0), (2, 1), (3, 1)], Cells(Bresenham.SegmentCoordinates(new(0, 0), new(3, 1))));
        Assert.Equal([(2, 2)], Cells(Bresenham.SegmentCoordinates(new(2, 2), new(2, 2))));
        // Halfway down, x would be -0.5; the tie goes to the cell further along.
        Assert.Equal([(0, 0), (-1, -1), (-1, -2)], Cells(Bresenham.SegmentCoordinates(new(0, 0), new(-1, -2))));
    }

    [Fact]
    public void A_line_is_an_unbroken_chain_of_neighbours_from_end_to_end() =>
        Gen.Select(Gen.Int[-30, 30], Gen.Int[-30, 30], Gen.Int[-30, 30], Gen.Int[-30, 30]).Sample((x0, y0, x1, y1) =>
        {
            var cells = Bresenham.SegmentCoordinates(new(x0, y0), new(x1, y1)).ToList();
            return cells[0] == new Vector2Int(x0, y0) && cells[^1] == new Vector2Int(x1, y1)
                && cells.Count == Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0)) + 1
                && cells.Zip(cells.Skip(1))
                    .All(p => Math.Max(Math.Abs(p.First.X - p.Second.X), Math.Abs(p.First.Y - p.Second.Y)) == 1);
        });

    [Fact]
    public void An_anti_aliased_line_adds_side_cells_to_its_main_cells()
    {
        Assert.Equal([(0, 0)], Cells(Bresenham.SegmentCoordinatesAA(new(0, 0), new(0, 0))));
        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 0)], Cells(Bresenham.SegmentCoordinatesAA(new(0, 0), new(3, 0))));
        // The plain line holds (1, 0) and (2, 1); here (1, 1) and (2, 0) join them as side cells.
        // The level line above gains none.
        Assert.Equal([(0, 0), (1, 0), (1, 1), (2, 0), (2, 1), (3, 1)],
            Cells(Bresenham.SegmentCoordinatesAA(new(0, 0), new(3, 1))));
    }

    [Fact]
    public void A_walk_cannot_be_restarted()
    {
        using var walk = Bresenham.SegmentCoordinates(new(0, 0), new(3, 1)).GetEnumerator();
        walk.MoveNext();
        Assert.Throws<NotSupportedException>(walk.Reset);
    }
}
