/*
 * Checks which graphic a pointer press reaches and when a press and its release count as a click.
 * Each test builds its own scene, places graphics in canvas units and sends events in screen
 * pixels, either whole through the scene's Click or one by one through the world's input queue,
 * where they take effect only as frames are stepped. Clicks are counted by handlers on the
 * buttons, so the counts show which button was reached and how often.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class InterfaceInputTests
{
    sealed class Counter
    {
        public int Clicks;

        public Button Button()
        {
            var button = new Button();
            button.Clicked += () => Clicks++;
            return button;
        }
    }

    /// <summary>Remembers, in its own update, how many clicks had arrived by then.</summary>
    sealed class Watcher(Counter counter) : Component
    {
        /// <summary>
        /// One entry is added per update, so the position of a number in the list tells the frame
        /// in which the count was read.
        /// </summary>
        public List<int> Seen { get; } = [];

        protected override void OnUpdate() => Seen.Add(counter.Clicks);
    }

    [Fact]
    public void A_click_on_a_covered_button_goes_to_the_graphic_on_top()
    {
        using var scene = new InterfaceScene();
        Counter under = new(), over = new();
        var bottom = scene.Add("Under", Vector2.Zero, new Vector2(300, 300), null, new Image(), under.Button());
        // Shifted by 50, this graphic spans -100 to 200 across and so still covers the centre of
        // the first one, where the click lands. It was added later to the same parent, which puts
        // it on top.
        scene.Add("Over", new Vector2(50, 0), new Vector2(300, 300), null, new Image(), over.Button());

        scene.Click(scene.PixelOf(bottom));

        Assert.Equal((0, 1), (under.Clicks, over.Clicks));
        Assert.True(scene.Input.IsPointerOverInterface);
        Assert.True(scene.Input.PressBeganOverInterface);
    }

    [Fact]
    public void A_graphic_that_is_no_raycast_target_and_a_group_that_does_not_block_let_the_click_through()
    {
        using var scene = new InterfaceScene();
        var counter = new Counter();
        var button = scene.Add("Button", Vector2.Zero, new Vector2(300, 300), null, new Image(), counter.Button());
        scene.Add("Glass", Vector2.Zero, new Vector2(400, 400), null, new Image { RaycastTarget = false });
        // Both covers are larger than the button and added after it, so either would take the
        // click if it counted as a hit. The first opts out by itself, the second through the group
        // on its object.
        scene.Add("Ghost", Vector2.Zero, new Vector2(400, 400), null, new FadeGroup { BlocksPointer = false }, new Image());

        scene.Click(scene.PixelOf(button));

        Assert.Equal(1, counter.Clicks);
    }

    [Fact]
    public void A_canvas_of_higher_sorting_order_takes_the_click_though_it_was_made_first()
    {
        using var scene = new InterfaceScene();
        Counter front = new(), back = new();
        var popup = new SceneObject("Popup", rect: true).With(new Canvas { SortingOrder = 10 });
        scene.Test.Add(popup);
        scene.Add("Front", Vector2.Zero, new Vector2(300, 300), popup, new Image(), front.Button());
        // This button is added last and lies at the same place, so order of creation alone would
        // let it win. Only the popup's sorting order of 10 puts the other in front.
        var behind = scene.Add("Back", Vector2.Zero, new Vector2(300, 300), null, new Image(), back.Button());

        scene.Click(scene.PixelOf(behind));

        Assert.Equal((1, 0), (front.Clicks, back.Clicks));
    }

    [Fact]
    public void A_press_and_release_arriving_in_one_frame_click_once_over_two_frames_before_the_updates()
    {
        using var scene = new InterfaceScene();
        var counter = new Counter();
        var button = counter.Button();
        var item = scene.Add("Button", Vector2.Zero, new Vector2(300, 300), null, new Image(), button);
        var watcher = scene.Root.Add(new Watcher(counter));
        var pixel = scene.PixelOf(item);
        // Both events are queued before any frame runs. The first step must handle the press
        // alone, or the button would never be seen pressed; the release waits for the second.
        scene.World.Input.Push(InputEvent.Down(pixel));
        scene.World.Input.Push(InputEvent.Up(pixel));

        scene.Step();
        Assert.Equal(ButtonState.Pressed, button.State);
        Assert.Equal(0, counter.Clicks);

        scene.Step(3);
        Assert.Equal(1, counter.Clicks);
        Assert.Equal(ButtonState.Normal, button.State);
        // The last four entries belong to the four steps above. The second already reads 1, so the
        // click was raised before that frame's updates ran.
        Assert.Equal([0, 1, 1, 1], watcher.Seen.TakeLast(4));
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(11, 0)]
    public void A_press_that_moves_past_the_drag_threshold_is_no_click(int distance, int clicks)
    {
        using var scene = new InterfaceScene();
        var counter = new Counter();
        var item = scene.Add("Button", Vector2.Zero, new Vector2(300, 300), null, new Image(), counter.Button());
        // The distances of 9 and 11 pixels lie on either side of this threshold. Both releases are
        // still over the button, so only the threshold can decide.
        scene.Input.DragThreshold = 10;
        var pixel = scene.PixelOf(item);

        scene.World.Input.Push(InputEvent.Down(pixel));
        scene.Step();
        scene.World.Input.Push(InputEvent.Move(pixel + new Vector2(distance, 0)));
        scene.World.Input.Push(InputEvent.Up(pixel + new Vector2(distance, 0)));
        scene.Step(2);

        Assert.Equal(clicks, counter.Clicks);
    }

    [Fact]
    public void A_release_off_the_button_or_a_press_in_a_group_that_forbids_it_clicks_nothing()
    {
        using var scene = new InterfaceScene();
        var counter = new Counter();
        var item = scene.Add("Button", Vector2.Zero, new Vector2(100, 100), null, new Image(), counter.Button());
        var pixel = scene.PixelOf(item);
        // The release moves 200 pixels, so the threshold is raised far beyond that: the click must
        // fail because the release is off the button, not because the press became a drag.
        scene.Input.DragThreshold = 1000;

        scene.World.Input.Push(InputEvent.Down(pixel));
        scene.World.Input.Push(InputEvent.Up(pixel + new Vector2(200, 0)));
        scene.Step(2);
        // The group sits on the root above the button, so its ban has to reach down the tree. This
        // second click does not leave the button.
        scene.Root.Add(new FadeGroup { Interactable = false });
        scene.Click(pixel);

        Assert.Equal(0, counter.Clicks);
    }

    [Fact]
    public void Nothing_under_the_pointer_leaves_it_off_the_interface()
    {
        using var scene = new InterfaceScene();
        // The image lies in the upper left, well away from the middle of the screen at (270, 480)
        // where the click goes.
        scene.Add("Corner", new Vector2(-400, 800), new Vector2(100, 100), null, new Image());

        scene.Click(new Vector2(270, 480));

        Assert.False(scene.Input.IsPointerOverInterface);
        Assert.False(scene.Input.PressBeganOverInterface);
        Assert.Null(scene.Input.Hovered);
    }
}
