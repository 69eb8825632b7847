/*
 * Checks opening, choosing from and closing a dropdown's list. Each test makes a scene with one
 * dropdown of three options and clicks through it by pixel. The open list is an object under the
 * scene's root, not under the dropdown, and is looked up there by a name built from the dropdown's
 * own.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class DropdownTests
{
    /// <summary>
    /// The caller takes over the scene and must dispose it. The handler is attached after the
    /// options are added, so the list holds only later changes.
    /// </summary>
    static (InterfaceScene Scene, Dropdown Dropdown, SceneObject Item, List<int> Chosen) Make(Vector2 position)
    {
        var scene = new InterfaceScene();
        var caption = new Text();
        var dropdown = new Dropdown { CaptionText = caption, ItemHeight = 100 };
        var item = scene.Add("Choice", position, new Vector2(400, 100), null, new Image(), dropdown);
        item.Children(new SceneObject("Caption", rect: true).With(caption));
        dropdown.AddOptions(["Low", "Medium", "High"]);
        var chosen = new List<int>();
        dropdown.Changed += chosen.Add;
        return (scene, dropdown, item, chosen);
    }

    /// <summary>
    /// This works only while the list is open, since the entries are gone once it has closed.
    /// </summary>
    static SceneObject Entry(InterfaceScene scene, string name) => scene.Root.Find("Choice List/Entries/" + name)!;

    [Fact]
    public void A_click_opens_the_entries_under_the_dropdown_and_a_click_on_one_chooses_it_and_closes_the_list()
    {
        var (scene, dropdown, item, chosen) = Make(new Vector2(0, 300));
        using var _ = scene;
        Assert.Equal("", dropdown.CaptionText!.Content);

        scene.Click(scene.PixelOf(item));
        Assert.True(dropdown.IsExpanded);
        var first = scene.PixelOf(Entry(scene, "Low"));
        var below = scene.PixelOf(item);
        Assert.True(first.Y < below.Y, "The list is not under the dropdown.");
        Assert.Equal(below.X, first.X, 1);

        scene.Click(scene.PixelOf(Entry(scene, "High")));
        Assert.Equal(2, dropdown.Value);
        Assert.Equal("High", dropdown.CaptionText.Content);
        Assert.Equal([2], chosen);
        // A frame is run before the list is looked for, so that its removal can finish.
        scene.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Null(scene.Root.Find("Choice List"));
    }

    [Fact]
    public void A_dropdown_near_the_bottom_opens_its_list_above_it()
    {
        // The dropdown's lower edge is at -930 and the screen ends at -960, which leaves 30 units
        // for entries of 100 each.
        var (scene, dropdown, item, _) = Make(new Vector2(0, -880));
        using var _ = scene;
        scene.Click(scene.PixelOf(item));
        Assert.True(scene.PixelOf(Entry(scene, "High")).Y > scene.PixelOf(item).Y);
    }

    [Fact]
    public void A_click_beside_the_list_closes_it_unchanged_and_a_choice_outside_the_entries_is_none()
    {
        var (scene, dropdown, item, chosen) = Make(Vector2.Zero);
        using var _ = scene;
        dropdown.SetWithoutNotify(1);
        scene.Click(scene.PixelOf(item));
        // This pixel is near the lower left corner, far from both the dropdown and its list.
        scene.Click(new Vector2(10, 10));
        scene.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(1, dropdown.Value);
        Assert.Empty(chosen);

        dropdown.Value = 7;
        // There are three options, so 7 matches none and is stored as -1, with an empty caption,
        // rather than clamped to the last.
        Assert.Equal(-1, dropdown.Value);
        Assert.Equal("", dropdown.CaptionText!.Content);
        dropdown.ClearOptions();
        // With no options left, a click must not open an empty list.
        scene.Click(scene.PixelOf(item));
        Assert.False(dropdown.IsExpanded);
    }
}
