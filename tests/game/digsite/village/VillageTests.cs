/*
 * Checks how a Village spawns its workers, what it gives them to do when they are idle, how it
 * keeps its free queue and sleeping list, and how it returns them to the pool. Most tests build a
 * Hamlet, step some frames and then read positions, animator states or the lists. Where the queue
 * itself is under test the Digger is switched off, since it would take the waiting workers away.
 * HoldAll and Outcome prepare and name the states an idle worker can end in.
 */
using vurn.pooling;

namespace Mirrowfen.Game.Tests.Digsite.Villages;

public sealed class VillageTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Play_spawns_the_first_worker_at_once_and_each_further_one_a_second_later_the_first_a_man(int count)
    {
        // Only the set-up runs here, because the dice and the listener must be in place before
        // Play spawns the first worker.
        using var hamlet = new Hamlet(width: 4, depth: 3).Setup(count);
        // With the roll held at 0.9 the later workers come out as women, so the man in front is
        // not owed to the dice.
        using var dice = ScriptedDice.Install(0.9f);
        var raised = 0;
        hamlet.Village.OnWorkerSleepChanged += () => raised++;

        hamlet.Construction.Play();
        var seen = new List<int> { hamlet.Village.AllWorkers.Count };
        Assert.All(hamlet.Village.AllWorkers, w => Assert.Equal(hamlet.Village.SpawnBlock!.StandPosition, w.Transform.Position));
        var played = 0;
        // These are frame totals since Play, three frames before and after 1, 2 and 3 seconds; the
        // last pair shows that no fourth worker arrives.
        foreach (var frame in new[] { 57, 63, 117, 123, 177, 183 })
        {
            hamlet.World.Step(frame - played);
            played = frame;
            seen.Add(hamlet.Village.AllWorkers.Count);
        }

        int[] expected = count == 0 ? [0, 0, 0, 0, 0, 0, 0] : [1, 1, 2, 2, 3, 3, 3];
        Assert.Equal(expected, seen);
        Assert.Equal(count == 0 ? [] : ["Man", "Woman", "Woman"], hamlet.Village.AllWorkers.Select(w => w.Name));
        // One announcement is expected for the whole start, with three workers as well as with
        // none.
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_completed_location_cheers_at_once_each_worker_on_its_own_spot_until_none_is_left()
    {
        // At depth 4 the strip has three celebration spots and a bed, so one of the four workers
        // finds no spot and stays on the spawn block.
        using var hamlet = new Hamlet(width: 2, depth: 4);
        hamlet.Location.data.remainHeight = -1;
        hamlet.Setup(4);
        // The spots are noted before Play, since each worker that takes one removes it from
        // WinWalkableBlocks.
        var spots = hamlet.Grid.WinWalkableBlocks.Select(b => b.StandPosition).ToList();
        var found = new List<Worker>();
        hamlet.Construction.Play();
        // Cheering workers are not entered in AllWorkers, so they are collected from the object
        // tree.
        hamlet.Village.Object.GetAllInChildren(found);

        Assert.Equal(4, found.Count);
        Assert.Empty(hamlet.Village.AllWorkers);
        Assert.False(hamlet.Village.HasFreeWorker);
        Assert.Empty(hamlet.Grid.WinWalkableBlocks);
        var places = found.Select(w => w.Transform.Position).ToList();
        // Both sides are sorted because it does not matter which worker takes which spot.
        Assert.Equal(spots.Order(new Vector3Order()), places.Where(spots.Contains).Order(new Vector3Order()));
        Assert.Equal(hamlet.Village.SpawnBlock!.StandPosition, Assert.Single(places, p => !spots.Contains(p)));
        var facing = Rotations.Euler(0, -45, 0);
        // A quaternion and its negative describe the same rotation, hence the absolute value.
        Assert.All(found, w => Assert.True(MathF.Abs(Quaternion.Dot(facing, w.Transform.Rotation)) > 0.9999f));
        Assert.All(found, w => Assert.Equal("Idle", Hamlet.StateOf(w)));
        hamlet.Run(1.05);
        Assert.All(found, w => Assert.Equal("Congrat", Hamlet.StateOf(w)));
    }

    [Theory]
    [InlineData(true, true, "cheers")]
    [InlineData(false, true, "wanders")]
    [InlineData(false, false, "sleeps")]
    public void A_worker_with_nothing_to_do_cheers_before_it_wanders_and_wanders_before_it_sleeps(bool completed,
        bool nothingToDig, string outcome)
    {
        using var hamlet = new Hamlet(width: 2, depth: 3).Play();
        hamlet.Digger.Enabled = false;
        var worker = hamlet.Village.SpawnWorker(true)!;
        hamlet.Run(0.1);
        // Taking the worker out of the queue makes it busy, so that FreeWorker below decides
        // afresh under the changed conditions.
        Assert.Same(worker, hamlet.Village.GetFreeWorker());
        // Destroying all soil completes the location; holding it all leaves blocks standing but
        // none to take; in the third case there is still work.
        if (completed) hamlet.Grid.DestroyBulks([.. hamlet.Soil], isRestoring: false);
        else if (nothingToDig) HoldAll(hamlet, worker);
        // The worker is overdue for sleep in all three cases, so the outcome shows which choice
        // comes before sleeping.
        worker.lastTimeAwake = -1000;

        hamlet.Village.FreeWorker(worker);
        var visited = false;
        // The position is compared in each of the 240 frames, as a wanderer may have left its spot
        // again by the end.
        for (var frame = 0; frame < 240; frame++)
        {
            hamlet.World.Step();
            visited |= hamlet.Grid.RandomMoveBlocks.Any(b => b.StandPosition == worker.Transform.Position);
        }

        Assert.Equal(outcome, Outcome(hamlet, worker, visited));
    }

    [Fact]
    public void An_awake_worker_with_work_about_settles_on_its_block_and_then_joins_the_queue()
    {
        using var hamlet = new Hamlet().Play();
        hamlet.Digger.Enabled = false;
        var first = hamlet.Village.SpawnWorker(true)!;
        var second = hamlet.Village.SpawnWorker(false)!;

        Assert.Null(hamlet.Village.PeekFreeWorker());
        hamlet.Run(0.1);

        Assert.Equal("waits", Outcome(hamlet, first, visitedSpot: false));
        // Peeking leaves the worker in the queue, so the first one is still there to be taken,
        // followed by the second and then null.
        Assert.Same(first, hamlet.Village.GetFreeWorker());
        Assert.Same(second, hamlet.Village.GetFreeWorker());
        Assert.Null(hamlet.Village.GetFreeWorker());
    }

    [Fact]
    public void The_sleeping_list_announces_each_change_once_and_awake_workers_close_up_their_numbers()
    {
        using var hamlet = new Hamlet().Play();
        var village = hamlet.Village;
        var workers = Enumerable.Range(0, 3).Select(_ => village.SpawnWorker(true)!).ToArray();
        var raised = 0;
        village.OnWorkerSleepChanged += () => raised++;

        village.AddSleepWorker(workers[0]);
        village.AddSleepWorker(workers[0]);
        // While the first worker sleeps, the awake ones are numbered 0 and 1, so the sleeper's own
        // 0 is not unique; indices are distinct again once it wakes.
        var whileAsleep = workers.Select(w => w.WorkerIndex).ToArray();
        village.RemoveSleepWorker(workers[1]);
        // The count is kept here because the next call raises the event again; up to this point
        // the repeated addition and the removal of an awake worker must have added nothing.
        var raisedBeforeWaking = raised;
        village.RemoveSleepWorker(workers[0]);

        Assert.Equal(1, raisedBeforeWaking);
        Assert.Equal([0, 0, 1], whileAsleep);
        Assert.Equal([0, 1, 2], workers.Select(w => w.WorkerIndex));
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Waking_all_of_three_sleepers_announces_four_changes_and_numbers_every_worker_again()
    {
        using var hamlet = new Hamlet().Play();
        var village = hamlet.Village;
        var workers = Enumerable.Range(0, 4).Select(_ => village.SpawnWorker(true)!).ToArray();
        // The workers fall asleep before the listener is attached, so only the waking is counted.
        foreach (var sleeper in workers.Skip(1)) sleeper.OnSleep();
        var raised = 0;
        village.OnWorkerSleepChanged += () => raised++;

        village.RemoveAllSleepWorker();

        // The count is one higher than the number of sleepers, so a listener cannot read it as the
        // number of workers woken.
        Assert.Equal(4, raised);
        Assert.Empty(village.SleepWorkers);
        Assert.Equal([0, 1, 2, 3], workers.Select(w => w.WorkerIndex));
        Assert.All(workers, w => Assert.False(w.tappable!.Object.ActiveSelf));
    }

    [Fact]
    public void Despawning_returns_every_worker_to_the_pool_with_no_block_left_held()
    {
        using var hamlet = new Hamlet(width: 4, depth: 3).Play(2);
        hamlet.Run(1.5);
        // The crew is copied before the despawn, so the checks do not depend on what happens to
        // the village's own list.
        var workers = hamlet.Village.AllWorkers.ToArray();

        hamlet.Construction.Despawn();
        hamlet.World.Step();

        Assert.All(workers, w => Assert.False(w.Object.ActiveSelf));
        Assert.All(workers, w => Assert.Equal("Pooling Master", w.Object.Parent!.Name));
        Assert.DoesNotContain(hamlet.Grid.BlockDatasList, b => b.HeldBy is not null || b.WillDestroyedBy is not null
            || b.WillStandOnBy is not null);
    }

    [Fact]
    public void A_crew_put_away_with_its_location_gets_neither_work_nor_company_from_it_in_the_frame_it_goes()
    {
        using var hamlet = new Hamlet(width: 4, depth: 3).Play(3);
        hamlet.Digger.Enabled = false;
        // At 0.9 s only the first worker exists, and with the digger off it waits in the queue;
        // the second is due at 1 s.
        hamlet.Run(0.9);
        var first = hamlet.Village.PeekFreeWorker()!;
        // The digger is switched on again so that it has the chance to hand work to the worker
        // that is being put away.
        hamlet.Digger.Enabled = true;

        hamlet.Construction.Despawn();
        // The next location takes the same copy from the pool while the old instance still has a frame to live.
        var again = PoolingMaster.Spawn(hamlet.Village.maleWorkerPrefab!).Get<Worker>();
        // This single long frame passes the 1 s mark, when the second worker would have been
        // spawned.
        hamlet.World.Step(1, seconds: 0.2);

        // Only if the pool returned the same copy do the next checks say anything about leftover
        // work.
        Assert.Same(first, again);
        Assert.Empty(first.blockList);
        Assert.DoesNotContain(hamlet.Grid.BlockDatasList, b => b.HeldBy is not null || b.WillStandOnBy is not null);
        Assert.Single(hamlet.Village.AllWorkers);
    }

    [Fact]
    public void A_sleeper_put_away_comes_back_from_the_pool_with_its_day_look_and_no_zzz()
    {
        using var hamlet = new Hamlet().Play();
        var sleeper = hamlet.Village.SpawnWorker(true)!;
        sleeper.OnSleep();
        hamlet.Village.DespawnAll();
        // The location is completed first, so that the worker returns for the celebration; the
        // checks then show that nothing of its sleep came along.
        hamlet.Grid.DestroyBulks([.. hamlet.Soil], isRestoring: false);

        var back = hamlet.Village.SpawnCongratWorker()!;

        Assert.Same(sleeper, back);
        Assert.Equal(("skin", false, false),
            (back.animator!.render!.Material!.Name, back.zzzParticle!.IsPlaying, back.tappable!.Object.ActiveSelf));
    }

    static void HoldAll(Hamlet hamlet, Component holder)
    {
        foreach (var block in hamlet.Soil) block.HeldBy = holder;
        // Setting HeldBy on the blocks does not refresh the grid's flag, so it is recomputed here
        // and checked before the test relies on it.
        hamlet.Grid.UpdateNoMoreBlock();
        Assert.True(hamlet.Grid.NomoreBlock);
    }

    static string Outcome(Hamlet hamlet, Worker worker, bool visitedSpot)
    {
        // The order of the checks matters: a worker that visited a spot but then fell asleep,
        // queued or cheered is named after that last state, and the visit counts only when none of
        // these holds.
        if (hamlet.Village.SleepWorkers.Contains(worker)) return "sleeps";
        if (hamlet.Village.PeekFreeWorker() == worker) return "waits";
        if (Hamlet.StateOf(worker) == "Congrat") return "cheers";
        return visitedSpot ? "wanders" : "lost";
    }

    sealed class Vector3Order : IComparer<Vector3>
    {
        /// <summary>
        /// Compares X first, then Y, then Z, so that two lists with the same points sort into the
        /// same sequence.
        /// </summary>
        public int Compare(Vector3 a, Vector3 b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z));
    }
}
