/*
 * Checks the press animation of a button that grows to 1.15 times its rest scale and shrinks back.
 * Place puts a button in a fresh scene, the tests press, release or click it through the scene's
 * pointer, and Watch records the scale frame by frame. Scales are compared with the rest scale the
 * item had before the button was added, which some tests set to 2 to tell a relative growth from a
 * fixed one.
 */
using OrvanExtra;
using Mirrowfen.Game;

namespace Mirrowfen.Extras.Tests.Buttons;

public sealed class ScaleButtonTests
{
    static (ScaleButton Button, Image Image, SceneObject Item) Place(WidgetScene scene, float rest = 1)
    {
        var image = new Image();
        var button = new ScaleButton { NormalColor = Kit.Buy };
        var item = scene.Add("Press", Vector2.Zero, new Vector2(300, 120), null, image);
        // Set before the button is added, so that the button meets the item already at its rest
        // scale.
        item.Transform.LocalScale = new Vector3(rest);
        item.Add(button);
        scene.Step();
        return (button, image, item);
    }

    /// <summary>The scale at each of the next frames.</summary>
    static List<float> Watch(WidgetScene scene, SceneObject item, int frames)
    {
        var scales = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            // Steps before reading, so index 0 is the scale after one frame.
            scene.Step();
            scales.Add(item.Transform.LocalScale.X);
        }
        return scales;
    }

    [Fact]
    public void A_quick_tap_grows_the_whole_way_before_it_shrinks_back_and_never_changes_the_colour()
    {
        using var scene = new WidgetScene();
        var (button, image, item) = Place(scene);
        var clicks = 0;
        button.onClick += () => clicks++;

        scene.Click(item);
        Assert.True(button.GoingUp);
        Assert.Equal(Kit.Buy, image.Tint);
        var scales = Watch(scene, item, 24);

        Assert.Equal(1, clicks);
        // The pointer is already up when watching starts, so reaching the full 1.15 shows that the
        // release did not cut the growth short. Index 2 to 6 means the peak comes on the third to
        // seventh frame.
        var peak = scales.IndexOf(scales.Max());
        Assert.Equal(1.15f, scales[peak], 3);
        Assert.InRange(peak, 2, 6);
        Assert.Equal(1, scales[^1], 4);
        Assert.False(button.GoingUp || button.GoingDown);
    }

    [Fact]
    public void A_held_button_stays_grown_until_it_is_let_go()
    {
        using var scene = new WidgetScene();
        var (_, _, item) = Place(scene, rest: 2);
        scene.Press(item);
        scene.Play(0.5);
        // 2 * 1.15 = 2.3: the growth multiplies the rest scale.
        Assert.Equal(2.3f, item.Transform.LocalScale.X, 3);

        scene.Release(item);
        scene.Play(0.2);
        Assert.Equal(2, item.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_press_during_the_shrink_grows_again_then_shrinks_at_once_while_still_held()
    {
        using var scene = new WidgetScene();
        var (button, _, item) = Place(scene);
        scene.Click(item);
        scene.Play(0.12);
        Assert.True(button.GoingUp);

        scene.Press(item);
        var scales = Watch(scene, item, 24);

        // The pointer is still down although the scale is back at 1, so this second press, unlike
        // a first one, does not hold the button grown.
        Assert.True(scene.World.Input.PointerHeld);
        Assert.Equal(1.15f, scales.Max(), 2);
        Assert.Equal(1, scales[^1], 4);
    }

    [Fact]
    public void Disabling_the_button_mid_growth_puts_its_rest_scale_back_at_once()
    {
        using var scene = new WidgetScene();
        var (button, _, item) = Place(scene, rest: 2);
        scene.Press(item);
        scene.Step(2);
        Assert.True(item.Transform.LocalScale.X > 2);

        // No step follows before the checks, so the scale must be put back within this assignment.
        // The routine must also have stopped, or it could write another scale later.
        button.Enabled = false;

        Assert.Equal(new Vector3(2), item.Transform.LocalScale);
        Assert.False(button.ScaleRoutine.IsRunning);
    }

    [Fact]
    public void A_button_that_takes_no_presses_neither_grows_nor_clicks()
    {
        using var scene = new WidgetScene();
        var (button, _, item) = Place(scene);
        var clicks = 0;
        button.onClick += () => clicks++;
        button.Interactable = false;

        scene.Click(item);
        var scales = Watch(scene, item, 12);

        Assert.Equal(0, clicks);
        // Twelve frames go past the seventh, the latest at which a growing button may peak.
        Assert.All(scales, s => Assert.Equal(1, s, 4));
    }
}
