/*
 * Follows a location through the ConstructionController: set up, played, dug out, completed and
 * left for the next one. FlowStage supplies the running game, its locations and a journal of
 * village calls; each number passed to it is the count of blocks in one location. Listen turns the
 * controller's events into one list of strings, so the tests compare order as well as content.
 * Setup replaces the current instance, while PlayCurrent or the overlay's next button starts it.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Digsite.Controller;

public sealed class ConstructionControllerTests
{
    /// <summary>Notes the controller's five events.</summary>
    static List<string> Listen(ConstructionController controller)
    {
        // One list for all events, so their order relative to each other is kept. A change with no
        // previous construction is written with "-".
        var heard = new List<string>();
        controller.OnConstructionChanged += (old, now) => heard.Add($"changed {old?.Data?.id ?? "-"} {now.Data!.id}");
        controller.OnConstructionPlayed += c => heard.Add($"played {c.Data!.id}");
        controller.OnConstructionCompleted += c => heard.Add($"completed {c.Data!.id}");
        controller.OnBlockDestroyed += (_, b) => heard.Add($"block {b.Coords.Y}");
        controller.OnBlocksDestroyed += (_, blocks) => heard.Add($"blocks {blocks.Count}");
        return heard;
    }

    [Fact]
    public void The_game_starts_by_setting_up_and_playing_the_current_location_with_the_overlay_hidden()
    {
        using var stage = new FlowStage(2, 3).Start();

        Assert.True(stage.Game.gameStarted);
        Assert.Same(stage.Locations[0], stage.Current.Data);
        // Both calls are journalled during the start; the order matters, as a village is set up
        // before it plays.
        Assert.Equal(["village setup", "village play"], stage.Journal);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (stage.Current.Transform.Position, stage.Current.Transform.Rotation));
        Assert.True(stage.Locations[0].data.played);
        Assert.False(stage.Locations[1].data.played);
        Assert.False(stage.Completed.Object.ActiveSelf);
    }

    [Fact]
    public void Switching_location_stores_the_old_progress_announces_the_change_and_despawns_the_old_instance_last()
    {
        using var stage = new FlowStage(2, 3).Start();
        var first = stage.Current;
        stage.Dig();
        var heard = Listen(stage.Construction);
        EventDispatcher.Instance.AddListener(EventType.LocationChanged, (_, data) => heard.Add($"location {data}"), 0);
        // Both dispatcher listeners write to the same list as the controller's events, which fixes
        // that the controller's own event comes before the two dispatched ones.
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, (_, data) => heard.Add($"gold {data ?? "-"}"), 0);
        stage.Journal.Clear();
        stage.Journal.Add("before");

        stage.Construction.Setup(stage.Locations[1]);
        // Appended before the step, so a despawn entry in front of them proves that Setup itself
        // despawned the old village. The expected list orders the journal and the heard events
        // each within themselves, not against one another.
        stage.Journal.AddRange(heard);
        stage.Step();

        // One of the location's two blocks was dug, so 1 / 2 is stored.
        Assert.Equal(0.5f, stage.Locations[0].data.progress);
        Assert.Same(stage.Locations[1], LocationManager.Instance.CurrentLocation);
        Assert.Equal(stage.Locations[1].id, Settings.DataStorage.CurrentLocation);
        Assert.NotNull(Settings.DataStorage.GetData(stage.Locations[0].id));
        Assert.Equal(["before", "village setup", "village despawn, object destroyed: False",
            "changed site0 site1", "location site1", "gold -"], stage.Journal);
        // The journal saw the object still alive during the despawn; its destruction is finished
        // only by the step.
        Assert.True(first.Object.IsDestroyed);
        Assert.Same(stage.Locations[1], stage.Current.Data);
    }

    [Fact]
    public void A_missing_location_a_missing_template_or_one_that_makes_no_instance_changes_nothing()
    {
        using var stage = new FlowStage(2).Start();
        var running = stage.Current;
        // Two ways to fail: nowhere has no template registered under its path, while hollow has
        // one whose object carries no Construction.
        var stray = new LocationData { id = "nowhere" };
        var hollow = new LocationData { id = "hollow" };
        stage.World.Assets.Add(hollow.ConstructionPath, new Template("Constructions/hollow", () => new SceneObject("hollow")));

        stage.Construction.Setup(null);
        stage.Construction.Setup(stray);
        stage.Construction.Setup(hollow);
        stage.Construction.PlayConstruction(null);
        stage.Construction.CompleteConstruction(null);
        stage.Step();

        Assert.Same(running, stage.Current);
        Assert.Same(stage.Locations[0], LocationManager.Instance.CurrentLocation);
        Assert.Equal(stage.Locations[0].id, Settings.DataStorage.CurrentLocation);
        // The object made from the hollow template must not stay behind in the scene after the
        // failed set-up.
        Assert.Null(stage.World.Scenes.Active.FindRoot("hollow"));
        Assert.Contains(stage.Errors, e => e.Contains("Constructions/nowhere"));
        Assert.Contains(stage.Errors, e => e.Contains("makes no Construction"));
    }

    [Fact]
    public void Each_destroyed_block_reaches_the_dependers_and_the_last_one_completes_the_location_once()
    {
        using var stage = new FlowStage(2, 3).Start();
        var heard = Listen(stage.Construction);
        var gold = Settings.Gold.Value;

        stage.Dig();
        Assert.Equal(["block 1"], heard);
        Assert.False(stage.Completed.Object.ActiveSelf);

        // Kept so that the same block can be reported again once the location is complete.
        var last = stage.Dig();
        // A hit that lands after completion, as a worker's late dig event would, completes nothing again.
        stage.Current.BlockDestroyed(last);
        stage.Current.BlocksDestroyed([last]);

        // The last block is announced before the completion. The two late reports are still passed
        // on, as "block 0" and "blocks 1", but no second "completed" follows.
        Assert.Equal(["block 1", "block 0", "completed site0", "block 0", "blocks 1"], heard);
        Assert.True(stage.Completed.Object.ActiveSelf);
        Assert.True(stage.NextButton.ActiveSelf);
        // Completing a location marks the next one as played before the player presses next.
        Assert.True(stage.Locations[1].data.played);
        Assert.True(stage.Locations[0].Completed);
        Assert.True(Settings.Gold.Value > gold);
    }

    [Fact]
    public void A_bulk_destroy_of_the_last_blocks_completes_the_location_once_with_one_list_event()
    {
        using var stage = new FlowStage(3).Start();
        var heard = Listen(stage.Construction);

        // The spread copies the remaining blocks into a new list, so the argument does not change
        // while the grid destroys them.
        stage.Grid.DestroyBulks([.. stage.Grid.RemainBlocks], isRestoring: false);

        // A bulk destroy raises one list event and no event per block; completion follows it.
        Assert.Equal(["blocks 3", "completed site0"], heard);
        // The last location is done: nothing is left to unlock, so the overlay has no next button.
        Assert.True(stage.Completed.Object.ActiveSelf);
        Assert.False(stage.NextButton.ActiveSelf);
        Assert.Null(LocationManager.Instance.NextLocation);
    }

    [Fact]
    public void The_completion_particle_is_copied_under_the_controller_plays_on_completion_and_stops_at_the_next_play()
    {
        using var stage = new FlowStage(1, 1);
        // Assigned before the start, when the controller makes its copy. The height of 4 shows
        // below that the template's local position survives the new parent.
        stage.Construction.levelCompletedParticlePrefab = new Template("Confetti", () =>
        {
            var confetti = new SceneObject("Confetti").With(new ParticleSystem());
            confetti.Transform.LocalPosition = new Vector3(0, 4, 0);
            return confetti;
        });
        stage.Start();
        var particle = stage.Construction.levelCompletedParticle!;
        Assert.Same(stage.Construction.Transform, particle.Transform.Parent);
        Assert.Equal(new Vector3(0, 4, 0), particle.Transform.LocalPosition);
        Assert.False(particle.IsPlaying);

        stage.Dig();
        Assert.True(particle.IsPlaying);

        // Playing the next location is what stops the effect; nothing here waits for it to run
        // out.
        stage.Completed.OnNextClicked();
        Assert.False(particle.IsPlaying);
    }

    [Fact]
    public void A_completed_location_set_up_again_stays_complete_and_a_stray_destroy_event_does_not_complete_it_again()
    {
        using var stage = new FlowStage(1, 1).Start();
        stage.Dig();
        var heard = Listen(stage.Construction);
        // Digging the only block opened the overlay; hidden here, it would show up again if
        // completion were repeated.
        stage.Completed.Hide();

        stage.Construction.Setup(stage.Locations[0]);
        stage.Construction.PlayCurrent();
        // An empty batch still raises a list event on a grid with no blocks left, the very state
        // in which completion could be announced twice.
        stage.Grid.DestroyBulks([], isRestoring: false);
        stage.Step();

        Assert.True(stage.Grid.Completed);
        Assert.Equal(["changed site0 site0", "played site0", "blocks 0"], heard);
        Assert.False(stage.Completed.Object.ActiveSelf);
    }

    [Fact]
    public void Next_on_the_overlay_moves_on_to_the_first_location_not_completed_and_a_second_press_does_nothing()
    {
        using var stage = new FlowStage(1, 2, 2).Start();
        stage.Dig();
        var heard = Listen(stage.Construction);

        stage.Completed.OnNextClicked();
        // By now site1 is current and unfinished. Acting on this press would add events or move on
        // to site2.
        stage.Completed.OnNextClicked();

        Assert.Equal(["changed site0 site1", "played site1"], heard);
        Assert.False(stage.Completed.Object.ActiveSelf);
        Assert.Same(stage.Locations[1], stage.Current.Data);
    }
}
