/*
 * Plays a worker's round in a small simulated village: wait in the queue, take a row of blocks,
 * dig it, tire, walk to a bed, sleep and be woken. Each test builds its own Hamlet, and nearly all
 * start from Waiting, which leaves the digger off so that workers stay queued. A test then
 * switches the digger on, or takes its part by calling GetFreeWorker and steering the worker
 * itself. Held is the leak check: once a row is finished or dropped, no block may still be
 * claimed.
 */
using Mirrowfen.Game.Tests.Digsite.Villages;
using static Mirrowfen.Game.Tests.Digsite.Cells;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Digsite.Workers;

public sealed class DiggingTests
{
    /// <summary>Spawns workers with the digger off and plays until all of them wait in the queue.</summary>
    static Worker[] Waiting(Hamlet hamlet, int count)
    {
        // The digger goes off before the first spawn, since it could otherwise hand out rows
        // during the short run below and empty the queue.
        hamlet.Digger.Enabled = false;
        var workers = Enumerable.Range(0, count).Select(i => hamlet.Village.SpawnWorker(i == 0)!).ToArray();
        hamlet.Run(0.1);
        // Tests that call GetFreeWorker, ignore its result and go on with workers[0] depend on
        // this worker being at the head.
        Assert.Equal(workers[0], hamlet.Village.PeekFreeWorker());
        return workers;
    }

    /// <summary>
    /// Any one of the three references makes a block claimed, so a release that clears only some of
    /// them is still caught.
    /// </summary>
    static bool Held(BlockData b) => b.HeldBy is not null || b.WillDestroyedBy is not null || b.WillStandOnBy is not null;

    [Fact]
    public void Five_waiting_workers_get_a_row_each_in_five_frames_and_no_block_is_in_two_rows()
    {
        using var hamlet = new Hamlet(width: 6, depth: 6).Play();
        var workers = Waiting(hamlet, 5);
        hamlet.Digger.Enabled = true;

        // Holds a running total per frame, not the newcomers: 1, 2, 3, 4, 5 means one more worker
        // got a row in each step and none had lost its row by the fifth.
        var given = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            hamlet.World.Step();
            given.Add(workers.Count(w => w.blockList.Count > 0));
        }

