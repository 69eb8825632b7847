/*
 * Drives the location list as a player would, by clicking objects named by their path, and
 * compares the rows with the catalogue and the construction being dug. Each test gets its own
 * ScreenGame, because xUnit creates a new instance of the class per test and disposes it
 * afterwards. Travelling changes the running construction, so the helpers look it up again on each
 * read. A running location is compared with its live block map, one left behind with its stored
 * data.
 */
using System.Globalization;
using Mirrowfen.Game.Tests.Interface.SettingsPopups;
using Mirrowfen.Game.Tests.Play;
using OrvanExtra;

namespace Mirrowfen.Game.Tests.Interface.Locations;

public sealed class LocationPopupTests : IDisposable
{
    /// <summary>
    /// Row paths end in a slash so that child names can be appended; a test that needs the row
    /// itself trims it off.
    /// </summary>
    const string Rows = "Popups/Location Popup/List/Rows/";
    const string Tribal = Rows + "Tribal House/";
    const string Lighthouse = Rows + "Old Lighthouse/";

    readonly ScreenGame screen = new();

    public void Dispose() => screen.Dispose();

    static LocationData[] Catalogue => LocationManager.Instance.locationDatas;

    static ConstructionController Controller => SingletonMono<GameController>.Current!.constructionController!;

    static Construction Running => Controller.CurrentConstruction!;

    static float LiveProgress => Running.site!.blockMapLive.Progress;

    /// <summary>
    /// Holes are compared by coordinates, not by block objects, so one can be recognised after its
    /// site was left and entered again.
    /// </summary>
    static HashSet<Vector3Int> Dug() =>
        [.. Running.site!.blockMapLive.BlockDatasList.Where(b => b.Destroyed).Select(b => b.Coords)];

    /// <summary>
    /// Writes at most one decimal and drops a zero one: 0.425 gives "42.5%" and 0.5 gives "50%".
    /// The invariant culture keeps the point whatever the machine's language.
    /// </summary>
    static string Percent(float share) => (share * 100).ToString("0.#", CultureInfo.InvariantCulture) + "%";

    bool Shown(string path) => screen[path].ActiveInHierarchy;

    static Rect Area(Text text)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        text.Rect.GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so they are enough to span the rectangle.
        return Rect.MinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    /// <summary>Every text of every row fits its place, and no two that show overlap.</summary>
    void AssertRowsReadClearly()
    {
        foreach (var row in Assert.IsType<LocationPopup>(screen.Current).locations)
        {
            var texts = new List<Text>();
            row.Object.GetAllInChildren(texts);
            // Texts that are switched off for the row's present state are left out, since they
            // cannot clash on screen.
            var shown = texts.Where(t => t.Object.ActiveInHierarchy).ToList();
            Assert.All(shown, t => Assert.True(t.Layout.Fits, $"{t.Object.Path} \"{t.Content}\" does not fit"));
            for (var i = 0; i < shown.Count; i++)
            {
                // Starting after i compares each pair once and never a text with itself.
                for (var j = i + 1; j < shown.Count; j++)
                {
                    var a = Area(shown[i]);
                    // One unit is taken off each side, so neighbours that only touch or share a
                    // rounded edge do not count as overlapping.
                    var inner = Rect.MinMax(a.XMin + 1, a.YMin + 1, a.XMax - 1, a.YMax - 1);
                    Assert.False(inner.Overlaps(Area(shown[j])), $"{shown[i].Object.Path} and {shown[j].Object.Path} overlap");
                }
            }
        }
    }

    void OpenList()
    {
        screen.Click("Locations");
        Assert.IsType<LocationPopup>(screen.Current);
    }

    /// <summary>Plays until the running site has lost some blocks, so that it has a hole of its own.</summary>
    void DigAWhile()
    {
        // Measured from the present progress, so this also works on a site that already has a
        // hole.
        var before = LiveProgress;
        Assert.True(screen.Game.PlayUntil(() => LiveProgress > before + 0.01f, 120), "nothing was dug");
    }

