/*
 * Tests the fader that shows a list's scrollbar handle on scrolling and then fades it out. The
 * fixture builds a viewport 500 high, a scrollbar and a fader, and the number of rows decides
 * whether there is anything to scroll. Tests turn the wheel, watch the handle's opacity frame by
 * frame and compare it with a fade in of half a second and a fade out of one second.
 */
namespace Mirrowfen.Game.Tests.Interface.Widgets;

public sealed class ScrollbarFaderTests
{
    /// <summary>A 400 × 500 list of rows 100 high, with a vertical scrollbar whose handle fades.</summary>
    sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Rows are 100 high against a viewport of 500, so 10 rows overflow it and 4 rows fit.
        /// </summary>
        public Fixture(int rows, bool showOnEnable = false)
        {
            View = new ScrollView();
            Viewport = Scene.Add("List", Vector2.Zero, new Vector2(400, 500), null, new Image { Alpha = 0 }, new Mask(), View);
            var content = Scene.Add("Content", Vector2.Zero, new Vector2(400, rows * 100), Viewport);
            // The content hangs from the viewport's top edge, so the list starts scrolled to the
            // top and grows downwards.
            content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new Vector2(0.5f, 1);
            content.Rect.AnchoredPosition = Vector2.Zero;
            Content = content;
            var bar = new Scrollbar();
            var track = Scene.Add("Scrollbar", new Vector2(190, 0), new Vector2(20, 500), Viewport, bar);
            Handle = new Image();
            bar.Handle = Scene.Add("Handle", Vector2.Zero, Vector2.Zero, track, Handle).Rect;
            View.VerticalScrollbar = bar;
            Scene.Step();
            // The fader goes in last, after a frame with the list and bar already connected, so
            // showOnEnable has a working bar to act on.
            Fader = Scene.Add("Fader", Vector2.Zero, Vector2.Zero, null,
                new ScrollbarFader { scrollRect = View, showOnEnable = showOnEnable }).Get<ScrollbarFader>()!;
        }

        public WidgetScene Scene { get; } = new();

        public ScrollView View { get; }

        public SceneObject Viewport { get; }

        public SceneObject Content { get; }

        public Image Handle { get; }

        public ScrollbarFader Fader { get; }

        public void Wheel(float steps)
        {
            var middle = Pointer.CentreOf(Viewport);
            // The move is queued before the wheel event and handled in the same frame, so the
            // pointer is over the list when the wheel turns.
            Scene.World.Input.Push(InputEvent.Move(middle));
            Scene.Push(InputEvent.Wheel(middle, steps));
        }

        /// <summary>The handle's opacity after each of so many seconds' worth of frames.</summary>
        public List<float> Watch(double seconds)
        {
            var seen = new List<float>();
            for (var i = 0; i < seconds * 60; i++)
            {
                Scene.Step();
                seen.Add(Handle.Alpha);
            }
            return seen;
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void A_scroll_fades_the_bar_in_over_half_a_second_then_out_over_one_second_of_game_time()
    {
        using var f = new Fixture(rows: 10);
        Assert.Equal(0, f.Handle.Alpha);

        f.Wheel(-1);
        // A quarter of a second is half of the fade in, so the opacity must be on its way and
        // neither absent nor complete.
        var seen = f.Watch(0.25);
        Assert.InRange(seen[^1], 0.3f, 0.9f);
        seen = f.Watch(0.3);
        Assert.InRange(seen.Max(), 0.95f, 1);

        // A second passes with game time stopped and the bar stays visible, so the fade out must
        // follow game time.
        f.Scene.World.Time.Scale = 0;
        Assert.InRange(f.Watch(1)[^1], 0.9f, 1);
        f.Scene.World.Time.Scale = 1;
        // The extra 0.1 second gives the one-second fade room to end; the routine must stop too
        // and not idle on at opacity 0.
        Assert.Equal(0, f.Watch(1.1)[^1]);
        Assert.False(f.Fader.hideRoutine.IsRunning);
    }

    [Fact]
    public void Scrolling_again_while_the_bar_fades_out_brings_it_back_to_full()
    {
        using var f = new Fixture(rows: 10);
        f.Wheel(-1);
        // 0.5 seconds of fading in leave 0.6 for fading out, which puts the opacity near 0.4.
        f.Watch(1.1);
        Assert.InRange(f.Handle.Alpha, 0.2f, 0.6f);

        f.Wheel(-1);
        // Wheel steps a single frame, so the bar must be back near full at once, without repeating
        // the half-second fade in.
        Assert.InRange(f.Handle.Alpha, 0.95f, 1);
        f.Fader.Keep();
        f.Watch(0.5);
        // Half a second after Keep the opacity is near 0.5, which is halfway through a one-second
        // fade from full.
        Assert.InRange(f.Handle.Alpha, 0.4f, 0.6f);
    }

    [Fact]
    public void A_list_whose_content_fits_its_viewport_never_shows_its_bar()
    {
        // 4 × 100 = 400 is less than 500, so there is nothing to scroll. Enabling, the wheel and a
        // direct Show must each leave the bar hidden.
        using var f = new Fixture(rows: 4, showOnEnable: true);
        f.Wheel(-1);
        f.Fader.Show();
        Assert.Equal(0, f.Watch(1).Max());
    }

    [Fact]
    public void A_fader_that_shows_on_enabling_shows_the_bar_once_and_the_handle_follows_the_list()
    {
        using var f = new Fixture(rows: 10, showOnEnable: true);
        Assert.InRange(f.Watch(0.6).Max(), 0.95f, 1);
        Assert.Equal(0, f.Watch(1.2)[^1]);

        f.Wheel(-20);
        var handle = f.View.VerticalScrollbar!.Handle!;
        // Twenty steps down reach the end of the list. The viewport shows 500 of 1000 units, so
        // the handle fills half of its track, and at the end that is the lower half, from 0 to
        // 0.5.
        Assert.Equal((0f, 0.5f), (handle.AnchorMin.Y, handle.AnchorMax.Y));
    }
}
