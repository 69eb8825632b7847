/*
 * Tests the button that grows while held: its scaling, its clock, its invoke-once rule and its
 * behaviour when blocked or disabled. The fixture puts one button in a scene of its own, counts
 * its clicks and sends pointer events to its centre. Scale is read from the object itself, and
 * ScaleFactor is the button's multiplier over the authored scale.
 */
namespace Mirrowfen.Game.Tests.Interface.Widgets;

public sealed class RippleButtonTests
{
    sealed class Fixture : IDisposable
    {
        /// <summary>
        /// An authored scale of 2 tells multiplying from overwriting: a held button must reach 2 ×
        /// 1.2 = 2.4, where a plain overwrite would give 1.2.
        /// </summary>
        public Fixture(RippleButton button, float scale = 2)
        {
            Button = button;
            button.onClick.Add(() => Clicks++);
            Item = Scene.Add("Button", Vector2.Zero, new Vector2(300, 120), null, new Image(), button);
            Item.Transform.LocalScale = new Vector3(scale, scale, 1);
            Scene.Step();
        }

        public WidgetScene Scene { get; } = new();

        public RippleButton Button { get; }

        public SceneObject Item { get; }

        public int Clicks { get; private set; }

        public float Scale => Item.Transform.LocalScale.X;

        /// <summary>
        /// Ten frames are enough for the growth to finish; the first test finds it complete after 3
        /// + 5 = 8.
        /// </summary>
        public void Press(int frames = 10) => Scene.Push(InputEvent.Down(Pointer.CentreOf(Item)), frames);

        public void Release(int frames = 10) => Scene.Push(InputEvent.Up(Pointer.CentreOf(Item)), frames);

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void A_held_button_grows_over_its_authored_scale_and_shrinks_back_to_it_when_let_go()
    {
        using var f = new Fixture(new RippleButton());

        // After three frames the scale must lie strictly between 2 and 2.4, which shows that it
        // grows gradually and does not jump.
        f.Scene.Push(InputEvent.Down(Pointer.CentreOf(f.Item)), 3);
        Assert.InRange(f.Scale, 2.05f, 2.35f);
        f.Scene.Step(5);
        Assert.Equal(2.4f, f.Scale, 4);
        Assert.Equal(1.2f, f.Button.ScaleFactor, 4);

        f.Release();
        Assert.Equal(2, f.Scale, 4);
        Assert.Equal(1, f.Button.ScaleFactor, 4);
        Assert.Equal(1, f.Clicks);
    }

    [Fact]
    public void A_realtime_button_reacts_while_the_game_is_stopped_and_a_game_time_one_waits()
    {
        using var realtime = new Fixture(new RippleButton());
        realtime.Scene.World.Time.Scale = 0;
        realtime.Press();
        Assert.Equal(2.4f, realtime.Scale, 4);

        // Each fixture has a world of its own, so time must be stopped here again. The button
        // stays at 2 because its animation follows the stopped game time.
        using var gameTime = new Fixture(new RippleButton { realtime = false });
        gameTime.Scene.World.Time.Scale = 0;
        gameTime.Press();
        Assert.Equal(2, gameTime.Scale, 4);
    }

    [Fact]
    public void An_invoke_once_button_clicks_once_until_it_is_reset_or_enabled_again()
    {
        using var f = new Fixture(new RippleButton { invokeOnce = true });

        // The second click of each pair must be swallowed; after that the test rearms the button
        // in two ways, by an explicit reset and by switching its object off and on.
        f.Scene.Click(f.Item);
        f.Scene.Click(f.Item);
        Assert.Equal(1, f.Clicks);

        f.Button.ResetInvokeState();
        f.Scene.Click(f.Item);
        f.Scene.Click(f.Item);
        Assert.Equal(2, f.Clicks);

        f.Item.SetActive(false);
        f.Item.SetActive(true);
        f.Scene.Click(f.Item);
        Assert.Equal(3, f.Clicks);
    }

    [Fact]
    public void A_button_that_takes_no_presses_neither_grows_nor_clicks()
    {
        using var off = new Fixture(new RippleButton { interactable = false });
        using var fadedOut = new Fixture(new RippleButton());
        // Here the button's own interactable flag stays untouched; the fade group on the same
        // object blocks the press.
        fadedOut.Item.Add(new FadeGroup { Interactable = false });

        foreach (var f in new[] { off, fadedOut })
        {
            f.Press();
            Assert.Equal(2, f.Scale, 4);
            f.Release();
            f.Scene.Click(f.Item);
            Assert.Equal(0, f.Clicks);
        }
    }

    /// <summary>
    /// The factor 0 is the hard case: a held button then has scale 0, and the authored size cannot
    /// be worked out by dividing the current scale by the factor. It has to be remembered.
    /// </summary>
    [Theory]
    [InlineData(1.2f)]
    [InlineData(0f)]
    public void A_button_disabled_while_held_comes_back_at_its_authored_size(float activeScale)
    {
        using var f = new Fixture(new RippleButton { activeScale = activeScale });

        f.Press();
        Assert.Equal(2 * activeScale, f.Scale, 4);
        // No frame is stepped before the checks, so disabling must restore the size at once and
        // not through the shrinking animation.
        f.Button.Enabled = false;
        Assert.Equal(2, f.Scale, 4);
        Assert.Equal(1, f.Button.ScaleFactor);

        f.Button.Enabled = true;
        // The pointer is still down from the first press, so it is let go before pressing anew.
        f.Release();
        f.Press();
        // Growing again to the same size shows that the base did not drift: with 1.2 the result is
        // 2.4, not 2.4 × 1.2 = 2.88.
        Assert.Equal(2 * activeScale, f.Scale, 4);
        f.Release();
        Assert.Equal(2, f.Scale, 4);
    }
}
