/*
 * Drives two popup lists with real clicks and wheel events and watches the opacity of the
 * scrollbar's handle. Open brings up a popup from its button and Wheel scrolls over a list; the
 * tests then step the game's clock to the moments when the bar should be visible or gone.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Interface;

public sealed class ListScrollbarTests : IDisposable
{
    readonly InterfaceStage stage = new();

    public void Dispose() => stage.Dispose();

    SceneObject Open(string button, string popup)
    {
        var buttons = new List<Button>();
        stage.Scene.FindAll(buttons);
        // Only a button that is active along with all its parents will do, so a missing or hidden
        // button fails here by name and not later as a popup that did not open.
        var opener = buttons.FirstOrDefault(b => b.Object.Name == button && b.Object.ActiveInHierarchy)
            ?? throw new InvalidOperationException($"No {button} button shows.");
        Pointer.Click(stage.Game.World, opener.Object);
        stage.Game.Step(0.5);
        Assert.True(stage[popup].ActiveInHierarchy, $"{popup} did not open");
        return stage[popup];
    }

    void Wheel(SceneObject list, float amount)
    {
        var world = stage.Game.World;
        var at = Pointer.CentreOf(list);
        // The pointer moves over the list before the wheel turns, and the two frames after it give
        // the game time to take in both events.
        world.Input.Push(InputEvent.Move(at));
        world.Input.Push(InputEvent.Wheel(at, amount));
        stage.Game.Step(2 * TestGame.FrameSeconds);
    }

    [Fact]
    public void The_location_lists_bar_fades_in_while_the_list_scrolls_and_fades_out_once_it_rests()
    {
        var popup = Open("Locations", "Popups/Location Popup");
        var handle = popup.Find("Scrollbar/Handle")!.Get<Image>()!;
        var list = popup.Find("List")!.Get<ScrollView>()!;
        Assert.Equal(0, handle.Alpha);

        var before = list.NormalizedPosition.Y;
        Wheel(list.Object, -3);
        Assert.NotEqual(before, list.NormalizedPosition.Y);
        stage.Game.Step(0.6);
        Assert.True(handle.Alpha > 0.8f, $"the bar shows at {handle.Alpha}");
        // Eight locations in a list that shows four: the handle is about half the track, and has moved down it.
        var bar = popup.Find("Scrollbar")!.Get<Scrollbar>()!;
        // Four of eight gives a size near 0.5, and the range leaves room for spacing. A value of 1
        // is the top of the list, so anything less means the handle has moved down.
        Assert.InRange(bar.Size, 0.3f, 0.7f);
        Assert.True(bar.Value < 1);

        stage.Game.Step(1.5);
        Assert.Equal(0, handle.Alpha);
    }

    [Fact]
    public void The_first_locations_ornament_list_fits_its_popup_and_never_shows_its_bar()
    {
        var popup = Open("Ornaments", "Popups/Ornament Popup");
        var handle = popup.Find("Scrollbar/Handle")!.Get<Image>()!;
        Assert.False(popup.Find("List")!.Get<ScrollView>()!.CanScrollVertically);

        Wheel(popup.Find("List")!, -3);
        // The same wait after which the location list's bar is plainly visible, so an alpha of 0
        // here means the bar stayed away and not that it was still fading in.
        stage.Game.Step(0.6);

        Assert.Equal(0, handle.Alpha);
    }
}
