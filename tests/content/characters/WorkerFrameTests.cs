/*
 * Places six workers, one for each trigger, with sweat and sleep particles playing, lets them
 * settle and then compares the thread's allocated bytes before and after 120 frames.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Characters;

public sealed class WorkerFrameTests
{
    [Fact]
    public void A_village_at_work_allocates_nothing_in_a_steady_frame()
    {
        using var world = new TestWorld();
        string[] triggers =
        [
            AnimatorController.IdleParam, AnimatorController.WalkParam, WorkerAnimatorController.SholveParam,
            WorkerAnimatorController.PickaxeParam, WorkerAnimatorController.CongratParam, WorkerAnimatorController.SleepParam,
        ];
        var workers = new List<Worker>();
        for (var i = 0; i < triggers.Length; i++)
        {
            var template = i % 2 == 0 ? WorkerTemplates.Male : WorkerTemplates.Female;
            var copy = WorkerCopies.Place(world, template, new Vector3(i, 0, 0));
            WorkerCopies.AnimatorOf(copy).SetTrigger(triggers[i]);
            var worker = copy.Get<Worker>()!;
            workers.Add(worker);
            worker.sweatParticle!.Play();
            worker.zzzParticle!.Play();
        }
        // Four seconds of warm-up, so that buffers and code needed on first use are paid for
        // before the measuring starts.
        world.Step(240);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            world.Step();
            // Dust is emitted on frames 0, 10, 20 and so on to 110, so twelve bursts of eight for
            // each worker fall inside the measured span and must not allocate either.
            if (i % 10 != 0) continue;
            foreach (var worker in workers) worker.dustParticle!.Emit(8);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
