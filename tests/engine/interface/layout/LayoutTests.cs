/*
 * Checks the sizes and places that layout components give their children. Each test builds a small
 * tree, steps the scene so that the layout runs, and then compares rectangles with numbers worked
 * out by hand. Containers are centred on their own origin and y grows upward, so a list 1000 units
 * high has its top at 500 and is filled downward from there.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class LayoutTests
{
    /// <summary>A child's rectangle in its parent's space.</summary>
    static Rect Placed(SceneObject child)
    {
        // The rectangle is relative to the child's own pivot, so the local position is added to
        // bring children of one parent into a common space where they can be compared.
        var r = child.Rect.Rect;
        var at = child.Transform.LocalPosition;
        return new Rect(r.X + at.X, r.Y + at.Y, r.Width, r.Height);
    }

    /// <summary>
    /// The children are made in the order of the sizes, which is also their sibling order and thus
    /// the order in which a layout places them.
    /// </summary>
    static SceneObject[] Children(InterfaceScene scene, SceneObject parent, params Vector2[] sizes) =>
        sizes.Select((size, i) => scene.Add($"Item {i}", Vector2.Zero, size, parent, new Image())).ToArray();

    [Fact]
    public void A_vertical_layout_stacks_its_children_from_the_top_inside_its_padding()
    {
        using var scene = new InterfaceScene();
        var list = scene.Add("List", Vector2.Zero, new Vector2(400, 1000), null, new VerticalLayout
        {
            Padding = new Padding(10, 20, 30, 40),
            Spacing = 5,
            ControlChildWidth = true,
            ChildForceExpandWidth = true,
        });
        var items = Children(scene, list, new(100, 50), new(100, 60), new(100, 70));

        scene.Step();

        // The list spans -200 to 200 across, less 10 on the left and 20 on the right. The first
        // item starts 30 below the top, at 470, and ends at 420; the next starts 5 lower, at 415.
        // Heights are not controlled, so each child keeps its own.
        Assert.Equal(Rect.MinMax(-190, 420, 180, 470), Placed(items[0]));
        Assert.Equal(Rect.MinMax(-190, 355, 180, 415), Placed(items[1]));
        Assert.Equal(Rect.MinMax(-190, 280, 180, 350), Placed(items[2]));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, -300f, -100f, 100f)]
    [InlineData(Alignment.Top, -250f, -50f, 150f)]
    public void Slots_of_a_force_expanded_row_hold_uncontrolled_children_at_the_child_alignment(
        Alignment alignment, float first, float second, float third)
    {
        using var scene = new InterfaceScene();
        var row = scene.Add("Row", Vector2.Zero, new Vector2(600, 100), null, new HorizontalLayout
        {
            ChildForceExpandWidth = true,
            ChildAlignment = alignment,
        });
        var items = Children(scene, row, new(100, 100), new(100, 100), new(100, 100));

        scene.Step();

        // Three slots share 600 units, so they are 200 wide and start at -300, -100 and 100. A
        // child of 100 leaves half its slot free: aligned left it starts with the slot, centred it
        // starts 50 later.
        Assert.Equal([first, second, third], items.Select(i => Placed(i).XMin));
        Assert.All(items, i => Assert.Equal(new Vector2(100, 100), i.Rect.Size));
    }

    [Fact]
    public void Spare_width_goes_to_the_flexible_child_and_a_short_row_shrinks_toward_the_minimums()
    {
        using var scene = new InterfaceScene();
        var row = scene.Add("Row", Vector2.Zero, new Vector2(500, 100), null, new HorizontalLayout { ControlChildWidth = true });
        var grow = scene.Add("Grow", Vector2.Zero, new Vector2(10, 100), row,
            new LayoutElement { MinWidth = 50, PreferredWidth = 100, FlexibleWidth = 1 });
        var keep = scene.Add("Keep", Vector2.Zero, new Vector2(10, 100), row,
            new LayoutElement { MinWidth = 50, PreferredWidth = 100 });

        scene.Step();
        // The preferred widths add up to 200 and leave 300 of the 500 spare. Only the first child
        // is flexible, so it takes all of it and becomes 400 wide.
        Assert.Equal((400f, 100f), (grow.Rect.Size.X, keep.Rect.Size.X));

        row.Rect.SizeDelta = new Vector2(150, 100);
        scene.Step();
        // A width of 150 lies halfway between the minimums' sum of 100 and the preferred sum of
        // 200, so each child gets halfway from 50 to 100. Flexibility plays no part when there is
        // no spare width.
        Assert.Equal((75f, 75f), (grow.Rect.Size.X, keep.Rect.Size.X));
    }

    [Fact]
    public void A_grid_fills_rows_of_fixed_columns_from_the_top_left()
    {
        using var scene = new InterfaceScene();
        var grid = scene.Add("Grid", Vector2.Zero, new Vector2(300, 400), null, new GridLayout
        {
            CellSize = new Vector2(100, 100),
            Spacing = new Vector2(10, 10),
            Constraint = GridConstraint.FixedColumns,
            ConstraintCount = 2,
        });
        var items = Children(scene, grid, Enumerable.Repeat(new Vector2(20, 20), 5).ToArray());

        scene.Step();

        // The grid's top left corner is (-150, 200), and a cell with its spacing takes 110 units
        // each way. The fifth child starts a third row at 200 - 220 = -20.
        var expected = new[] { (-150f, 200f), (-40f, 200f), (-150f, 90f), (-40f, 90f), (-150f, -20f) };
        Assert.Equal(expected, items.Select(i => (Placed(i).XMin, Placed(i).YMax)));
        // The children were made 20 by 20, so this shows that the cell size replaces their own.
        Assert.All(items, i => Assert.Equal(new Vector2(100, 100), i.Rect.Size));
    }

    [Fact]
    public void A_content_size_fitter_grows_a_list_to_its_children_and_their_wrapped_texts()
    {
        using var scene = new InterfaceScene();
        var content = scene.Add("Content", Vector2.Zero, new Vector2(400, 10), null,
            new VerticalLayout { Padding = new Padding(0, 0, 20, 20), Spacing = 10, ControlChildHeight = true },
            new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (var i = 0; i < 4; i++)
            scene.Add($"Row {i}", Vector2.Zero, new Vector2(400, 0), content, new LayoutElement { PreferredHeight = 80 });
        var text = new Text { Content = "one two three four five six seven eight nine ten", FontSize = 40 };
        // The text gives no height of its own, so the list has to ask for the height of its lines
        // once wrapped at 400 units.
        scene.Add("Words", Vector2.Zero, new Vector2(400, 0), content, text);

        scene.Step();

        var textHeight = text.Rect.Size.Y;
        Assert.True(textHeight > 100, $"the words wrap over lines: {textHeight}");
        // The terms are the top and bottom padding of 20 each, four rows of 80, the four gaps
        // between five children, and the text. The initial height of 10 has no share in it.
        Assert.Equal(40 + 4 * 80 + 4 * 10 + textHeight, content.Rect.Size.Y, 3);
        Assert.True(text.Layout.Fits);
    }

    [Fact]
    public void Moving_a_child_among_its_siblings_lays_the_list_out_again()
    {
        using var scene = new InterfaceScene();
        var list = scene.Add("List", Vector2.Zero, new Vector2(200, 400), null, new VerticalLayout());
        var items = Children(scene, list, new(100, 50), new(100, 50));
        scene.Step();

        items[1].Transform.SetAsFirstSibling();
        scene.Step();

        // The list's top is at 200, so the child moved to the front starts there and the other
        // starts 50 lower. No size changed, so the new order alone must trigger the layout.
        Assert.Equal((200f, 150f), (Placed(items[1]).YMax, Placed(items[0]).YMax));
    }
}
