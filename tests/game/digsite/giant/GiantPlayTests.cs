/*
 * Plays the giant's whole visit in a started game: it arrives, its button pops in, the popup
 * offers a video, and the giant then smashes blocks or leaves. GiantStage drives these steps
 * through AwaitButton, OpenPopup and Summon, each needing the one before. Because the stage makes
 * every remaining block worth one coin, gold gained divided by the multiplier counts the blocks
 * paid for. Workers keep digging throughout, so counts of destroyed blocks are checked as ranges,
 * while gold is checked exactly against the blocks really destroyed.
 */
using Mirrowfen.Game.Tests.Play;
using Vantric;

namespace Mirrowfen.Game.Tests.Digsite.Giant;

public sealed class GiantPlayTests
{
    /// <summary>
    /// Read afresh at each use; a block worth one coin pays this much gold.
    /// </summary>
    static double Multiplier => Parameters.Instance!.GoldMultiplierFinal.Value.Value;

    public static TheoryData<VideoEnd> Ends() => [.. VideoScript.Ends];

    [Theory]
    [InlineData(4, 7, 0.6)]
    [InlineData(-1, 3, 0.5)]
    [InlineData(0, 3, 0.5)]
    [InlineData(9, 12, 0.9)]
    public void The_giant_jumps_three_higher_than_it_stands_above_the_target_and_never_for_less_than_half_a_second(
        float drop, float power, float seconds)
    {
        // The power is the drop plus three, with a negative drop counted as zero: 4 gives 7, but
        // -1 gives 3 and not 2. That lowest jump still lasts half a second.
        var jump = Game.Giant.JumpFor(drop);
        Assert.Equal(power, jump.Power, 4);
        Assert.Equal(seconds, jump.Duration, 4);
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_watched_video_smashes_a_bulk_paid_once_a_block_and_otherwise_the_giant_goes_as_the_video_went(VideoEnd end)
    {
        using var stage = new GiantStage();
        var popup = stage.OpenPopup();
        Assert.False(stage.Button.container!.ActiveSelf);
        // Both baselines are taken together, before the video, so that gold and blocks cover the
        // same span.
        var (gold, destroyed) = (Settings.Gold.Value, stage.DestroyedCount);

        stage.Summon(popup, end);
        stage.Game.Step(3);

        // Workers dig on meanwhile: every block destroyed in the while, theirs or the giant's, pays one coin once.
        var gone = stage.DestroyedCount - destroyed;
        Assert.Equal(gone * Multiplier, Settings.Gold.Value - gold, 6);
        var count = GiantController.SmashCount(stage.Sites.CurrentConstruction!.Data).Value;
        // The allowance of 20 is for blocks the workers dig in the same seconds. Without a watched
        // video only their digging may show, hence at most 10.
        if (end == VideoEnd.Watched) Assert.InRange(gone, count, count + 20);
        else Assert.InRange(gone, 0, 10);
        // With no video to play the offer stays open and the giant keeps waiting, so the checks
        // for its departure below do not apply.
        if (end == VideoEnd.NothingLoaded)
        {
            Assert.Same(popup, stage.Current);
            Assert.NotNull(stage.Controller.Giant);
            return;
        }
        Assert.Null(stage.Current);
        Assert.Null(stage.Controller.Giant);
        Assert.Equal(GiantController.State.Hide, stage.Controller.state);
        // A video that fails to display is logged as an error by the facade.
        if (end != VideoEnd.FailsToDisplay) Assert.Empty(stage.NewErrors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_by_the_cross_or_the_back_key_sends_the_giant_away_until_the_timer_brings_another(bool backKey)
    {
        using var stage = new GiantStage();
        var popup = stage.OpenPopup();
        var destroyed = stage.DestroyedCount;

        if (backKey)
        {
            stage.Game.World.Input.Push(InputEvent.Press(Key.Back));
            stage.Game.World.Input.Push(InputEvent.Release(Key.Back));
        }
        else Pointer.Click(stage.Game.World, popup.Object.Find("Close")!);
        stage.Game.Step(1);

        Assert.Null(stage.Current);
        Assert.Null(stage.Controller.Giant);
        Assert.False(stage.Button.Showing);
        Assert.InRange(stage.DestroyedCount - destroyed, 0, 10);
        // Declining must not ask the advertisement network for a video at all.
        Assert.Equal(0, stage.Adapter.Count("ShowRewarded"));
        stage.AwaitButton();
    }

    [Fact]
    public void A_block_that_a_worker_finishes_during_the_jump_is_paid_once_and_the_giant_takes_the_rest()
    {
        using var stage = new GiantStage();
        var popup = stage.OpenPopup();
        var grid = stage.Grid;
        // Asked for before the video, with the same count the giant uses, to learn which blocks it
        // is going to take.
        Assert.True(grid.GetGiantBlocks(GiantController.SmashCount(stage.Sites.CurrentConstruction!.Data), out _,
            out var targets));
        stage.Summon(popup, VideoEnd.Watched);
        var (gold, destroyed) = (Settings.Gold.Value, stage.DestroyedCount);

        // The last hits of a worker, landing while the giant is in the air.
        stage.Game.Step(0.6);
        // Damage far beyond a block's strength, so that three of the giant's own targets are gone
        // before it lands. Paying them again on landing would put the gold above the blocks
        // destroyed.
        foreach (var block in targets.Take(3)) block.TakeDamage(1e9f);
        stage.Game.Step(3);

        Assert.All(targets, block => Assert.True(block.Destroyed));
        var gone = stage.DestroyedCount - destroyed;
        Assert.Equal(gone * Multiplier, Settings.Gold.Value - gold, 6);
        Assert.Empty(stage.NewErrors);
    }

    [Fact]
    public void A_smash_larger_than_what_is_left_finishes_the_location()
    {
        using var stage = new GiantStage();
        // Raises the least size of a smash far above what the site holds. It is set before the
        // popup opens, so it already applies to this offer.
        GameConfig.Instance.giantDiggedMinBlocks = 1_000_000;
        var location = stage.Sites.CurrentConstruction!.Data!;
        var popup = stage.OpenPopup();

        stage.Summon(popup, VideoEnd.Watched);
        stage.Game.Step(3);

        Assert.True(stage.Grid.Completed);
        Assert.True(location.Completed);
        // Either this was the last location, or the next one has already been put in play.
        Assert.True(LocationManager.Instance.NextLocation is null or { data.played: true });
        Assert.False(stage.Controller.ShouldSpawnGiant);
        // A full waiting time passes to show that the timer brings no giant to a finished site.
        stage.Game.Step(GiantStage.ArrivalSeconds);
        Assert.Null(stage.Controller.Giant);
        Assert.Empty(stage.NewErrors);
    }

    [Fact]
    public void A_journey_while_the_giant_waits_sends_it_away_and_both_sites_keep_their_holes()
    {
        using var stage = new GiantStage();
        var manager = LocationManager.Instance;
        var home = manager.CurrentLocation!;
        var away = manager.NextLocation!;
        away.Unlock();
        stage.Summon(stage.OpenPopup(), VideoEnd.Watched);
        stage.Game.Step(3);
        // The first giant has done its work and left; this waits for a second, which is still
        // standing there when the journey begins.
        stage.AwaitButton();

        stage.Travel(away);
        Assert.Null(stage.Controller.Giant);
        Assert.False(stage.Button.Showing);
        Assert.Equal(GiantController.State.Hide, stage.Controller.state);
        // The journey restarts the timer. Travel itself plays a tenth of a second, so the count is
        // close to zero but need not be zero.
        Assert.InRange(stage.Controller.countTime, 0, 0.2f);
        stage.Summon(stage.OpenPopup(), VideoEnd.Watched);
        stage.Game.Step(3);
        var awayHoles = stage.Holes();

        stage.Travel(home);
        var homeHoles = stage.Holes();
        stage.Game.Step(1);
        stage.Travel(away);

        // The first argument is the larger set: every hole recorded before leaving must still be
        // there, and workers may have added more.
        Assert.Subset(stage.Holes(), awayHoles);
        Assert.True(homeHoles.Count >= GiantController.SmashCount(home).Value);
        Assert.True(awayHoles.Count >= GiantController.SmashCount(away).Value);
        Assert.Empty(stage.NewErrors);
    }

    [Fact]
    public void A_reward_that_comes_after_the_giant_has_left_smashes_nothing()
    {
        using var stage = new GiantStage();
        var away = LocationManager.Instance.NextLocation!;
        away.Unlock();
        var popup = stage.OpenPopup();
        // Summon is split here into its steps, so that the journey falls between pressing the
        // button and the end of the video.
        stage.Adapter.Prepare(stage.Game, VideoEnd.Watched);
        Pointer.Click(stage.Game.World, popup.Object.Find("Summon")!);

        stage.Travel(away);
        // Counted after the journey, on the new site, where a late reward would do its damage.
        var destroyed = stage.DestroyedCount;
        stage.Adapter.End(stage.Game, VideoEnd.Watched);
        stage.Game.Step(3);

        Assert.InRange(stage.DestroyedCount - destroyed, 0, 10);
        Assert.Null(stage.Controller.Giant);
        Assert.Empty(stage.NewErrors);
    }

    [Fact]
    public void A_giant_with_no_way_to_its_place_leaves_and_the_timer_brings_the_next()
    {
        using var stage = new GiantStage();
        var village = (Village)stage.Sites.CurrentConstruction!.village!;
        var place = village.GiantBlock;
        // Without this block the giant has nowhere to walk to. It is kept and put back below, so
        // that the next giant can arrive.
        village.GiantBlock = null;

        stage.Game.Step(GiantStage.ArrivalSeconds);
        Assert.Null(stage.Controller.Giant);
        Assert.Equal(GiantController.State.Hide, stage.Controller.state);
        Assert.False(stage.Button.Showing);

        village.GiantBlock = place;
        stage.AwaitButton();
    }

    [Fact]
    public void A_tap_on_the_giant_opens_its_offer_only_once_the_button_has_popped_in()
    {
        using var stage = new GiantStage();
        var game = stage.Game;
        Assert.True(game.PlayUntil(() => stage.Controller.ShouldPromoteVideo, GiantStage.ArrivalSeconds), "no giant came");
        var giant = stage.Controller.Giant!;
        var camera = game.World.Scenes.FindFirst<CameraController>()!.cam!;
        Vector2 Chest()
        {
            // A point 1.6 units above the giant's position, projected anew for each tap so that it
            // follows the giant and the camera.
            var p = camera.WorldToScreenPoint(giant.Transform.Position + new Vector3(0, 1.6f, 0));
            return new Vector2(p.X, p.Y);
        }

        // Tapped the frame the giant settles, the button is still popping in.
        Pointer.Click(game.World, Chest());
        Assert.Null(stage.Current);
        // Lets the button finish popping in; the same tap then counts.
        game.Step(0.6);
        Pointer.Click(game.World, Chest());
        game.Step(0.5);

        Assert.IsType<GiantPopup>(stage.Current);
        Assert.False(stage.Button.Showing);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_giant_comes_from_level_three_on(int level, bool comes)
    {
        using var stage = new GiantStage(level);
        stage.Game.Step(GiantStage.ArrivalSeconds);
        // At level 2 the full waiting time must pass without a giant; level 3 is the first at
        // which one comes and shows its button.
        Assert.Equal(comes, stage.Controller.Giant is { Available: true });
        Assert.Equal(comes, stage.Button.Showing);
    }

    [Theory]
    [InlineData(34, 0, 30)]
    [InlineData(35, 0, 50)]
    [InlineData(3, 100_000, -1)]
    public void A_smash_takes_the_workers_blocks_for_the_time_but_never_fewer_than_the_levels_least(int level, double seconds,
        double expected)
    {
        using var stage = new GiantStage(level);
        GameConfig.Instance.giantDiggedSeconds = seconds;
        var location = LocationManager.Instance.CurrentLocation!;
        var forTime = location.BlocksForSeconds(seconds).Value;
        // An expected -1 marks the case where the time decides. With zero seconds the least
        // applies, 30 at level 34 and 50 from level 35.
        Assert.Equal(expected < 0 ? forTime : expected, GiantController.SmashCount(location).Value);
        // Makes sure the long time really yields more than the largest least tested here, so that
        // this case cannot pass on a minimum.
        if (expected < 0) Assert.True(forTime > 50);
    }
}
