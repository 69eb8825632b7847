/*
 * Plays the way of an ornament from digging to display in a running game. A test digs to the share
 * the ornament requires, sets the gold, takes the ornament from the list, and then checks its
 * record, its model, its porter and its row. The small helpers at the end do these steps through
 * the pointer or the controller. Those that look something up search the loaded scenes afresh at
 * each call, so a result taken before a restart or a journey must be fetched again after it.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

/// <summary>The first location's totem, bought from the list through the pointer and brought in by a porter.</summary>
public sealed class OrnamentPlayTests
{
    const string Totem = "ornament-tribal-totem";

    [Fact]
    public void A_bought_ornament_is_carried_in_placed_and_still_there_after_a_restart()
    {
        using var game = TestGame.Start();
        // A fresh game logs its missing records as it starts; nothing after that may go wrong.
        var startErrors = game.Errors.Count();
        // Taken after the error count, so an error logged from here on fails the check further
        // down.
        var ornament = Ornament(game);
        DigTo(game, ornament.data!.percentRequired);
        Assert.False(ornament.model!.ActiveSelf);
        // Set once the digging is done, so gold earned on the way does not blur the balance: the
        // purchase must take exactly the cost from 1000.
        Settings.Gold = 1000;

        Buy(game, Totem);
        Assert.Equal(1000 - ornament.data.cost.Value, Settings.Gold.Value, 6);
        // The purchase is recorded at once, while the model stays hidden until the porter has
        // delivered it.
        Assert.True(ornament.data.Unlocked);
        var carrier = Assert.Single(Carriers(game));
        Assert.False(ornament.model.ActiveSelf);

        // The porter walks the yard, tosses the totem, and walks off to the village's end.
        game.Step(20);
        Assert.True(ornament.model.ActiveSelf);
        Assert.Empty(Carriers(game));
        Assert.False(carrier.Object.ActiveSelf);
        Assert.Empty(game.Errors.Skip(startErrors));

        game.Restart();
        // After the restart the model must show from the saved record alone, with no porter sent a
        // second time.
        var again = Ornament(game);
        Assert.True(again.Activated);
        Assert.True(again.model!.ActiveSelf);
        Assert.Empty(Carriers(game));
        OpenList(game);
        Assert.Equal("Added to building", Row(game, Totem).Description);
        Assert.False(Row(game, Totem).Object.Find("Buy")!.ActiveSelf);
    }

    [Fact]
    public void Travelling_away_in_the_middle_of_a_carry_and_back_keeps_both_holes_and_shows_the_ornament()
    {
        using var game = TestGame.Start();
        var controller = game.World.Scenes.FindFirst<ConstructionController>()!;
        var home = LocationManager.Instance.CurrentLocation!;
        var away = LocationManager.Instance.locationDatas.First(l => l != home);
        DigTo(game, Ornament(game).data!.percentRequired);
        Settings.Gold = 1000;
        Buy(game, Totem);
        // Long enough for the porter to be on his way and too short for him to finish; the next
        // line proves that he is still there.
        game.Step(1.5);
        Assert.Single(Carriers(game));
        // The blocks left at home, to be compared after the journey there and back.
        var homeLeft = Grid(game).RemainBlocks.Count;

        Travel(game, controller, away);
        Assert.Empty(Carriers(game));
        // Five blocks dug here give the second hole a state of its own, which the last journey
        // must find again.
        for (var i = 0; i < 5; i++) Grid(game).GetNextDestroyableNowBlock()!.DoDestroy();
        var awayLeft = Grid(game).RemainBlocks.Count;

        Travel(game, controller, home);
        Assert.Equal(homeLeft, Grid(game).RemainBlocks.Count);
        var shown = Ornament(game);
        // The porter never arrived, yet the ornament is up: having bought it decides, not the
        // delivery.
        Assert.True(shown.Activated);
        Assert.True(shown.model!.ActiveSelf);
        Assert.Empty(Carriers(game));

        Travel(game, controller, away);
        Assert.Equal(awayLeft, Grid(game).RemainBlocks.Count);
    }

    [Fact]
    public void A_free_ornament_is_added_without_gold_and_the_buttons_dot_follows_what_can_be_taken()
    {
        using var game = TestGame.Start();
        var dot = game.World.Scenes.FindFirst<OrnamentButton>()!.Object.Find("Ornaments/Dot")!;
        Settings.Gold = 0;
        game.Step();
        Assert.False(dot.ActiveSelf);
        DigTo(game, 0.18f);
        // The gold is emptied again after digging, so the dot can only light for an ornament that
        // costs nothing.
        Settings.Gold = 0;
        game.Step();
        Assert.True(dot.ActiveSelf);

        OpenList(game);
        var garden = Row(game, "ornament-tribal-garden");
        var pond = Row(game, "ornament-tribal-pond");
        // A free ornament offers Add in place of Buy. The pond is not ready at this share, so it
        // offers neither and lies under a veil, with its own description where a ready row says
        // "Ready".
        Assert.Equal((false, true), (garden.Object.Find("Buy")!.ActiveSelf, garden.Object.Find("Add")!.ActiveSelf));
        Assert.Equal("Ready", garden.Description);
        Assert.Equal((true, false, false), (pond.Object.Find("Veil")!.ActiveSelf, pond.Object.Find("Buy")!.ActiveSelf,
            pond.Object.Find("Add")!.ActiveSelf));
        Assert.Equal(pond.data!.description, pond.Description);

        Pointer.Click(game.World, garden.Object.Find("Add")!);
        game.Step();
        Assert.True(garden.data!.Unlocked);
        Assert.Equal(0, Settings.Gold.Value);
        Assert.Equal("Added to building", garden.Description);
        Assert.False(garden.Object.Find("Add")!.ActiveSelf);
        // The totem is ready too, but not affordable: nothing is left to take.
        Assert.False(dot.ActiveSelf);
    }

    [Fact]
    public void The_list_keeps_its_rows_for_a_longer_list_and_hides_the_rows_a_shorter_one_leaves_over()
    {
        using var game = TestGame.Start();
        var controller = game.World.Scenes.FindFirst<ConstructionController>()!;
        var home = LocationManager.Instance.CurrentLocation!;
        var away = LocationManager.Instance.locationDatas.First(l => l != home);
        // The popup has not been opened yet, so the search has to include inactive objects.
        var popup = game.World.Scenes.Active.FindFirst<OrnamentPopup>(includeInactive: true)!;
        Travel(game, controller, away);
        OpenList(game);
        // Copied, so that the later comparison is with the rows as they were and not with the
        // popup's live list.
        var longer = popup.ornaments.ToList();
        Assert.Equal(away.SortedOrnaments.Select(o => o.id), longer.Select(r => r.data!.id));
        CloseList(game);

        Travel(game, controller, home);
        OpenList(game);
        // The shorter list must leave the rows themselves in place; the surplus ones are merely
        // inactive, which the filter below takes into account.
        Assert.Equal(longer, popup.ornaments);
        var shown = popup.ornaments.Where(r => r.Object.ActiveSelf).Select(r => r.data!.id);
        Assert.Equal(home.SortedOrnaments.Select(o => o.id), shown);
    }

    static void Travel(TestGame game, ConstructionController controller, LocationData location)
    {
        // Setup chooses the location and PlayCurrent starts it, so the order matters. The half
        // second lets the new site settle before anything is read from it.
        controller.Setup(location);
        controller.PlayCurrent();
        game.Step(0.5);
    }

    static BlockMapLive Grid(TestGame game) =>
        game.World.Scenes.FindFirst<ConstructionController>()!.CurrentConstruction!.site!.blockMapLive;

    static CarriedOrnament Ornament(TestGame game)
    {
        var construction = game.World.Scenes.FindFirst<ConstructionController>()!.CurrentConstruction!;
        // Throws unless exactly one carried ornament has the totem's id, so a duplicate fails the
        // test as well.
        return construction.ornaments.OfType<CarriedOrnament>().Single(o => o.data?.id == Totem);
    }

    static IEnumerable<Carrier> Carriers(TestGame game)
    {
        var found = new List<Carrier>();
        // FindAll adds to the list it is given, which gathers the porters of all loaded scenes.
        // Inactive ones are left out, so a porter who has finished no longer counts.
        foreach (var scene in game.World.Scenes.Loaded) scene.FindAll(found);
        return found;
    }

    /// <summary>Digs the next open blocks, as the workers would, until the share is reached.</summary>
    static void DigTo(TestGame game, float share)
    {
        // Progress is a share, so 0.18 means digging until 18% is gone; a share already reached
        // digs nothing. The step afterwards lets the game notice the new progress.
        var grid = Grid(game);
        while (grid.Progress < share) grid.GetNextDestroyableNowBlock()!.DoDestroy();
        game.Step();
    }

    /// <summary>Opens the list from its button, presses the ornament's buy button and closes the list again.</summary>
    static void Buy(TestGame game, string id)
    {
        OpenList(game);
        Pointer.Click(game.World, Row(game, id).Object.Find("Buy")!);
        // The click is given a frame to take effect before the list closes.
        game.Step();
        CloseList(game);
    }

    static void CloseList(TestGame game)
    {
        Pointer.Click(game.World, game.World.Scenes.FindFirst<OrnamentPopup>()!.Object.Find("Close")!);
        game.Step(0.5);
    }

    static void OpenList(TestGame game)
    {
        Pointer.Click(game.World, game.World.Scenes.FindFirst<OrnamentButton>()!.Object.Find("Ornaments")!);
        game.Step(0.6);
    }

    static OrnamentItem Row(TestGame game, string id)
    {
        var rows = new List<OrnamentItem>();
        // Hidden rows are searched too. With no row of that id the lookup throws instead of
        // returning null.
        foreach (var scene in game.World.Scenes.Loaded) scene.FindAll(rows, includeInactive: true);
        return rows.First(r => r.data?.id == id);
    }
}
