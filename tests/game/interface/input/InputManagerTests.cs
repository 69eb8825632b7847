/*
 * Plays press and release gestures on a TapSite and checks which of its counters move: a tap on
 * the chest, a ground tap or neither. Places are named and looked up in the site's pixel table, so
 * a gesture aims at the same pixel the assertions compare with. A panel at either end of the
 * gesture suppresses both outcomes.
 */
namespace Mirrowfen.Game.Tests.Interface.Input;

public sealed class InputManagerTests
{
    [Theory]
    [InlineData("chest", "chest", 1, 0)]
    [InlineData("ground", "chest", 1, 0)]
    [InlineData("ground", "ground", 0, 1)]
    [InlineData("sky", "sky", 0, 1)]
    [InlineData("lid", "lid", 0, 1)]
    [InlineData("skipped chest", "skipped chest", 0, 1)]
    [InlineData("panel", "chest", 0, 0)]
    [InlineData("panel", "ground", 0, 0)]
    [InlineData("chest", "panel", 0, 0)]
    [InlineData("ground", "panel", 0, 0)]
    public void A_press_and_release_outside_the_interface_taps_what_the_release_ray_hits_first_or_else_the_ground(
        string press, string release, int chestTaps, int groundTaps)
    {
        using var site = new TapSite();

        site.Tap(press, release);

        Assert.Equal(chestTaps, site.Chest.Taps);
        Assert.Equal(groundTaps, site.GroundTaps.Count);
        // This passes on an empty list, so the count above is what covers the rows without a
        // ground tap.
        Assert.All(site.GroundTaps, position => Assert.Equal(site.Pixels[release], position));
        // Counts only grow, so a zero sum means that neither was tapped.
        Assert.Equal(0, site.Lidded.Taps + site.Skipped.Taps);
        Assert.Equal(InputManager.TouchPhase.Ended, site.Manager!.phase);
        Assert.Equal(groundTaps, site.Vibrations);
    }

    [Fact]
    public void A_press_over_the_interface_leaves_the_site_untouched_until_the_next_press_outside_it()
    {
        using var site = new TapSite();
        site.Tap("chest");
        site.Tap("panel", "chest");
        var press = site.Pixels["ground"];

        site.Tap("ground");

        // Still 1 from the first tap, although the gesture begun on the panel was released over
        // the chest.
        Assert.Equal(1, site.Chest.Taps);
        Assert.Equal([press], site.GroundTaps);
        Assert.Equal(press, site.Manager!.prevMPos);
    }
}
