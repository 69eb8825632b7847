/*
 * Checks each tutorial hint in three window shapes: its mark must fall on the element it points
 * at, and its bubble, hand and words must stay on screen and off other texts. Marks pairs each
 * hint with its target's path, and PixelsOf brings interface objects into screen pixels so that
 * they can be compared with the pointer's position.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Interface;

public sealed class TutorialHintsTests : IDisposable
{
    readonly InterfaceStage stage = new();

    public void Dispose() => stage.Dispose();

    public static TheoryData<int, int, string, string> Marks()
    {
        var data = new TheoryData<int, int, string, string>();
        var targets = new Dictionary<string, string>
        {
            ["Tap To Upgrade"] = "Dig Controls/Upgrades/" + TutorialHints.UpgradeCard + "/Price",
            ["Wake All"] = "Dig Controls/Wake All Holder/Wake All",
            ["Double Gold"] = "Dig Controls/" + GoldPanelView.Name + "/Offer",
            ["Buy Ornament"] = "Ornament Holder/Ornaments",
            ["Tap To Dig"] = "",
        };
        // Three windows times five hints gives 15 cases.
        foreach (var (width, height) in new[] { (540, 960), (540, 1300), (1600, 900) })
        {
            foreach (var (hint, target) in targets) data.Add(width, height, hint, target);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Marks))]
    public void Each_hint_taps_at_its_element_and_its_words_stand_on_screen_clear_of_other_texts(int width, int height,
        string name, string target)
    {
        stage.Game.World.Screen.Resize(width, height, 1);
        stage.Scene.FindFirst<VideoGoldPanel>()!.OnTutorialBegan();
        // Target and hint are switched on by hand, so no tutorial has to be played up to this
        // point.
        stage["Dig Controls/Wake All Holder/Wake All"].SetActive(true);
        var hint = stage[TutorialHints.Name + "/" + name];
        hint.SetActive(true);
        stage.Game.Step(1.5);

        var mark = Pointer.CentreOf(hint);
        var screen = Rect.MinMax(Vector2.Zero, stage.Game.World.Screen.Size);
        if (target == "")
        {
            var tray = PixelsOf(stage["Dig Controls/Upgrades"]);
            var header = PixelsOf(stage["Header"]);
            // Pixel Y grows upwards, so the open site lies between the tray's top and the header's
            // bottom. Across, the mark must stay in the middle fifth: 216 to 324 in a window 540
            // wide.
            Assert.InRange(mark.Y, tray.YMax, header.YMin);
            Assert.InRange(mark.X, screen.Width * 0.4f, screen.Width * 0.6f);
        }
        else Assert.True(PixelsOf(stage[target]).Contains(mark), $"{name} marks {mark}, outside {target}");

        var words = hint.Find("Bubble/Words")!;
        foreach (var part in new[] { hint.Find("Bubble")!, hint.Find("Hand")! })
        {
            var area = PixelsOf(part);
            // Two opposite corners are enough, since both areas are upright rectangles.
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{part.Path} at {area} leaves the screen");
        }
        var texts = new List<Text>();
        stage.Canvas.GetAllInChildren(texts);
        var inner = PixelsOf(words);
        // Shrinking the words by a pixel on each side lets texts that merely touch pass.
        inner = Rect.MinMax(inner.XMin + 1, inner.YMin + 1, inner.XMax - 1, inner.YMax - 1);
        // The words would overlap themselves, and texts inside popups are left out.
        foreach (var text in texts.Where(t => t.Object != words && t.GetInParent<Popup>() is null))
            Assert.False(inner.Overlaps(PixelsOf(text.Object)), $"{words.Path} covers {text.Object.Path}");
    }

    static Rect PixelsOf(SceneObject element)
    {
        var canvas = element.GetInParent<Canvas>()!;
        Span<Vector3> corners = stackalloc Vector3[4];
        element.Rect.GetWorldCorners(corners);
        // World corners go into the canvas's own space first, because CanvasToPixels is given a
        // rectangle in that space. The element must therefore sit under a canvas.
        var min = canvas.Transform.InverseTransformPoint(corners[0]);
        var max = canvas.Transform.InverseTransformPoint(corners[2]);
        return canvas.CanvasToPixels(Rect.MinMax(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)));
    }
}
