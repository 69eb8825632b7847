/*
 * Checks the pointer tests of `InputUtils` against a panel with a button and against the bare site
 * around it. `Play` feeds one event per frame and `Describe` notes what the tests say in that
 * frame, so the lists show a press phase by phase. State is read from the running world, so the
 * order of events matters.
 */
using static Mirrowfen.Game.InputUtils;

namespace Mirrowfen.Game.Tests.App.Utilities;

public sealed class InputUtilsTests
{
    [Fact]
    public void A_press_on_the_interface_is_over_it_and_a_press_on_the_site_is_over_nothing_in_each_of_its_phases()
    {
        using var world = new TestWorld();
        var corner = new Vector2(10, 10);
        // These answers are taken before input arrives: there is no first touch, yet a touch made
        // by hand can still be tested.
        var untouched = (FirstTouch, IsPointerOverUI(), PointerOverNothing(new Touch(corner, Phase.Held)));
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        var panel = new SceneObject("Panel", rect: true).With(new Image(), button);
        panel.Rect.SizeDelta = new Vector2(300, 300);
        world.Add(new SceneObject("Canvas", rect: true).With(new Canvas()).Children(panel));
        world.Step();
        var centre = Pointer.CentreOf(panel);

        var overPanel = Play(world, InputEvent.Down(centre), InputEvent.Up(centre));
        // The leading move has no button down, so it yields "none"; the touch begins with the
        // press.
        var overSite = Play(world, InputEvent.Move(corner), InputEvent.Down(corner), InputEvent.Move(corner + Vector2.One),
            InputEvent.Up(corner));

        Assert.Equal(((Touch?)null, false, true), untouched);
        Assert.Equal(1, clicks);
        Assert.Equal(["pressed over", "released over"], overPanel);
        Assert.Equal(["none", "pressed nothing", "held nothing", "released nothing"], overSite);
        Assert.False(PointerOverNothing(new Touch(centre, Phase.Held)));
        Assert.True(PointerOverNothing(new Touch(corner, Phase.Held)));
        // The optional phase acts as a filter: a held touch over nothing is refused when
        // `Released` is asked for.
        Assert.False(PointerOverNothing(new Touch(corner, Phase.Held), Phase.Released));
        Assert.True(PointerOverNothing(new Touch(corner, Phase.Held), Phase.Held));
    }

    /// <summary>One frame per event, and what the pointer tests say in each.</summary>
    static List<string> Play(TestWorld world, params InputEvent[] events)
    {
        var seen = new List<string>();
        foreach (var e in events)
        {
            // Pushing several events before one step would hide phases, since the state is read
            // once per frame.
            world.World.Input.Push(e);
            world.Step();
            seen.Add(Describe());
        }
        return seen;
    }

    static string Describe()
    {
        if (FirstTouch is not { } touch) return "none";
        var phase = touch.Phase.ToString().ToLowerInvariant();
        var nothing = PointerOverNothing(touch.Phase);
        // The shortcuts for held and released must agree with the general test; other phases are
        // compared with `IsPointerOverUI`.
        Assert.Equal(nothing, touch.Phase switch
        {
            Phase.Held => PointerHoldOverNothing(),
            Phase.Released => PointerUpOverNothing(),
            _ => !IsPointerOverUI(),
        });
        Assert.Equal(!nothing, IsPointerOverUI());
        return phase + (nothing ? " nothing" : " over");
    }
}
