/*
 * Tests the components that react to the construction's events: camera, currency, header,
 * completion overlays and elements that leave the screen. Each test builds a FlowStage, places its
 * component in the scene, and then digs, sets up or plays locations. Components must be enabled
 * before an event to hear it, so most are handed to Start, and the late-enabled case is tested
 * separately. Effects are read from positions, balances and object activity.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Digsite.Controller;

public sealed class DependerTests
{
    /// <summary>A camera rig of 21 rows: the camera object, its camera and its aspect fitting.</summary>
    static (FlowStage Stage, CameraController Camera) CameraRig()
    {
        var stage = new FlowStage(21);
        // The size of 18 differs from the 12 expected after the start, so the check proves that
        // the controller sets it.
        var cam = new Camera { Orthographic = true, OrthographicSize = 18 };
        var camera = new CameraController { cam = cam, offsetY = 3, moveDuration = 1 };
        camera.camExtra = new CameraExtra { camera = cam };
        stage.Start(new SceneObject("Camera").With(cam, camera.camExtra, camera));
        return (stage, camera);
    }

    static float Height(CameraController camera) => camera.Transform.Position.Y;

    /// <summary>
    /// Holds the upgrade at 1, so that the video factor alone decides the multiplier.
    /// </summary>
    static void GoldMultiplier(double factor)
    {
        Parameters.Instance!["MoneyUpgrade"]!.Value = 1;
        Parameters.Instance.VideoGoldMultiplier.Value = factor;
    }

    [Fact]
    public void The_camera_follows_the_dig_down_row_by_row_but_never_below_the_middle_row()
    {
        var (stage, camera) = CameraRig();
        using var _ = stage;

        // The highest block lies in row 20: (20 + 1) × 0.7 = 14.7 gives row 14.
        Assert.Equal(14, camera.midHeight);
        // The height is the offset plus half a unit for each remaining row: 3 + 0.5 × 21 = 13.5.
        Assert.Equal(3 + 0.5f * 21, Height(camera), 3);
        Assert.Equal((FlowStage.Sky, 12f), (camera.cam!.ClearColor!.Value, camera.cam.OrthographicSize));

        // Seven of 21 rows gone leaves 14, exactly the middle row, so the camera comes to 3 + 7 =
        // 10.
        for (var i = 0; i < 7; i++) stage.Dig();
        stage.Play(1);
        Assert.Equal(3 + 0.5f * 14, Height(camera), 3);

        // With no rows left the plain formula would give 3; the limit of row 14 keeps the camera
        // at 10.
        stage.Grid.DestroyBulks([.. stage.Grid.RemainBlocks], isRestoring: false);
        stage.Play(1);
        Assert.Equal(3 + 0.5f * 14, Height(camera), 3);
    }

    [Fact]
    public void A_second_block_restarts_the_move_from_where_the_camera_has_got_to()
    {
        var (stage, camera) = CameraRig();
        using var _ = stage;

        stage.Dig();
        stage.Step(30);
        var halfway = Height(camera);
        // Half of the one-second move from row 21 to row 20 is 20.5, giving 13.25.
        Assert.Equal(3 + 0.5f * 20.5f, halfway, 1);

        stage.Dig();
        stage.Step(30);
        // The second move runs from 13.25 to row 19, at 12.5, and takes its full duration again.
        // After half of it the camera is midway, at about 12.875.
        Assert.Equal(halfway + (3 + 0.5f * 19 - halfway) / 2, Height(camera), 1);
        // One step beyond the remaining 30, so that rounding in the frame times cannot leave the
        // move unfinished.
        stage.Step(31);
        Assert.Equal(3 + 0.5f * 19, Height(camera), 3);
    }

    [Fact]
    public void A_block_pays_its_gold_times_the_multiplier_and_a_batch_pays_its_sum_once()
    {
        using var stage = new FlowStage(3).Start();
        GoldMultiplier(2);
        var changes = new List<double>();
        // Notes the balance at each announcement, so the length of the list also counts the
        // announcements.
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, (_, _) => changes.Add(Settings.Gold.Value), 0);
        var gold = Settings.Gold.Value;

        stage.Dig();
        stage.Currency.OnBlocksDestroyed(stage.Current, [new() { Gold = 10 }, new() { Gold = 20 }, new() { Gold = 30 }]);
        stage.Currency.OnBlocksDestroyed(stage.Current, []);

        // With the factor 2 the dug block pays 10, and the batch (10 + 20 + 30) × 2 = 120, making
        // 130. The empty batch adds no entry, so it announces nothing.
        Assert.Equal([gold + 10, gold + 130], changes);
    }

    [Fact]
    public void Diamonds_are_added_without_an_effect()
    {
        using var stage = new FlowStage(3).Start();
        var diamonds = Settings.Diamond.Value;

        stage.Currency.AddDiamond(7, Vector3.One);

        Assert.Equal(diamonds + 7, Settings.Diamond.Value);
    }

    [Fact]
    public void The_header_counts_each_destroyed_block_as_experience_while_it_is_enabled()
    {
        using var stage = new FlowStage(3).Start();
        Settings.XP = 0;

        stage.Dig();
        // The block dug while the header is disabled is lost to the count; enabling it again does
        // not make up for it. The first and third blocks together give the 4.
        stage.Header.Enabled = false;
        stage.Dig();
        stage.Header.Enabled = true;
        stage.Grid.DestroyBulks([.. stage.Grid.RemainBlocks], isRestoring: false);

        Assert.Equal(4, Settings.XP.Value);
    }

    [Fact]
    public void An_element_lies_off_screen_while_its_location_is_completed_and_comes_home_on_an_uncompleted_one()
    {
        using var stage = new FlowStage(1, 1);
        var element = new SceneObject("Element", rect: true).With(new DisableWhenConstructionCompleted());
        stage.Start(element);
        // Moved away from its home by hand, so that the return to zero below is a real change.
        element.Rect.AnchoredPosition = new Vector2(5, 5);

        stage.Construction.PlayCurrent();
        Assert.Equal(Vector2.Zero, element.Rect.AnchoredPosition);

        stage.Dig();
        Assert.Equal(new Vector2(0, -10000), element.Rect.AnchoredPosition);

        // The location is set up again from stored progress, without a new completion, so the
        // element must stay away on the strength of the completed state alone.
        stage.Construction.Setup(stage.Locations[0]);
        stage.Construction.PlayCurrent();
        Assert.Equal(new Vector2(0, -10000), element.Rect.AnchoredPosition);

        stage.Construction.Setup(stage.Locations[1]);
        stage.Construction.PlayCurrent();
        Assert.Equal(Vector2.Zero, element.Rect.AnchoredPosition);
    }

    [Fact]
    public void The_interface_depender_shows_its_overlay_on_completion()
    {
        using var stage = new FlowStage(1);
        var overlay = new LevelCompletedUI();
        stage.Start(
            new SceneObject("Second overlay").With(overlay),
            new SceneObject("UI").With(new UIController { levelCompleted = overlay }));
        Assert.False(overlay.Object.ActiveSelf);

        stage.Dig();

        Assert.True(overlay.Object.ActiveSelf);
    }

    [Fact]
    public void A_finished_location_played_again_shows_its_overlay_and_an_unfinished_one_hides_it()
    {
        using var stage = new FlowStage(1, 2);
        var overlay = new LevelCompletedUI();
        stage.Start(
            new SceneObject("Second overlay").With(overlay),
            new SceneObject("UI").With(new UIController { levelCompleted = overlay }));
        stage.Dig();

        stage.Construction.Setup(stage.Locations[1]);
        stage.Construction.PlayCurrent();
        Assert.False(overlay.Object.ActiveSelf);

        // No block is destroyed here: playing a location that is already finished is enough to
        // bring the overlay back.
        stage.Construction.Setup(stage.Locations[0]);
        stage.Construction.PlayCurrent();
        Assert.True(overlay.Object.ActiveSelf);
    }

    [Fact]
    public void A_depender_enabled_after_the_set_up_hears_no_change_for_it_and_a_disabled_one_hears_nothing()
    {
        using var stage = new FlowStage(3).Start();
        // A marker value. Hearing the set-up would overwrite it with a computed row, so -7
        // afterwards shows that past events are not replayed.
        var camera = new CameraController { midHeight = -7 };
        stage.World.Scenes.Active.Add(new SceneObject("Late camera").With(camera));
        Assert.Equal(-7, camera.midHeight);

        stage.Dig();
        stage.Step(60);
        // Later blocks are heard: two of three rows remain, and with no offset that is 0.5 × 2 =
        // 1.
        Assert.Equal(0.5f * 2, Height(camera), 3);

        camera.Enabled = false;
        stage.Dig();
        stage.Step(60);
        // One row is left, which would mean 0.5, but the disabled camera stays at 1.
        Assert.Equal(0.5f * 2, Height(camera), 3);
    }
}
