/*
 * Checks how buttons and toggles look and respond while the pointer acts on them. Events are
 * queued in pixels and take effect as the scene is stepped; several steps in a row let the change
 * of scale and tint run to its end. The button works on its object's scale and on the image's
 * tint, so the tests read both and require the authored values back afterwards.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class ButtonTests
{
    [Fact]
    public void A_held_button_shrinks_and_darkens_then_comes_back_to_its_authored_scale()
    {
        using var scene = new InterfaceScene();
        var image = new Image();
        var button = new Button();
        var item = scene.Add("Button", Vector2.Zero, new Vector2(300, 120), null, image, button);
        // A scale other than one shows that the pressed scale multiplies the authored one rather
        // than replacing it.
        item.Transform.LocalScale = new Vector3(2, 2, 1);
        var pixel = scene.PixelOf(item);

        scene.World.Input.Push(InputEvent.Down(pixel));
        scene.Step(10);
        Assert.Equal(ButtonState.Pressed, button.State);
        Assert.Equal(button.PressedColor, image.Tint);
        Assert.Equal(2 * button.PressedScale, item.Transform.LocalScale.X, 4);

        scene.World.Input.Push(InputEvent.Up(pixel));
        scene.Step(10);
        Assert.Equal(ButtonState.Normal, button.State);
        Assert.Equal(Color.White, image.Tint);
        // The comparison is exact: the authored scale must be restored as it was, or small errors
        // would add up over many presses.
        Assert.Equal(new Vector3(2, 2, 1), item.Transform.LocalScale);
    }

    [Fact]
    public void A_press_that_becomes_a_drag_lets_the_button_go_at_once()
    {
        using var scene = new InterfaceScene();
        var button = new Button();
        var item = scene.Add("Button", Vector2.Zero, new Vector2(300, 300), null, new Image(), button);
        var pixel = scene.PixelOf(item);

        scene.World.Input.Push(InputEvent.Down(pixel));
        scene.Step();
        // The pointer moves 40 pixels but stays on the button, which reaches 75 pixels from its
        // centre. It is let go because the press turned into a drag, while the pointer is still
        // down.
        scene.World.Input.Push(InputEvent.Move(pixel + new Vector2(0, 40)));
        scene.Step();

        Assert.Equal(ButtonState.Normal, button.State);
    }

    [Fact]
    public void A_button_that_takes_no_presses_shows_it_and_neither_reacts_nor_clicks()
    {
        using var scene = new InterfaceScene();
        var image = new Image();
        var clicks = 0;
        var button = new Button { Interactable = false };
        button.Clicked += () => clicks++;
        var item = scene.Add("Button", Vector2.Zero, new Vector2(300, 120), null, image, button);

        scene.Click(scene.PixelOf(item));

        Assert.Equal(0, clicks);
        Assert.Equal(ButtonState.Disabled, button.State);
        Assert.Equal(button.DisabledColor, image.Tint);
        // A disabled button changes its tint but not its scale, even after a press.
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
    }

    [Fact]
    public void A_button_switched_off_while_held_comes_back_at_its_own_size()
    {
        using var scene = new InterfaceScene();
        var button = new Button();
        var item = scene.Add("Button", Vector2.Zero, new Vector2(300, 120), null, new Image(), button);
        scene.World.Input.Push(InputEvent.Down(scene.PixelOf(item)));
        scene.Step(3);

        button.Enabled = false;

        // No step runs after the button is disabled, so its scale has to be restored while it is
        // being switched off; no later update would do it.
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
    }

    [Fact]
    public void A_toggle_flips_at_each_click_and_shows_its_mark_only_while_on()
    {
        using var scene = new InterfaceScene();
        var mark = new Image { RaycastTarget = false };
        var toggle = new Toggle();
        var changes = new List<bool>();
        toggle.Changed += changes.Add;
        var item = scene.Add("Toggle", Vector2.Zero, new Vector2(100, 100), null, new Image(), toggle);
        scene.Add("Mark", Vector2.Zero, new Vector2(60, 60), item, mark);
        // The toggle starts off, so handing it the mark has to hide it, as the first assertion
        // expects before any click.
        toggle.Checkmark = mark;
        var pixel = scene.PixelOf(item);

        Assert.False(mark.Enabled);
        scene.Click(pixel);
        Assert.True(toggle.IsOn && mark.Enabled);
        scene.Click(pixel);
        toggle.SetWithoutNotify(true);

        // Two clicks report on and then off. The silent change that follows adds no third entry,
        // yet still shows the mark.
        Assert.Equal([true, false], changes);
        Assert.True(mark.Enabled);
    }
}
