/*
 * Covers both ends of the game's screen and checks that the listed panels move inward by one
 * shared inset, that the moved settings button still opens its popup, and that removing the safe
 * area brings the centres back exactly.
 */
using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Interface.SettingsPopups;

namespace Mirrowfen.Game.Tests.Interface.SafeArea;

public sealed class GameSafeAreaTests
{
    static readonly string[] AlongTheTop =
        ["Header", "Header/Settings", "Locations", LeftPanelView.Name, "Dig Controls/" + GoldPanelView.Name];
    static readonly string[] AlongTheBottom = ["Dig Controls/Upgrades"];

    [Fact]
    public void On_a_screen_with_covered_edges_the_panels_come_in_from_them_together_and_still_take_presses()
    {
        using var screen = new ScreenGame();
        var world = screen.Game.World;
        var paths = AlongTheTop.Concat(AlongTheBottom).ToArray();
        var before = paths.Select(p => Pointer.CentreOf(screen[p]).Y).ToArray();

        // The rect starts 50 pixels up and is 100 shorter, so 50 are lost at each end.
        world.Screen.SetSafeArea(new Rect(0, 50, world.Screen.Width, world.Screen.Height - 100));
        screen.Game.Step();
        var moved = paths.Select((p, i) => Pointer.CentreOf(screen[p]).Y - before[i]).ToArray();
        // Pixels from the bottom: the top panels come down, the bottom ones go up, all by the same inset.
        var inset = moved[^1];
        // Rules out an inset of zero, with which the next check would pass though nothing had
        // moved.
        Assert.True(inset > 20, $"the tray rose by {inset} pixels");
        Assert.All(moved[..AlongTheTop.Length], m => Assert.Equal(-inset, m, 0.01f));

        screen.Click("Header/Settings");
        Assert.IsType<SettingsPopup>(screen.Current);

        world.Screen.SetSafeArea(null);
        screen.Game.Step();
        Assert.Equal(before, paths.Select(p => Pointer.CentreOf(screen[p]).Y).ToArray());
    }
}