    [Fact]
    public void A_fresh_game_lists_its_first_location_as_the_one_dug_and_the_rest_locked_behind_it()
    {
        OpenList();
        var rows = Assert.IsType<LocationPopup>(screen.Current).locations;
        // The rows follow the catalogue's order, which is why the first row can be checked against
        // the first entry below.
        Assert.Equal(Catalogue, rows.Select(r => r.data));
        Assert.Equal("Digging here", screen.TextOf(Tribal + "State"));
        Assert.True(Shown(Tribal + "Progress") && Shown(Tribal + "Frame/Picture"));
        Assert.False(Shown(Tribal + "Visit") || Shown(Tribal + "Dig") || Shown(Tribal + "Locked Info/Required")
            || Shown(Tribal + "Frame/Lock"));
        Assert.Equal("1/5", screen.TextOf(Tribal + "Progress/Workers"));

        Assert.Equal("Locked", screen.TextOf(Lighthouse + "State"));
        Assert.True(Shown(Lighthouse + "Frame/Lock") && Shown(Lighthouse + "Locked Info/Required"));
        Assert.False(Shown(Lighthouse + "Frame/Picture") || Shown(Lighthouse + "Progress") || Shown(Lighthouse + "Dig"));
        var locked = rows[1];
        // A locked row wears its own off background, and its hidden picture is already tinted with
        // the off colour.
        Assert.Same(locked.bgOff, screen[Lighthouse.TrimEnd('/')].Get<Image>()!.Sprite);
        Assert.Equal(locked.houseOffColor, screen[Lighthouse + "Frame/Picture"].Get<Image>()!.Color);
        Assert.Same(rows[0].bgOn, screen[Tribal.TrimEnd('/')].Get<Image>()!.Sprite);
        Assert.Same(Catalogue[0].icon, screen[Tribal + "Frame/Picture"].Get<Image>()!.Sprite);
        Assert.Same(rows[0].diggingIcon, screen[Tribal + "Frame/Digging"].Get<Image>()!.Sprite);
        Assert.False(Shown(Lighthouse + "Frame/Digging"));
        AssertRowsReadClearly();

        // The running location's progress follows the blocks destroyed behind the open list.
        var shown = screen.TextOf(Tribal + "Progress/Bar/Percent");
        DigAWhile();
        // The text must first have moved and then match the live progress, all without reopening
        // the list.
        Assert.NotEqual(shown, screen.TextOf(Tribal + "Progress/Bar/Percent"));
        Assert.Equal(Percent(LiveProgress), screen.TextOf(Tribal + "Progress/Bar/Percent"));
    }

    [Fact]
    public void Travel_from_the_list_to_a_started_location_and_back_finds_both_holes_as_they_were_left()
    {
        DigAWhile();
        // Unlocked directly, so that a second location can be entered while the first is still
        // unfinished.
        Catalogue[1].Unlock();
        OpenList();
        Assert.False(Shown(Tribal + "Dig"));
        Assert.True(Shown(Lighthouse + "Dig"));
        Assert.Equal("In progress", screen.TextOf(Lighthouse + "State"));
        // The hole is recorded while the site is still running, so it may grow before the click
        // below leaves it.
        var tribalHole = Dug();

        screen.Click(Lighthouse + "Dig");
        Assert.Null(screen.Current);
        Assert.Same(Catalogue[1], Running.Data);
        Assert.Same(Catalogue[1], LocationManager.Instance.CurrentLocation);
        DigAWhile();
        var lighthouseHole = Dug();

        OpenList();
        Assert.True(Shown(Tribal + "Dig"));
        Assert.False(Shown(Lighthouse + "Dig"));
        // The first location is no longer running, so its bar shows the progress stored with its
        // data.
        Assert.Equal(Percent(Catalogue[0].data.progress), screen.TextOf(Tribal + "Progress/Bar/Percent"));
        screen.Click(Tribal + "Dig");
        Assert.Same(Catalogue[0], Running.Data);
        // Superset and not equality, because digging may have gone on after the hole was recorded:
        // blocks may be missing in addition, but none may have come back.
        Assert.Superset(tribalHole, Dug());

        OpenList();
        screen.Click(Lighthouse + "Dig");
        Assert.Same(Catalogue[1], Running.Data);
        Assert.Superset(lighthouseHole, Dug());
    }

    [Fact]
    public void A_completed_location_offers_a_visit_and_a_started_one_a_dig_at_its_stored_progress()
    {
        Catalogue[1].Unlock();
        // Written straight into the stored data, as this location is not running; 0.425 must read
        // as 42.5%.
        Catalogue[1].data.progress = 0.425f;
        OpenList();
        Assert.Equal("42.5%", screen.TextOf(Lighthouse + "Progress/Bar/Percent"));
        AssertRowsReadClearly();
        screen.Click("Popups/Location Popup/Close");

        // Moved on as the completion screen moves on, through the controller; the first location is then complete.
        Controller.Setup(Catalogue[1]);
        Controller.PlayCurrent();
        // With the second location now running, a remaining height of -1 is enough to turn the
        // first one's row to Completed.
        Catalogue[0].data.remainHeight = -1;
        OpenList();
        Assert.Equal("Completed", screen.TextOf(Tribal + "State"));
        Assert.True(Shown(Tribal + "Visit") && Shown(Tribal + "Frame/Status"));
        Assert.False(Shown(Tribal + "Dig") || Shown(Tribal + "Progress"));
        var rows = Assert.IsType<LocationPopup>(screen.Current).locations;
        Assert.Same(rows[0].completeIcon, screen[Tribal + "Frame/Status/Icon"].Get<Image>()!.Sprite);
        Assert.Equal("Digging here", screen.TextOf(Lighthouse + "State"));
        AssertRowsReadClearly();

        screen.Click(Tribal + "Visit");
        Assert.Same(Catalogue[0], Running.Data);
        OpenList();
        Assert.True(Shown(Tribal + "Visit"));
        // The visit button stays visible on the location being visited but cannot be pressed,
        // since the player is already there.
        Assert.False(screen[Tribal + "Visit"].Get<Engine.Button>()!.Interactable);
        Assert.True(Shown(Lighthouse + "Dig"));
    }
}
