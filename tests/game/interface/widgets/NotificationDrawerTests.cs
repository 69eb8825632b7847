/*
 * Tests the notification drawer's queue and sliding banner by stepping a scene and sampling the
 * banner's height and text. In the fixture the banner is hidden at Y 105 and fully shown at Y 0,
 * and the drawer moves it between the two. Messages wait in a queue while another is on show.
 * Timings are read by counting sampled frames at 60 to the second.
 */
using System.Globalization;

namespace Mirrowfen.Game.Tests.Interface.Widgets;

public sealed class NotificationDrawerTests
{
    /// <summary>A 500 × 100 banner hanging from the top of the canvas, hidden above it, with its text.</summary>
    sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            var banner = new SceneObject("Banner", rect: true);
            // With anchors and pivot at the top centre, the anchored Y is the distance of the
            // banner's top edge from the canvas's top: 0 is flush, and positive values lie above
            // it.
            banner.Rect.AnchorMin = banner.Rect.AnchorMax = banner.Rect.Pivot = new Vector2(0.5f, 1);
            banner.Rect.SizeDelta = new Vector2(500, 100);
            banner.Rect.AnchoredPosition = new Vector2(0, Hidden);
            Text = new Text();
            Scene.Add("Text", Vector2.Zero, new Vector2(480, 80), banner, Text);
            Drawer = banner.Add(new NotificationDrawer { text = Text });
            banner.Add(new Image());
            banner.Transform.SetParent(Scene.Root.Transform, false);
            Scene.Step();
        }

        /// <summary>
        /// The banner's height of 100 plus 5, so its lower edge rests 5 units above the canvas.
        /// </summary>
        public const float Hidden = 105;

        public WidgetScene Scene { get; } = new();

        public NotificationDrawer Drawer { get; }

        public Text Text { get; }

        public float Y => Drawer.rt.AnchoredPosition.Y;

        /// <summary>The banner's height and text after each frame of so many seconds.</summary>
        public List<(float Y, string Text)> Play(double seconds)
        {
            var seen = new List<(float, string)>();
            // One sample per frame, so 4.5 seconds gives 270 entries, and an index divided by 60
            // is a time in seconds.
            for (var i = 0; i < seconds * 60; i++)
            {
                Scene.Step();
                seen.Add((Y, Text.Content));
            }
            return seen;
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void Three_messages_shown_at_once_appear_one_after_the_other_four_seconds_each_and_the_banner_slides_out_once()
    {
        using var f = new Fixture();
        Assert.Same(f.Drawer, NotificationDrawer.Current);
        // With game time stopped, the messages can only appear and pass if the drawer runs on
        // unscaled time.
        f.Scene.World.Time.Scale = 0;

        foreach (var message in new[] { "Gold doubled", "Shop opened", "Spin ready" }) f.Drawer.Show(message);
        var seen = f.Play(16);

        // The first frame at exactly 0 ends the slide in, so its index is the slide's length.
        var shown = seen.FindIndex(s => s.Y == 0);
        Assert.InRange(shown / 60.0, 0.3, 0.4);
        var onShow = seen.Skip(shown).TakeWhile(s => s.Y == 0).ToList();
        Assert.Equal(["Gold doubled", "Shop opened", "Spin ready"], onShow.Select(s => s.Text).Distinct());
        Assert.InRange(onShow.Count(s => s.Text == "Gold doubled") / 60.0, 4, 4.25);
        // TakeWhile stops at the first frame off 0, so this run covers all three messages only if
        // the banner stays down between them. Three times 4 seconds is 12, which leaves 0.7 to 0.9
        // seconds for the changes of text.
        Assert.InRange(onShow.Count / 60.0, 12.7, 12.9);
        // Counts the steps from below the hidden height to exactly that height, which is how one
        // finished slide out looks in neighbouring samples.
        Assert.Equal(1, seen.Zip(seen.Skip(1)).Count(p => p.First.Y < Fixture.Hidden && p.Second.Y == Fixture.Hidden));
        Assert.Equal(Fixture.Hidden, f.Y);
        Assert.Empty(f.Drawer.messages);
        Assert.Equal(1, f.Text.Transform.LocalScale.Y, 4);
    }

    [Fact]
    public void A_message_that_arrives_while_the_banner_slides_out_brings_it_back_from_where_it_stands()
    {
        using var f = new Fixture();
        f.Drawer.Show("Gold doubled");
        // Covers the slide in and the display time; the loop that follows then steps until the
        // banner is at least halfway out, at 52.5 or above.
        f.Play(0.5 + 4);
        while (f.Y < Fixture.Hidden / 2) f.Scene.Step();
        var logged = f.Scene.Test.Lines.Count;

        f.Drawer.Show("Shop opened");
        var seen = f.Play(5);

        Assert.Equal("Shop opened", f.Text.Content);
        // Until the banner is back at 0, each sample must stay under 105: it has to turn round
        // midway and not finish hiding first.
        Assert.True(seen.TakeWhile(s => s.Y != 0).All(s => s.Y < Fixture.Hidden), "the banner hid before coming back");
        Assert.Contains(f.Scene.Test.Lines.Skip(logged), l => l.Message.Contains("Queue Shop opened"));
        var slide = f.Scene.Test.Lines.Skip(logged).First(l => l.Message.Contains("Animate Duration")).Message;
        // The duration is the text after the line's last space. A comma is turned into a point
        // first, so "0,17" and "0.17" both parse whatever culture wrote the line.
        var seconds = double.Parse(slide[(slide.LastIndexOf(' ') + 1)..].Replace(',', '.'), CultureInfo.InvariantCulture);
        // Shorter than the 0.3 to 0.4 seconds of a full slide, because the banner has only part of
        // the way to go.
        Assert.InRange(seconds, 0.1, 0.25);
        Assert.Equal("Shop opened", seen.Last(s => s.Y == 0).Text);
    }

    [Fact]
    public void Test_messages_are_numbered_from_zero()
    {
        using var f = new Fixture();
        // No frame is stepped between or after the calls, so both messages are still in the queue
        // when it is read.
        f.Drawer.RandomText();
        f.Drawer.RandomText();
        Assert.Equal(["Random Message 0", "Random Message 1"], f.Drawer.messages);
        Assert.Equal(2, f.Drawer.count);
    }
}
