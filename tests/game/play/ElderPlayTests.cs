/*
 * Plays the elder's whole round on an ElderStage: a timer runs out, an elder comes with an offer,
 * and the offer is paid for with a video, declined or left to lapse. The tests reach the offer
 * through the stage's OpenOffer and Summon, or wait on the controller directly, then read the
 * controller's Elder, state, countTime and EndTime. A paid run is recognised by the elder's Bumbum
 * flag and by EndTime, a point on the clock that outlasts a restart. The helpers at the end follow
 * the elder from sleeper to sleeper, count dug blocks and move between locations.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class ElderPlayTests
{
    [Fact]
    public void A_paid_elder_wakes_the_sleepers_one_after_another_nearest_first_and_goes_on_after_a_restart_until_its_end()
    {
        using var stage = new ElderStage();
        var game = stage.Game;
        var popup = stage.OpenOffer();
        var duration = stage.Controller.Duration;
        Assert.Equal("OVERSEE WORKERS\nFOR " + duration.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " SECONDS", popup.Description);
        // Read before the video is played, so that the end time can be checked against the moment
        // of purchase.
        var bought = TimeUtils.CurrentSeconds;
        stage.Summon(popup);

        Assert.Null(stage.Container.Current);
        // The final 1 is a number of decimal places, not a tolerance of one second.
        Assert.Equal(bought + duration, stage.Controller.EndTime.Value, 1);
        var elder = stage.Controller.Elder!;
        Assert.True(elder.Bumbum);
        var woken = FollowWakes(stage, elder, seconds: 60);
        Assert.True(woken >= 2, $"the elder woke {woken} sleepers");

        stage.Restart(5);
        // Read again from the controller, since the elder held above belongs to the game that was
        // closed.
        var resumed = stage.Controller.Elder;
        Assert.NotNull(resumed);
        Assert.True(resumed.Bumbum);
        // The end stays where it was set at purchase, so the 5 seconds away are taken from the run
        // and not added to it.
        Assert.Equal(stage.Controller.EndTime.Value, bought + duration, 1);
        Assert.Equal(stage.Village.ElderBlock!.StandPosition, resumed.Transform.Position);
        Assert.False(stage.Button.Showing);

        // Steps to one second past the end: with 8 s of the run left, this plays 9 s.
        game.Step(bought + duration - TimeUtils.CurrentSeconds + 1);
        Assert.Null(stage.Controller.Elder);
        Assert.Equal(ElderController.State.Hide, stage.Controller.state);
        Assert.InRange(stage.Controller.waitTime, ElderController.MinTime, ElderController.MaxTime);
        game.Step(1);
        // With the elder gone, the button that wakes everyone must be back exactly when someone
        // sleeps.
        Assert.Equal(stage.Village.SleepWorkers.Count > 0, stage.WakeAll.ActiveSelf);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The run lasts twice the stamina plus 10: 2 x 30 + 10 = 70, and 2 x 12.25 + 10 = 34.5, which
    /// also shows that the text keeps a fraction.
    /// </summary>
    [Theory]
    [InlineData(30, "FOR 70 SECONDS")]
    [InlineData(12.25, "FOR 34.5 SECONDS")]
    public void The_offer_promises_twice_the_stamina_and_ten_seconds_and_a_paid_run_lasts_that_long(double stamina,
        string promise)
    {
        using var stage = new ElderStage();
        // Set before the offer opens, so that the popup's text and the run both work from this
        // stamina.
        Parameters.Instance![Names.StaminaUpgrade]!.Value = stamina;
        var popup = stage.OpenOffer();
        Assert.Equal("OVERSEE WORKERS\n" + promise, popup.Description);

        var bought = TimeUtils.CurrentSeconds;
        stage.Summon(popup);
        Assert.Equal(bought + 2 * stamina + 10, stage.Controller.EndTime.Value, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_by_the_cross_or_the_back_key_sends_the_elder_home_and_the_timer_starts_over(bool backKey)
    {
        using var stage = new ElderStage();
        var game = stage.Game;
        var popup = stage.OpenOffer();
        var changes = 0;
        // Subscribed only once the popup is open, so the elder's arrival is not counted as a
        // change.
        stage.Controller.OnChanged += () => changes++;

        if (backKey)
        {
            game.World.Input.Push(InputEvent.Press(Key.Back));
            game.World.Input.Push(InputEvent.Release(Key.Back));
        }
        else Pointer.Click(game.World, popup.Object.Find("Close")!);
        game.Step(1);

        Assert.Null(stage.Container.Current);
        Assert.Null(stage.Controller.Elder);
        Assert.True(changes >= 1, "the elder left unannounced");
        Assert.Equal(ElderController.State.Hide, stage.Controller.state);
        // About one second has been played since the popup was closed, so a timer that restarted
        // then reads near 1, and one that was never reset would read far more.
        Assert.InRange(stage.Controller.countTime, 0.5f, 1.5f);
        Assert.False(stage.Button.Showing || stage.Button.showingPopup);
        Assert.Equal(0, stage.Adapter.Count("ShowRewarded"));
        // No run was bought, so no end time may be left behind for a later start to resume.
        Assert.Equal(0.0, stage.Controller.EndTime.Value);
    }

    [Fact]
    public void A_run_follows_the_player_to_the_other_location_and_back_and_both_holes_stay_as_dug()
    {
        using var stage = new ElderStage();
        var game = stage.Game;
        stage.Summon(stage.OpenOffer());
        var locations = LocationManager.Instance.locationDatas;
        var (home, away) = (locations[0], locations[1]);
        Assert.Same(home, LocationManager.Instance.CurrentLocation);

        // Taken just before leaving, to compare with the count on return.
        var homeDug = Dug(stage);
        Travel(stage, away);
        var first = stage.Controller.Elder;
        // The stage's Village is that of the current site, so this asks for an elder that belongs
        // to the new location and not one left over from home.
        Assert.True(first is { Bumbum: true } && first.village == stage.Village, "no run on the other location");
        game.Step(20);
        var awayDug = Dug(stage);
        Assert.True(awayDug > 0, "nothing was dug away from home");

        Travel(stage, home);
        // Equal to the block, although 20 s were played elsewhere: a site that is not current must
        // not be dug.
        Assert.Equal(homeDug, Dug(stage));
        Assert.True(stage.Controller.Elder is { Bumbum: true } back && back.village == stage.Village, "no run back home");
        // Lets the home dig go on for a while, so that the second return away shows its hole
        // untouched by work at home.
        game.Step(2);
        Travel(stage, away);
        Assert.Equal(awayDug, Dug(stage));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void An_offer_left_alone_counts_down_15_seconds_then_scales_out_and_the_elder_goes_home()
    {
        using var stage = new ElderStage();
        var (game, button, controller) = (stage.Game, stage.Button, stage.Controller);
        Assert.True(game.PlayUntil(() => button.Showing, 400), "the elder's offer never came");
        // Read at once on showing, before the offer has popped in, when the countdown must still
        // be full.
        var popping = button.CountdownProgress;
        // Frame by frame, so that the countdown is read from the frame in which the offer has popped in.
        for (var frame = 0; !button.Clickable; frame++)
        {
            Assert.True(frame < 60, "the offer did not pop in");
            game.Step();
        }
        // Stops 0.1 s before the end. Of 15 seconds that leaves 0.1 / 15, about 0.007, which is
        // within the 0.02 allowed below.
        game.Step(ElderButton.WaitSeconds - 0.1);
        var late = (button.CountdownProgress, controller.Elder is not null);
        // The first 0.2 s carry the countdown past its end, and the other 0.6 s give the offer
        // time to scale out.
        game.Step(0.2 + 0.6);

        Assert.Equal(1, popping);
        Assert.InRange(late.CountdownProgress, 0, 0.02f);
        Assert.True(late.Item2, "the elder left before the offer ended");
        Assert.False(button.container!.ActiveSelf);
        Assert.Null(controller.Elder);
        Assert.Equal(ElderController.State.Hide, controller.state);
        Assert.InRange(controller.countTime, 0, 1);
    }

    [Fact]
    public void No_elder_comes_to_a_player_of_level_3_and_one_comes_at_once_on_reaching_level_4_once_the_timer_has_run_out()
    {
        using var stage = new ElderStage();
        Settings.Level = 3;
        var controller = stage.Controller;
        // Waits for a sleeper as well as the timer, so that the player's level is the only thing
        // still holding the elder back.
        Assert.True(stage.Game.PlayUntil(
            () => stage.Village.SleepWorkers.Count > 0 && controller.countTime > controller.waitTime, 400), "the timer never ran out");
        stage.Game.Step(5);
        Assert.Null(controller.Elder);

        Settings.Level = 4;
        stage.Game.Step(0.1);
        Assert.NotNull(controller.Elder);
        Assert.Equal(ElderController.State.Live, controller.state);
    }

    [Fact]
    public void A_video_that_pays_after_the_elder_has_gone_brings_it_back_to_its_place_for_the_run()
    {
        using var stage = new ElderStage();
        var popup = stage.OpenOffer();
        stage.Adapter.RewardedLoads();
        Pointer.Click(stage.Game.World, popup.Object.Find("Summon")!);
        // The elder is sent away between the click and the end of the video, so the reward arrives
        // with no elder to start the run.
        stage.Controller.Despawn();
        stage.Adapter.End(stage.Game, VideoEnd.Watched);

        var elder = stage.Controller.Elder;
        Assert.True(elder is { Bumbum: true, Available: false }, "the paid run did not start");
        Assert.Same(stage.Village, elder!.village);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void An_elder_that_no_way_leads_to_its_place_goes_home_at_once_and_the_timer_starts_over()
    {
        using var stage = new ElderStage();
        var village = stage.Village;
        var controller = stage.Controller;
        // A block that is still in the ground and cannot be stood on takes the elder's place, so
        // no way can lead there.
        village.ElderBlock = village.Grid!.RemainBlocks.First(b => !b.CanStand);
        // Records what a listener sees at the moment of the event: the elder must already be gone,
        // the state hidden and the count back at 0 when OnChanged is raised.
        var seen = new List<(bool Gone, ElderController.State State, float Count)>();
        var leftAt = 0.0;
        controller.OnChanged += () =>
        {
            seen.Add((controller.Elder is null, controller.state, controller.countTime));
            leftAt = stage.Game.World.Time.Elapsed;
        };

        Assert.True(stage.Game.PlayUntil(() => seen.Count > 0, 300), "no elder came");
        stage.Game.Step(1);

        Assert.Equal((true, ElderController.State.Hide, 0f), seen[0]);
        Assert.Null(controller.Elder);
        // The timer has counted every second since the elder left, and nothing more.
        Assert.Equal(stage.Game.World.Time.Elapsed - leftAt, controller.countTime, 0.05);
        Assert.False(stage.Button.Showing);
    }

    [Fact]
    public void A_village_without_an_elder_template_says_so_once_a_round_and_the_timer_goes_on()
    {
        using var stage = new ElderStage();
        var controller = stage.Controller;
        controller.elderPrefab = null;

        // The first error ends the wait, and the check below makes sure that it was the expected
        // one.
        Assert.True(stage.Game.PlayUntil(() => stage.Errors.Any(), 300), "the timer never ran out");
        var counted = controller.countTime;
        stage.Game.Step(5);

        Assert.Single(stage.Errors, e => e.Contains("No elder template", StringComparison.Ordinal));
        Assert.Equal(ElderController.State.Hide, controller.state);
        // Five more seconds must add five to the count, so the missing template neither stops the
        // timer nor resets it again.
        Assert.Equal(5, controller.countTime - counted, 0.05);
        Assert.Null(controller.Elder);
    }

    /// <summary>
    /// Plays the run for that long, checking that each sleeper the elder sets off for is the nearest one and that it
    /// wakes before the elder sets off for another; returns how many the elder woke.
    /// </summary>
    static int FollowWakes(ElderStage stage, Elder elder, double seconds)
    {
        var village = stage.Village;
        Worker? heading = null;
        var woken = 0;
        // Counts 60 frames to a second, so 60 seconds are 3600 steps.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            stage.Game.Step();
            // The button that wakes every sleeper stands aside while the elder does it.
            Assert.False(stage.WakeAll.ActiveSelf);
            // Only a change of target matters. The target may also become null between two
            // sleepers, which ends one wake without starting another.
            if (elder.Target == heading) continue;
            // The previous sleeper must have left the sleepers' list by the time the target
            // changes. One still being approached when the loop ends is not counted.
            if (heading is not null)
            {
                Assert.DoesNotContain(heading, village.SleepWorkers);
                woken++;
            }
            heading = elder.Target;
            if (heading is null) continue;
            var here = elder.Transform.Position;
            var nearest = village.SleepWorkers.Min(w => Vector3.Distance(w.Transform.Position, here));
            // Both distances are measured after the frame in which the target was chosen, so the
            // choice may be up to 0.2 farther than the nearest.
            Assert.InRange(Vector3.Distance(heading.Transform.Position, here), nearest, nearest + 0.2f);
        }
        return woken;
    }

    /// <summary>
    /// Counts the destroyed blocks of the current site only, so the result depends on where the
    /// last Travel led.
    /// </summary>
    static int Dug(ElderStage stage) => stage.Village.Grid!.BlockDatasList.Count(b => b.Destroyed);

    /// <summary>Moves the dig site to the location as the location list does, and plays its first frame.</summary>
    static void Travel(ElderStage stage, LocationData location)
    {
        stage.Site.Setup(location);
        stage.Site.PlayCurrent();
        stage.Game.Step();
    }
}
