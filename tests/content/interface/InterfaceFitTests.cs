/*
 * Checks that texts, the completion banner and the gold effects land where they should in a 9:16,
 * a wide and a tall window. xUnit builds a new instance for each case, so each starts its own game
 * and disposes of it afterwards. A test resizes first, then compares rectangles or centres of
 * objects under the interface canvas. Closed popups are measured as well as the open screen, which
 * is why the tree helpers at the end walk children by hand.
 */
using Mirrowfen.Game;
using Vantric;

namespace Mirrowfen.Content.Tests.Interface;

public sealed class InterfaceFitTests : IDisposable
{
    const string Widest = "999.9Ce";

    readonly InterfaceStage stage = new();

    public void Dispose() => stage.Dispose();

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 1600, 900 }, { 540, 1300 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_text_fits_its_place_with_the_widest_amounts(int width, int height)
    {
        Resize(width, height);
        // 9.999e68 is 999.9 times 1e66, which the badges print as 999.9Ce. The two asserts below
        // tie the Widest constant to the game's real formatting before it is copied into other
        // texts.
        Settings.AddGold(9.999e68);
        Settings.AddDiamond(9.999e68);
        stage.Game.Step();
        Assert.Equal(Widest, stage.TextOf("Header/Gold/Badge/Amount"));
        Assert.Equal(Widest, stage.TextOf("Header/Diamond/Badge/Amount"));

        var texts = new List<Text>();
        stage.Canvas.GetAllInChildren(texts, includeInactive: true);
        foreach (var text in texts)
        {
            // The object's name picks the longest wording it may have to hold; other texts keep
            // their own. The time away comes to 99999 hours 59 minutes. No step runs between this
            // loop and the check, so no frame update can write the old amounts back.
            text.Content = text.Object.Name switch
            {
                "Amount" => Widest,
                "Level" => "Level 999",
                "Away" => TimeAwayText.Caption(99_999 * 3600 + 59 * 60),
                _ => text.Content,
            };
        }
        Assert.All(texts, text => Assert.True(text.Layout.Fits, $"{text.Object.Path} \"{text.Content}\" does not fit"));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void No_two_texts_shown_together_overlap(int width, int height)
    {
        Resize(width, height);
        var screens = new List<Popup>();
        stage.Canvas.GetAllInChildren(screens, includeInactive: true);
        // Each popup is a screen of its own, and the canvas is added last for the texts outside
        // them. Texts of two different popups are never compared, since Shown stops at a nested
        // popup.
        foreach (var screen in screens.Select(p => p.Object).Append(stage.Canvas))
        {
            var texts = Shown(screen).ToList();
            for (var i = 0; i < texts.Count; i++)
            {
                for (var j = i + 1; j < texts.Count; j++)
                {
                    // A unit of grace on each side: texts laid edge to edge touch without overlapping.
                    var a = Area(texts[i]);
                    var b = Area(texts[j]);
                    var inner = Rect.MinMax(a.XMin + 1, a.YMin + 1, a.XMax - 1, a.YMax - 1);
                    Assert.False(inner.Overlaps(b), $"{texts[i].Object.Path} and {texts[j].Object.Path} overlap");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Gold_rises_over_the_block_that_paid_it_and_coins_fly_onto_the_gold_counter(int width, int height)
    {
        Resize(width, height);
        var site = Camera.Main!;
        var block = new Vector3(1, 0.5f, -1);
        UIParticle.Current!.SpawnGoldEffect(24, block);
        var rising = stage.Canvas.Find("UI Particle/Gold Text")!;
        var below = site.WorldToScreenPoint(block);
        // Read before any step, while the text still stands at its starting point over the block.
        var at = Pointer.CentreOf(rising);
        Assert.Equal(below.X, at.X, 1);
        Assert.Equal(below.Y, at.Y, 1);

        var anchor = stage.Scene.FindFirst<TopUIEffect>()!.goldAnchor!.Object;
        var counter = Pointer.CentreOf(stage["Header/Gold/Icon"]);
        Assert.Equal(counter.X, Pointer.CentreOf(anchor).X, 1);
        Assert.Equal(counter.Y, Pointer.CentreOf(anchor).Y, 1);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_completion_banner_keeps_clear_of_the_right_hand_buttons_that_show_beside_it(int width, int height)
    {
        Resize(width, height);
        var shown = WorldArea(Everything(stage.Canvas).Single(o => o.Name == "Banner" && o.Parent?.Name == "Level Completed"));
        // With a clear gap: a banner edge to edge with a button reads as touching it.
        const float gap = 24;
        // Growing one rectangle by the gap turns a distance check into an overlap check: a banner
        // ending at 800 counts as ending at 824, so a button at 810 fails.
        var banner = Rect.MinMax(shown.XMin - gap, shown.YMin - gap, shown.XMax + gap, shown.YMax + gap);
        string[] names = ["Shop", "Spin", "Locations", "Ornaments"];
        var column = Everything(stage.Canvas).Where(o => names.Contains(o.Name) && o.Get<Button>() is not null).ToList();
        // Assert.All passes on an empty list, so a renamed button would go unnoticed without this
        // count.
        Assert.Equal(names.Length, column.Count);
        Assert.All(column, button => Assert.False(WorldArea(button).Overlaps(banner), $"{button.Path} is under the banner"));
    }

    // The texts under a screen that show with it: every object between them and it active, other popups left out.
    static IEnumerable<Text> Shown(SceneObject screen)
    {
        foreach (var child in Enumerable.Range(0, screen.Transform.ChildCount).Select(i => screen.Transform.GetChild(i).Object))
        {
            // An inactive child hides its whole branch, so the walk stops there. The screen passed
            // in is not tested itself, which lets a closed popup's texts be listed as if it were
            // open.
            if (!child.ActiveSelf || child.Get<Popup>() is not null) continue;
            if (child.Get<Text>() is { } text) yield return text;
            foreach (var below in Shown(child)) yield return below;
        }
    }

    /// <summary>
    /// Walks depth first with the root ahead of its children, and keeps inactive objects, so the
    /// banner is found before any level is completed.
    /// </summary>
    static IEnumerable<SceneObject> Everything(SceneObject root) =>
        Enumerable.Range(0, root.Transform.ChildCount).Select(i => root.Transform.GetChild(i).Object).SelectMany(Everything)
            .Prepend(root);

    static Rect Area(Text text) => WorldArea(text.Object);

    /// <summary>
    /// Corners 0 and 2 are opposite ones and serve as minimum and maximum, which holds only for an
    /// item that is not rotated or mirrored. The item must have a Rect.
    /// </summary>
    static Rect WorldArea(SceneObject item)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        item.Rect!.GetWorldCorners(corners);
        return Rect.MinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    void Resize(int width, int height)
    {
        stage.Game.World.Screen.Resize(width, height, 1);
        // The step lets the interface take up the new size before anything is measured.
        stage.Game.Step();
    }
}