        Assert.Equal([1, 2, 3, 4, 5], given);
        var rows = workers.SelectMany(w => w.blockList.Select(b => (block: b, worker: w))).ToList();
        Assert.Equal(rows.Count, rows.Select(r => r.block).Distinct().Count());
        // A row may still list a block its worker has already dug, so a destroyed block needs no
        // holder.
        Assert.All(rows, r => Assert.True(r.block.HeldBy == r.worker || r.block.Destroyed));
        Assert.False(hamlet.Village.HasFreeWorker);
    }

    /// <summary>
    /// With 10 hit points a block outlasts the second or so of wakefulness left to the worker, so
    /// tiredness sets in while the first block of the row is being dug.
    /// </summary>
    [Fact]
    public void A_worker_that_tires_during_a_block_finishes_it_lets_the_rest_of_its_row_go_and_walks_off_to_sleep()
    {
        using var hamlet = new Hamlet(width: 4, depth: 3, blockHp: 10).Play();
        Node("StaminaUpgrade").Value = 30;
        var worker = Waiting(hamlet, 1)[0];
        var row = hamlet.Grid.GetNearestBlockList(worker.lastBlock, worker.lastDir);
        Assert.True(row.Count > 1);
        // Takes the worker off the queue as the digger would, because the test hands it the row
        // directly through DoDig.
        hamlet.Village.GetFreeWorker();
        // Last awake 29 seconds ago against a stamina value of 30 leaves about one second.
        worker.lastTimeAwake = (float)hamlet.World.World.Time.Elapsed - 29;

        worker.DoDig(row);
        hamlet.RunUntil(() => row[0].Destroyed);
        hamlet.World.Step();

        Assert.All(row.Skip(1), b => Assert.False(b.Destroyed));
        // The undug rest of the row must be free again, or no other worker could be given those
        // blocks.
        Assert.DoesNotContain(hamlet.Grid.BlockDatasList, Held);
        Assert.False(hamlet.Grid.NomoreBlock);
        Assert.False(worker.IsAwake);
        Assert.Equal("Walk", Hamlet.StateOf(worker));
        // The tap target stays off during the walk and comes on only with sleep, so a worker on
        // its way to bed cannot be tapped awake.
        Assert.False(worker.tappable!.Object.ActiveSelf);
        hamlet.RunUntil(() => hamlet.Village.SleepWorkers.Contains(worker));
        Assert.Equal(hamlet.Grid.SleepableBlocks[0].StandPosition, worker.Transform.Position);
        Assert.Equal(("Sleep", true, true),
            (Hamlet.StateOf(worker), worker.tappable.Object.ActiveSelf, worker.zzzParticle!.IsPlaying));
        Assert.Equal("asleep", worker.animator!.render!.Material!.Name);
    }

    [Fact]
    public void A_tap_on_a_sleeper_wakes_it_for_another_stamina_time_and_sends_it_back_to_the_queue()
    {
        using var hamlet = new Hamlet(width: 3, depth: 3).Play();
        var worker = Waiting(hamlet, 1)[0];
        hamlet.Village.GetFreeWorker();
        // Puts the last waking far enough in the past that FreeWorker sends the worker to bed
        // instead of back to the queue.
        worker.lastTimeAwake = -1000;
        hamlet.Village.FreeWorker(worker);
        hamlet.RunUntil(() => hamlet.Village.SleepWorkers.Contains(worker));

        worker.tappable!.OnTapped();
        hamlet.Run(0.1);

        Assert.Empty(hamlet.Village.SleepWorkers);
        Assert.True(worker.IsAwake);
        Assert.Equal((false, false), (worker.tappable.Object.ActiveSelf, worker.zzzParticle!.IsPlaying));
        Assert.Same(worker, hamlet.Village.PeekFreeWorker());
        Assert.Equal("skin", worker.animator!.render!.Material!.Name);
    }

    [Fact]
    public void A_tired_worker_with_no_way_to_any_bed_lies_down_where_it_stands_and_can_still_be_woken()
    {
        using var hamlet = new Hamlet(width: 2, depth: 2, sleepSpot: false, island: true).Play();
        var worker = Waiting(hamlet, 1)[0];
        hamlet.Village.GetFreeWorker();
        // Single also checks the layout: it throws unless exactly one block can be stood on but
        // not reached.
        var island = hamlet.Grid.BlockDatasList.Single(b => !b.CanReach && b.CanStand);
        worker.Transform.Position = island.StandPosition;
        worker.lastTimeAwake = -1000;

        hamlet.Village.FreeWorker(worker);

        // No time is played between FreeWorker and this check, so the worker falls asleep within
        // the call when no path is found.
        Assert.Equal([worker], hamlet.Village.SleepWorkers);
        Assert.Equal((true, true), (worker.tappable!.Object.ActiveSelf, worker.zzzParticle!.IsPlaying));
        Assert.Contains(hamlet.World.Errors(), e => e.Contains("Cannot find the way", StringComparison.Ordinal));
        worker.tappable.OnTapped();
        hamlet.Run(0.1);
        Assert.Empty(hamlet.Village.SleepWorkers);
        Assert.Same(worker, hamlet.Village.PeekFreeWorker());
        // Waking does not move the worker: it queues again from the island it was put on.
        Assert.Equal(island.StandPosition, worker.Transform.Position);
    }

    [Fact]
    public void Tired_workers_walk_only_to_sleeping_spots_that_a_way_leads_to_and_ask_for_no_way_to_one_out_of_reach()
    {
        using var hamlet = new Hamlet(width: 2, depth: 2, island: true, bedOnIsland: true).Play();
        // One bed is on the island and one is reachable; without both, the test could not tell a
        // good choice from the only choice.
        Assert.Equal(2, hamlet.Grid.SleepableBlocks.Count);
        var bed = Assert.Single(hamlet.Grid.SleepableBlocks, b => b.CanReach);
        var workers = Waiting(hamlet, 8);
        foreach (var worker in workers)
        {
            hamlet.Village.GetFreeWorker();
            worker.lastTimeAwake = -1000;
            hamlet.Village.FreeWorker(worker);
        }

        hamlet.RunUntil(() => hamlet.Village.SleepWorkers.Count == workers.Length);

        // All eight end on the same position, so a sleeping spot is shared and not reserved for
        // one worker.
        Assert.All(workers, w => Assert.Equal(bed.StandPosition, w.Transform.Position));
        // The absence of the error shows that the unreachable bed was ruled out before a path was
        // requested, not after a failed search.
        Assert.DoesNotContain(hamlet.World.Errors(), e => e.Contains("Cannot find the way", StringComparison.Ordinal));
    }

    [Fact]
    public void A_worker_put_away_in_the_middle_of_a_row_leaves_no_block_held_and_digs_again_when_spawned_anew()
    {
        using var hamlet = new Hamlet(width: 4, depth: 3, blockHp: 10).Play();
        var worker = Waiting(hamlet, 1)[0];
        hamlet.Digger.Enabled = true;
        hamlet.RunUntil(() => worker.currentBlock is not null);
        // Proves that something is claimed at this moment; without it the check after DespawnAll
        // could pass with nothing to release.
        Assert.Contains(hamlet.Grid.BlockDatasList, Held);

        hamlet.Village.DespawnAll();

        Assert.DoesNotContain(hamlet.Grid.BlockDatasList, Held);
        Assert.False(hamlet.Grid.NomoreBlock);
        // Spawning returns the same instance, so any state left from the interrupted row would
        // carry over into its next life.
        Assert.Same(worker, hamlet.Village.SpawnWorker(true));
        hamlet.RunUntil(() => hamlet.Soil.Any(b => b.Destroyed));
    }

    [Fact]
    public void The_workers_dig_a_whole_site_from_the_top_down_and_then_all_cheer()
    {
        using var hamlet = new Hamlet(width: 3, depth: 2, levels: 2).Play(3);
        var order = new List<int>();
        // Records the level of each block as it goes; the subscription comes before any waiting so
        // that no block is missed.
        hamlet.Construction.OnBlockDestroyed += (_, b) => order.Add(b.Coords.Y);

        hamlet.RunUntil(() => hamlet.Grid.Completed, seconds: 120);
        hamlet.RunUntil(() => hamlet.Village.AllWorkers.All(w => Hamlet.StateOf(w) == "Congrat"), seconds: 10);

        // 3 wide by 2 deep by 2 levels makes 12 blocks.
        Assert.Equal(12, order.Count);
        // Equal to its own descending sort means the upper level is gone before the first lower
        // block falls; the order within a level is left open.
        Assert.Equal(order.OrderDescending(), order);
        Assert.Equal(3, hamlet.Village.AllWorkers.Count);
        Assert.DoesNotContain(hamlet.Grid.BlockDatasList, Held);
        Assert.Empty(hamlet.World.Errors());
    }

    /// <summary>
    /// The switch lies between 1 and 2. A height of -1 is a block below the feet and still takes
    /// the shovel.
    /// </summary>
    [Theory]
    [InlineData(-1, "Shovel")]
    [InlineData(0, "Shovel")]
    [InlineData(1, "Shovel")]
    [InlineData(2, "RightPickaxe")]
    [InlineData(3, "RightPickaxe")]
    public void A_block_two_levels_or_more_above_the_feet_takes_the_right_hand_pickaxe_a_lower_one_the_shovel(int height,
        string tool)
    {
        using var hamlet = new Hamlet().Play();
        var worker = Waiting(hamlet, 1)[0];

        worker.OnDigging(height);
        hamlet.World.Step();

        var shown = new[] { "Shovel", "LeftPickaxe", "RightPickaxe" }.Where(t => worker.Object.Find(t)!.ActiveSelf);
        // Comparing the whole filtered list checks that the other two tools are hidden as well as
        // that the right one shows.
        Assert.Equal([tool], shown);
        // The tool object and the animator state have separate names: the object is "Shovel", the
        // state "Sholve", and both pickaxes share the state "Pickaxe".
        Assert.Equal(tool == "Shovel" ? "Sholve" : "Pickaxe", Hamlet.StateOf(worker));
        Assert.Equal(worker.EffectiveDiggingSpeed, worker.animator!.animator!.Speed);
    }

    /// <summary>
    /// A draw strictly below the chance is critical and gives power 3, else 1. So at 0.5 a draw of
    /// 0.49 gives 3, at 0.0 even a draw of 0 gives 1, and at 1.0 a draw of 0.99 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0.0, new[] { 0f, 0.2f, 0.9f }, new[] { 1f, 1f, 1f })]
    [InlineData(0.5, new[] { 0.2f, 0.9f, 0.49f }, new[] { 3f, 1f, 3f })]
    [InlineData(1.0, new[] { 0.99f, 0f, 0.5f }, new[] { 3f, 3f, 3f })]
    public void Every_hit_rolls_its_own_critical_against_the_chance(double chance, float[] draws, float[] powers)
    {
        using var hamlet = new Hamlet().Play();
        var worker = Waiting(hamlet, 1)[0];
        Node("CriticalChanceUpgrade").Value = chance;
        using var dice = ScriptedDice.Install(draws);

        // Reading EffectiveDiggingPower rolls the dice, so each read uses up one draw and code
        // that needs one hit's power must read it once.
        Assert.Equal(powers, draws.Select(_ => worker.EffectiveDiggingPower));
    }

    [Fact]
    public void A_critical_hit_does_the_multiplied_damage_with_a_burst_and_a_plain_hit_neither()
    {
        using var hamlet = new Hamlet(blockHp: 10).Play();
        var worker = Waiting(hamlet, 1)[0];
        Node("CriticalChanceUpgrade").Value = 0.5;
        var block = hamlet[1, 1, 0];
        worker.currentBlock = block;

        // The draw of 0 is below 0.5, so the hit takes 3 of 10 points and alpha falls from 1 to
        // 0.7.
        using (ScriptedDice.Install(0f)) worker.OnDigEvent();
        // Copied now because alpha and both particle counts go on changing with the next hit.
        var afterCritical = (block.Alpha.Value, worker.criticalParticle!.Count, worker.dustParticle!.Count);
        using (ScriptedDice.Install(1f)) worker.OnDigEvent();
        // A dig event without a current block must do nothing; the final 0.6 and 16 dust particles
        // come from the two real hits alone.
        worker.currentBlock = null;
        worker.OnDigEvent();

        Assert.Equal((0.7, 12, 8), (Math.Round(afterCritical.Item1, 6), afterCritical.Item2, afterCritical.Item3));
        Assert.Equal((0.6, 12, 16), (Math.Round(block.Alpha.Value, 6), worker.criticalParticle.Count, worker.dustParticle.Count));
    }

    [Fact]
    public void Only_the_first_awake_workers_sound_a_swing_and_a_sleeper_hands_its_place_on()
    {
        using var hamlet = new Hamlet().Play();
        // The same source is both the scene component and the manager's output, so its OneShots
        // count shows whether a swing was sounded.
        var sfx = new AudioSource();
        hamlet.World.Add(new SceneObject("Sound").With(sfx, new SoundManager
        {
            sfx = sfx,
            digging = new AudioClip("dig", new float[4410], 44100),
        }));
        var workers = Waiting(hamlet, 3);
        foreach (var w in workers) w.currentBlock = hamlet[1, 1, 0];

        // Swings every worker once, in spawn order, and returns one digit each: "110" means the
        // first two were heard and the third was not.
        string Sounding()
        {
            var heard = "";
            // Each swing is heard alone: the same clip started twice before a mix would join the first one.
            foreach (var w in workers)
            {
                sfx.Stop();
                w.OnStartDigging();
                heard += sfx.OneShots > 0 ? "1" : "0";
            }
            sfx.Stop();
            return heard;
        }

        var awake = Sounding();
        // Puts the worker among the sleepers directly, without tiring or a walk, so only its place
        // in the sound order changes.
        hamlet.Village.AddSleepWorker(workers[0]);
        workers[0].currentBlock = null;
        var oneAsleep = Sounding();

        Assert.Equal(("110", "011"), (awake, oneAsleep));
    }

    [Fact]
    public void The_tap_boost_makes_awake_workers_sweat_but_neither_sleepers_nor_those_of_a_finished_site()
    {
        using var hamlet = new Hamlet(width: 2, depth: 3).Play();
        var workers = Waiting(hamlet, 3);
        // Tired but not yet in bed: being past the stamina time is enough to keep this worker from
        // sweating.
        workers[2].lastTimeAwake = -1000;
        var boost = Node("TapSpeedMultiplier");

        boost.Value = 2;
        // No step runs between setting the boost and reading, so workers react to the change
        // itself. ToArray fixes the answer before the boost changes again.
        var boosted = workers.Select(w => w.sweatParticle!.IsPlaying).ToArray();
        boost.Value = 1;
        var calm = workers.Select(w => w.sweatParticle!.IsPlaying).ToArray();
        // Clearing all the soil finishes the site, after which even a boost of 3 starts no sweat.
        hamlet.Grid.DestroyBulks([.. hamlet.Soil], isRestoring: false);
        boost.Value = 3;

        Assert.Equal([true, true, false], boosted);
        Assert.Equal([false, false, false], calm);
        Assert.All(workers, w => Assert.False(w.sweatParticle!.IsPlaying));
    }
}
