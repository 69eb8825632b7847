/*
 * Checks wheel scrolling, dragging, coasting, springing back and clipping of a scroll view with
 * real layout and pointer input. The nested List builds the whole scene and steps it once, so
 * sizes are settled before a test reads them. Its helpers push an input event and step the scene,
 * and tests then read Scrolled, which grows from 0 at the top to 500 at the bottom. Clicks records
 * the index of each row whose button fired.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class ScrollViewTests
{
    /// <summary>A 400 × 500 viewport over ten rows of 100 units, each a button that counts its clicks.</summary>
    sealed class List : IDisposable
    {
        public List()
        {
            View = new ScrollView();
            Viewport = Scene.Add("Viewport", Vector2.Zero, new Vector2(400, 500), null, new Image { Alpha = 0 }, new Mask(),
                View);
            Content = Scene.Add("Content", Vector2.Zero, Vector2.Zero, Viewport,
                new VerticalLayout { ControlChildWidth = true, ChildForceExpandWidth = true, ControlChildHeight = true },
                new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
            // The anchors end up at (0, 1) and (1, 1) with the pivot at the top centre, so the
            // content spans the viewport's width and hangs from its top edge. Its height then
            // grows downwards, and a positive Y position means scrolled down.
            Content.Rect.AnchorMin = new Vector2(0, 1);
            Content.Rect.AnchorMax = Content.Rect.Pivot = Vector2.One;
            Content.Rect.Pivot = new Vector2(0.5f, 1);
            for (var i = 0; i < 10; i++)
            {
                // Each handler needs its own copy. Capturing the loop variable would make every
                // row report 10.
                var index = i;
                var button = new Button();
                button.Clicked += () => Clicks.Add(index);
                Rows.Add(Scene.Add($"Row {i}", Vector2.Zero, Vector2.Zero, Content, new Image(), button,
                    new LayoutElement { PreferredHeight = 100 }));
            }
            // Layout has to run once before the content has its height of 10 × 100 = 1000 units.
            Scene.Step();
        }

        public InterfaceScene Scene { get; } = new();

        public ScrollView View { get; }

        public SceneObject Viewport { get; }

        public SceneObject Content { get; }

        public List<SceneObject> Rows { get; } = [];

        public List<int> Clicks { get; } = [];

        public float Scrolled => Content.Rect.AnchoredPosition.Y;

        public Vector2 Middle => Scene.PixelOf(Viewport);

        /// <summary>Turns the wheel with the pointer over the middle of the list.</summary>
        public void Wheel(float steps)
        {
            // The move is queued without a step of its own, so the one frame stepped in Push
            // serves both events.
            Scene.World.Input.Push(InputEvent.Move(Middle));
            Push(InputEvent.Wheel(Middle, steps));
        }

        /// <summary>
        /// Steps at least one frame by default, so the effect of the event can be read right after
        /// the call.
        /// </summary>
        public void Push(InputEvent e, int frames = 1)
        {
            Scene.World.Input.Push(e);
            Scene.Step(frames);
        }

        /// <summary>Presses at a pixel, moves up by steps of pixels one frame each, and lets go.</summary>
        public void Drag(Vector2 from, float step, int steps, int framesAfter = 1)
        {
            Push(InputEvent.Down(from));
            for (var i = 1; i <= steps; i++) Push(InputEvent.Move(from + new Vector2(0, step * i)));
            Push(InputEvent.Up(from + new Vector2(0, step * steps)), framesAfter);
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void The_wheel_scrolls_by_steps_and_stops_at_both_ends()
    {
        using var list = new List();
        Assert.Equal(1000, list.Content.Rect.Size.Y);

        list.Wheel(-1);
        Assert.Equal(90, list.Scrolled, 3);

        // One step is 90 units, so three steps back would reach -180 and are held at 0. Twenty
        // steps down would be 1800 and stop at 1000 - 500 = 500.
        list.Wheel(3);
        Assert.Equal(0, list.Scrolled, 3);

        list.Wheel(-20);
        Assert.Equal(500, list.Scrolled, 3);
        Assert.Equal(0, list.View.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void A_drag_moves_the_list_without_clicking_the_row_under_it_and_a_flick_coasts_on()
    {
        using var list = new List();
        var start = list.Scene.PixelOf(list.Rows[1]);

        list.Drag(start, 10, 5);
        var released = list.Scrolled;
        var speed = list.View.Velocity.Y;
        list.Scene.Step(30);

        Assert.Empty(list.Clicks);
        // The 50 pixels of drag are 100 units at two units a pixel. The range above that leaves
        // room for the frame stepped after the release.
        Assert.InRange(released, 100, 130);
        Assert.True(list.Scrolled > released + 10, $"coasted from {released} to {list.Scrolled}");
        // After 30 frames the list must still be moving, but at no more than half its speed at
        // release.
        Assert.InRange(list.View.Velocity.Y, 1, speed * 0.5f);
    }

    [Fact]
    public void Pulled_past_the_top_the_list_gives_less_than_the_pull_and_springs_back()
    {
        using var list = new List();

        list.Push(InputEvent.Down(list.Middle));
        // Pulls down by 100 pixels, or 200 units, while already at the top. The stretch must
        // therefore stay short of -200.
        for (var i = 1; i <= 10; i++) list.Push(InputEvent.Move(list.Middle - new Vector2(0, 10 * i)));
        var stretched = list.Scrolled;
        list.Push(InputEvent.Up(list.Middle - new Vector2(0, 100)), 60);

        Assert.InRange(stretched, -199, -20);
        Assert.Equal(0, list.Scrolled, 1);
    }

    [Fact]
    public void A_row_scrolled_out_of_the_viewport_cannot_be_clicked_and_one_scrolled_in_can()
    {
        using var list = new List();
        var hidden = list.Scene.PixelOf(list.Rows[7]);

        list.Scene.Click(hidden);
        Assert.Empty(list.Clicks);

        list.Wheel(-5);
        // The pixel is worked out again because the row has moved. Five steps scroll 450 units,
        // which brings the row's centre from 750 to 300 units below the viewport's top.
        list.Scene.Click(list.Scene.PixelOf(list.Rows[7]));
        Assert.Equal([7], list.Clicks);
    }
}
