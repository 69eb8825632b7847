/*
 * Checks the extension methods on vectors, matrices, rectangles and boxes, mostly for the
 * conventions callers depend on: the order of corners, planes and cells, which edges count as
 * inside, and what zero extents or swapped bounds produce. The inverse-lerp and lerp pair gets the
 * closest look, as it maps points to grid cells and back, and a sampled test confirms that one
 * undoes the other. Random positions use scripted dice, so the order of draws can be checked.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class MathExtensionsTests
{
    /// <summary>
    /// Minimum and maximum y are both 1, so an inverse lerp on that axis divides by zero.
    /// </summary>
    static readonly Box Flat = Box.MinMax(new(0, 1, 0), new(2, 1, 2));

    [Fact]
    public void An_axis_of_zero_extent_gives_infinities_or_NaN_unclamped_and_zero_clamped()
    {
        // On y the factors are 1 / 0, -1 / 0 and 0 / 0.
        var factors = new[] { 2f, 0f, 1f }.Select(y => Flat.InnerInverseLerp(new(1, y, 1)).Y).ToArray();
        Assert.Equal([float.PositiveInfinity, float.NegativeInfinity, float.NaN], factors);
        // Flooring such factors saturates at the int limits and turns NaN into 0, so an unclamped
        // cell index can be huge.
        Assert.Equal([int.MaxValue, int.MinValue, 0], factors.Select(Scalar.FloorToInt));
        // Clamping gives 0 for all three, even for the point above, where positive infinity might
        // suggest 1.
        Assert.All(new[] { 2f, 0f, 1f }, y => Assert.Equal(0f, Flat.InnerInverseLerp(new(1, y, 1), clamped: true).Y));
    }

    [Fact]
    public void Inner_lerp_clamps_its_factors_and_the_unclamped_form_extrapolates()
    {
        var box = Box.MinMax(new(0, 0, 0), new(4, 2, 6));
        // Factors -0.5 and 1.5 are held to 0 and 1; the unclamped form carries on to 4 * -0.5 = -2
        // and 6 * 1.5 = 9.
        Assert.Equal(new Vector3(0, 1, 6), box.InnerLerp(-0.5f, 0.5f, 1.5f));
        Assert.Equal(new Vector3(-2, 1, 9), box.InnerLerpUnclamped(-0.5f, 0.5f, 1.5f));
    }

    [Fact]
    public void A_point_and_its_grid_cell_convert_both_ways()
    {
        var box = Box.MinMax(Vector3.Zero, new(4, 2, 1));
        var grid = new Vector3(4, 2, 1);
        // The factor times the grid size is 3.999 on x, floored to cell 3. Going back gives the
        // cell's minimum corner, not the starting point.
        var cell = box.InnerInverseLerp(new(3.999f, 1.999f, 0.999f)).Mult(grid).Floored();
        Assert.Equal(new Vector3Int(3, 1, 0), cell);
        Assert.Equal(new Vector3(3, 1, 0), box.InnerLerpUnclamped(((Vector3)cell).Divide(grid)));
    }

    /// <summary>
    /// Sizes start at 0.5 because a zero extent has no inverse. The points reach well outside the
    /// boxes, which is why the unclamped form is needed.
    /// </summary>
    [Fact]
    public void Unclamped_inner_lerp_undoes_the_inverse_lerp() =>
        Gen.Select(Gen.Float[-50, 50].Array[3], Gen.Float[0.5f, 20].Array[3], Gen.Float[-100, 100].Array[3])
            .Sample((c, s, p) =>
            {
                var box = Box.FromSize(new(c[0], c[1], c[2]), new(s[0], s[1], s[2]));
                var point = new Vector3(p[0], p[1], p[2]);
                return Vector3.Distance(point, box.InnerLerpUnclamped(box.InnerInverseLerp(point))) < 0.001f;
            });

    [Fact]
    public void Component_wise_operations_follow_the_float_rules()
    {
        var quotient = new Vector3(1, 0, 0).Divide(new Vector3(0, 0, 1));
        Assert.Equal(float.PositiveInfinity, quotient.X);
        Assert.True(float.IsNaN(quotient.Y));
        Assert.Equal(0f, quotient.Z);
        // Halves round to the even neighbour: 2.5 to 2, 3.5 to 4.
        Assert.Equal(new Vector3Int(2, -2, 4), new Vector3(2.5f, -2.5f, 3.5f).Rounded());
        // Floor goes down rather than towards zero, so -0.5 becomes -1.
        Assert.Equal(new Vector2Int(-1, 0), new Vector2(-0.5f, 0.5f).Floored());
        Assert.Equal(new Vector2Int(0, 1), new Vector2(-0.5f, 0.5f).Ceiled());
        // The tolerance lies between 7e-6 and 2e-5.
        Assert.True(new Vector3(7e-6f, 0, 0).IsZero());
        Assert.False(new Vector2(0, 2e-5f).IsZero());
        Assert.Equal(new Vector3(1, 0, 3), new Vector3(1, 2, 3).Flat());
        // On x the lower bound 10 exceeds the upper bound 0; the lower one wins and nothing is
        // thrown.
        Assert.Equal(new Vector3(10, 0, 3), new Vector3(5, -5, 3).Clamp(new(10, 0, 0), new(0, 10, 10)));
        Assert.Equal(new Vector2(2, 6), new Vector2(1, 2).Mult(2, 3));
    }

    [Fact]
    public void A_matrix_gives_its_translation_and_the_lengths_of_its_axes()
    {
        // Scale is applied first and translation last, so rotation changes the axes' directions
        // but not their lengths.
        var m = Matrix4x4.CreateScale(2, 3, 4) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(5, 6, 7);
        Near.Equal(new(5, 6, 7), m.Position());
        Near.Equal(new(2, 3, 4), m.Scale());
    }

    /// <summary>
    /// Each four numbers are x, y, width and height. Counts below one are treated as one, so 0
    /// columns by 2 rows gives two full-width strips.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 0f, 0, 10, 2, 0, 2, 10, 2 })]
    [InlineData(-3, 1, new[] { 0f, 0, 10, 4 })]
    [InlineData(2, 1, new[] { 0f, 0, 5, 4, 5, 0, 5, 4 })]
    public void Split_cuts_equal_cells_row_by_row_from_the_minimum_corner(int cols, int rows, float[] cells)
    {
        var rect = new Rect(0, 0, 10, 4);
        Assert.Equal(cells.Chunk(4).Select(c => new Rect(c[0], c[1], c[2], c[3])), rect.Split(cols, rows));
    }

    [Fact]
    public void Split_and_its_two_dimensional_form_agree()
    {
        var rect = new Rect(1, 2, 9, 6);
        var flat = rect.Split(3, 2);
        var grid = rect.Split2D(3, 2);
        Assert.Equal(new Rect(4, 2, 3, 3), flat[1]);
        // The flat list runs along a row first, while the grid is indexed column first.
        for (var r = 0; r < 2; r++)
            for (var c = 0; c < 3; c++)
                Assert.Equal(flat[r * 3 + c], grid[c, r]);
    }

    [Fact]
    public void A_rectangle_contains_another_only_short_of_its_maximum_edges()
    {
        var r = new Rect(0, 0, 4, 4);
        // The maximum edges are excluded, so a rectangle does not contain itself. Below, 1 + 3 = 4
        // touches the edge and fails too.
        Assert.False(r.Contains(r));
        Assert.True(r.Contains(new Rect(0, 0, 3.9f, 3.9f)));
        Assert.False(r.Contains(new Rect(1, 1, 3, 1)));
        Assert.Equal(new Vector2(4, 0), r.Clamp(new Vector2(9, -1)));
    }

    [Fact]
    public void Rectangle_shapes_keep_their_defining_point()
    {
        var r = new Rect(2, 2, 4, 2);
        // Scaling keeps the centre (4, 3).
        Assert.Equal(new Rect(3, 2.5f, 2, 1), r.Scale(0.5f));
        // The amount is added on each side, so width 4 becomes 6; by -1 the height of 2 shrinks to
        // exactly 0.
        Assert.Equal(new Rect(1, 0, 6, 6), r.Grown(new Vector2(1, 2)));
        Assert.Equal(new Rect(3, 3, 2, 0), r.Grown(-1));
        // Position and size are both divided by the given extents.
        Assert.Equal(new Rect(1, 2, 2, 2), r.Normalized(2, 1));
        Assert.Equal(new Rect(-1, 0, 2, 4), default(Rect).FromCenter(new(0, 2), new(2, 4)));
        // The factors are minimum x, minimum y, maximum x, maximum y. The right side lands at 3,
        // left of 4, and the width stays negative instead of being swapped.
        Assert.Equal(new Rect(4, 2.5f, -1, 0.5f), r.InnerLerp(0.5f, 0.25f, 0.25f, 0.5f));
        Assert.Equal(new Vector2(6, 2), r.InnerLerp(2, -1));
        Assert.Equal(new Rect(1, 2, 2, 4), Box.MinMax(new(1, 2, 3), new(3, 6, 9)).AsRect());
    }

    [Fact]
    public void Random_positions_draw_x_first()
    {
        // Five draws in order: 0.25 * 10 and 1 * 4 for the rectangle, then 0.5 * 2, 0 * 4 and 1 *
        // 6 for the box. A different axis order would change the results.
        using var dice = ScriptedDice.Install(0.25f, 1f, 0.5f, 0f, 1f);
        Assert.Equal(new Vector2(2.5f, 4), new Rect(0, 0, 10, 4).RandomPosition());
        Assert.Equal(new Vector3(1, 0, 6), Box.MinMax(Vector3.Zero, new(2, 4, 6)).RandomPosition());
    }

    [Fact]
    public void Corners_come_in_their_fixed_order()
    {
        // Goes up the left side first, clockwise with y up. Box corners instead count like binary
        // digits, with z changing fastest and x slowest.
        Assert.Equal([new(0, 0), new(0, 2), new(1, 2), new(1, 0)], new Rect(0, 0, 1, 2).GetCorners());
        var corners = Box.MinMax(Vector3.Zero, Vector3.One).GetCorners();
        Assert.Equal([new(0, 0, 0), new(0, 0, 1), new(0, 1, 0), new(0, 1, 1)], corners.Take(4));
        Assert.Equal([new(1, 0, 0), new(1, 0, 1), new(1, 1, 0), new(1, 1, 1)], corners.Skip(4));
        Assert.Equal(corners.Select(c => new Vector3Int((int)c.X, (int)c.Y, (int)c.Z)),
            IntBox.MinMax(Vector3Int.Zero, Vector3Int.One).GetCorners());
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void Face_planes_run_minus_x_z_y_then_plus_x_z_y(bool normalsInside, float sign)
    {
        var box = Box.MinMax(new(1, 2, 3), new(4, 5, 6));
        var planes = box.GetPlanes(normalsInside);
        Vector3[] normals = [-Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY];
        Assert.Equal(normals.Select(n => n * sign), planes.Select(p => p.Normal));
        // The first three planes pass through the minimum corner and the last three through the
        // maximum; flipping the normals must not move them.
        for (var i = 0; i < 6; i++) Assert.Equal(0f, Plane.DotCoordinate(planes[i], i < 3 ? box.Min : box.Max), 0.0001f);
    }

    [Fact]
    public void A_ray_from_inside_meets_the_nearest_face_ahead()
    {
        var box = Box.FromSize(new(1, 1, 1), new(4, 2, 6));
        Assert.True(box.IntersectRayFromInside(new Ray(box.Center, Vector3.UnitX), out var dist));
        Assert.Equal(2f, dist, 0.0001f);
        // The x face is 2 away and the z face 3, so the ray leaves through x after moving 2 on
        // both axes: a true length of √8.
        Assert.True(box.IntersectRayFromInside(new Ray(box.Center, new Vector3(1, 0, 1)), out dist));
        Assert.Equal(MathF.Sqrt(8), dist, 0.0001f);
        // The origin is outside, so the call fails although the ray points at the box.
        Assert.False(box.IntersectRayFromInside(new Ray(new(10, 1, 1), -Vector3.UnitX), out dist));
        Assert.Equal(0f, dist);
    }

    [Fact]
    public void Integer_boxes_grow_to_a_point_and_by_an_amount()
    {
        var box = IntBox.MinMax(new(0, 0, 0), new(2, 2, 2));
        // These calls change the box in place, so each expected value builds on the one before.
        box.Encapsulate(new Vector3Int(-1, 5, 1));
        Assert.Equal(IntBox.MinMax(new(-1, 0, 0), new(2, 5, 2)), box);
        box.Expand(1);
        Assert.Equal(IntBox.MinMax(new(-2, -1, -1), new(3, 6, 3)), box);
        // Negative amounts shrink both sides: y goes from -1..6 to 1..4.
        box.Expand(new Vector3Int(0, -2, 0));
        Assert.Equal(IntBox.MinMax(new(-2, 1, -1), new(3, 4, 3)), box);
    }
}
