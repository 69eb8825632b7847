/*
 * Checks whom the elder wakes on a run, in what order, and when the run stops. Each test builds a
 * small Hamlet, lays workers asleep with Sleeper and then sets the elder off with Elder, so that
 * the sleepers are already there when the run begins. The hamlet is played until the village's
 * SleepWorkers list shows the expected wakings. Positions are chosen by block coordinates so that
 * distance alone, or a tie in it, decides the order.
 */
using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Digsite.Villages;
using Mirrowfen.Game.Tests.Progression;

namespace Mirrowfen.Game.Tests.Digsite.Elders;

public sealed class ElderRunTests
{
    [Fact]
    public void A_run_passes_over_the_nearest_sleeper_when_no_way_leads_to_it_and_wakes_the_next()
    {
        using var hamlet = new Hamlet(width: 3, depth: 2, island: true).Play();
        var village = hamlet.Village;
        // Two from the elder's place: the island rock, out of every walker's reach; four: the spawn block.
        var stranded = Sleeper(village, hamlet[6, 0, 0]);
        var reachable = Sleeper(village, hamlet[0, 0, 0]);
        var elder = Elder(hamlet, hamlet[4, 0, 0], runSeconds: 600);

        hamlet.RunUntil(() => !village.SleepWorkers.Contains(reachable), 30);
        // Two more seconds let the elder look again with only the unreachable sleeper left: it
        // must keep running without a target and log no path error.
        hamlet.Run(2);

        Assert.Equal([stranded], village.SleepWorkers);
        Assert.True(elder.Bumbum);
        Assert.Null(elder.Target);
        Assert.DoesNotContain(hamlet.World.Errors(), e => e.Contains("Cannot find the way", StringComparison.Ordinal));
    }

    [Fact]
    public void Sleepers_at_equal_distance_wake_in_the_order_they_fell_asleep_and_the_run_ends_at_its_end_time()
    {
        using var hamlet = new Hamlet(width: 3, depth: 2).Play();
        var village = hamlet.Village;
        var first = Sleeper(village, hamlet[4, 0, 0]);
        var second = Sleeper(village, hamlet[0, 0, 0]);
        var third = Sleeper(village, hamlet[0, 0, 1]);
        // First and second both lie two columns away, a tie that falling asleep earlier decides.
        // Third lies one row further off than second.
        var elder = Elder(hamlet, hamlet[2, 1, 0], runSeconds: 40);
        var order = new List<Worker>();
        // Subscribed only after all three lie asleep, because a worker missing from SleepWorkers
        // counts as woken. The check against the list enters each one once, at its first waking.
        village.OnWorkerSleepChanged += () =>
        {
            foreach (var worker in new[] { first, second, third })
            {
                if (!village.SleepWorkers.Contains(worker) && !order.Contains(worker)) order.Add(worker);
            }
        };

        hamlet.RunUntil(() => order.Count == 3, 30);
        var ended = false;
        // The run was started without a callback; this second call hands one over while it is
        // still going.
        elder.DoBumBum(() => ended = true);
        var clock = (ManualClock)hamlet.World.World.Clock;
        // Sixty seconds exceed the whole 40-second run, however long the wakings took. The short
        // run after it gives the elder frames in which to notice.
        clock.Advance(60);
        hamlet.Run(0.1);

        Assert.Equal(["first", "second", "third"], order.Select(w => w == first ? "first" : w == second ? "second" : "third"));
        Assert.True(ended);
        Assert.False(elder.Bumbum);
    }

    /// <summary>A worker lying asleep on the block, for the elder to find.</summary>
    static Worker Sleeper(Village village, BlockData bed)
    {
        var worker = (Worker)village.SpawnVillager()!;
        // Placed before falling asleep, so that it lies on the given block. The order of calls to
        // this helper is the order of falling asleep.
        worker.Transform.Position = bed.StandPosition;
        worker.OnSleep();
        return worker;
    }

    /// <summary>The game's elder on the block, set off on a paid run of the given length.</summary>
    static Elder Elder(Hamlet hamlet, BlockData place, double runSeconds)
    {
        var elder = hamlet.World.Add(ElderTemplate.Elder.Build()).Get<Elder>()!;
        elder.Initialize(hamlet.Village);
        elder.Transform.Position = place.StandPosition;
        var controller = new ElderController();
        // The end time is a moment on the game's clock, not a length, and is bound before the run
        // starts.
        controller.BindPersistentData(new ElderController.Data { endTime = TimeUtils.CurrentSeconds + runSeconds });
        elder.controller = controller;
        elder.DoBumBum(null);
        return elder;
    }
}
