/*
 * Loads the active scene with steady animation work for a benchmark. Build creates the objects and
 * either starts an endless tween on one directly or attaches a component. Each component begins in
 * OnStart and then keeps itself going: Hopper and Pulser through completion callbacks, Waiter
 * through a routine that never returns.
 */
using Mirrowfen.Engine;

namespace Mirrowfen.Benchmarks.Scenes;

/// <summary>
/// A scene of a thousand tweening objects and two hundred waiting routines: endless back-and-forth moves, hops that
/// start again when they land, and pulses rebuilt as sequences each round, so that the tween pool turns over.
/// </summary>
public static class BusyTweens
{
    sealed class Hopper : Component
    {
        /// <summary>
        /// Holds one delegate for reuse, since passing the method group itself would allocate a new
        /// one each round; OnStart must set it before the first Hop.
        /// </summary>
        Action? again;
        int hops;

        protected override void OnStart()
        {
            again = Hop;
            Hop();
        }

        void Hop()
        {
            var x = hops++ % 2 == 0 ? 1f : -1f;
            // The name's length staggers the landings: "Thing 2" has 7 characters, 7 % 5 = 2, so
            // its hop takes 0.4 s.
            Transform.JumpTo(new Vector3(x, 0, 0), 0.5f, 1, 0.3f + Name.Length % 5 * 0.05f)
                .SetEase(Ease.InSine)
                .OnComplete(again!);
        }
    }

    sealed class Pulser : Component
    {
        Action? again;

        protected override void OnStart()
        {
            again = Pulse;
            Pulse();
        }

        /// <summary>
        /// A round lasts 0.5 s (0.2 + 0.1 + 0.2), and its completion builds the next sequence.
        /// </summary>
        void Pulse() => Tweens.Sequence()
            .Append(Transform.ScaleTo(1.2f, 0.2f).SetEase(Ease.OutBack))
            .AppendInterval(0.1f)
            .Append(Transform.ScaleTo(1f, 0.2f))
            .SetTarget(this)
            .OnComplete(again!);
    }

    sealed class Waiter : Component
    {
        public float Every { get; init; }

        public int Rounds { get; private set; }

        protected override void OnStart() => StartRoutine(Wait());

        IEnumerator<Wait> Wait()
        {
            while (true)
            {
                // Qualified because the plain name would bind to this method. The yield also keeps
                // the endless loop from blocking.
                yield return Engine.Wait.For(Every);
                Rounds++;
            }
        }
    }

    /// <summary>Fills the active scene of a world.</summary>
    public static void Build(World world)
    {
        var scene = world.Scenes.Active;
        for (var i = 0; i < 1000; i++)
        {
            var thing = new SceneObject($"Thing {i}");
            scene.Add(thing);
            // Half of the objects move, a quarter hop and a quarter pulse: 500, 250 and 250.
            switch (i % 4)
            {
                case 0 or 1:
                    thing.Transform.MoveTo(new Vector3(i % 7, 1, 0), 0.5f + i % 3 * 0.25f).SetLoops(-1, LoopKind.Yoyo);
                    break;
                case 2:
                    thing.Add(new Hopper());
                    break;
                default:
                    thing.Add(new Pulser());
                    break;
            }
        }
        for (var i = 0; i < 200; i++)
        {
            // Periods run from 0.1 s to 1 s, with 20 waiters on each.
            scene.Add(new SceneObject($"Waiter {i}").With(new Waiter { Every = 0.1f + i % 10 * 0.1f }));
        }
    }
}
