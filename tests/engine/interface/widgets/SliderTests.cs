/*
 * Checks how a slider turns pointer positions into values and how it limits values set from code.
 * The first test drags across a slider with a fill and a handle, stepping one frame per event. The
 * second sets values directly and counts the Changed events.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class SliderTests
{
    [Fact]
    public void A_press_and_a_drag_set_the_value_along_the_track_and_move_the_fill_and_handle_with_it()
    {
        using var scene = new InterfaceScene();
        var fill = new SceneObject("Fill", rect: true);
        var handle = new SceneObject("Handle", rect: true);
        var slider = new Slider { MinValue = 10, MaxValue = 20, Fill = fill.Rect, Handle = handle.Rect };
        var item = scene.Add("Slider", Vector2.Zero, new Vector2(400, 60), null, new Image(), slider);
        item.Children(fill, handle);
        var values = new List<float>();
        slider.Changed += values.Add;
        var centre = scene.PixelOf(item);
        // The canvas is 1080 units across a screen of 540 pixels: the track is 200 pixels long.

        scene.World.Input.Push(InputEvent.Down(centre + new Vector2(50, 0)));
        scene.Step();
        Assert.Equal(17.5f, slider.Value, 3);
        scene.World.Input.Push(InputEvent.Move(centre + new Vector2(-60, 0)));
        scene.Step();
        // Far beyond the left end, the value stops at the minimum instead of going on below it.
        scene.World.Input.Push(InputEvent.Move(centre + new Vector2(-500, 0)));
        scene.Step();
        scene.World.Input.Push(InputEvent.Up(centre + new Vector2(-500, 0)));
        scene.Step();

        Assert.Equal(10, slider.Value);
        Assert.Equal(17.5f, values[0], 3);
        // The horizontal anchors carry the value's share of the range, which is 0 at the minimum.
        // The vertical anchors stay as they are.
        Assert.Equal(new Vector2(0, 1), fill.Rect.AnchorMax);
        Assert.Equal(new Vector2(0, 0.5f), handle.Rect.AnchorMin);
    }

    [Fact]
    public void A_value_set_from_code_is_kept_between_the_ends_and_a_quiet_one_raises_nothing()
    {
        using var scene = new InterfaceScene();
        var slider = new Slider();
        scene.Add("Slider", Vector2.Zero, new Vector2(400, 60), null, new Image(), slider);
        var raised = 0;
        slider.Changed += _ => raised++;
        slider.Value = 3;
        slider.Value = float.NaN;
        slider.SetWithoutNotify(0.5f);
        Assert.Equal(0.5f, slider.Value);
        // Both assignments through Value raised the event, NaN included. The quiet one changed the
        // value without adding to the count.
        Assert.Equal(2, raised);
        // Lowering the maximum below the current value pulls the value down with it.
        slider.MaxValue = 0.25f;
        Assert.Equal(0.25f, slider.Value);
    }
}
