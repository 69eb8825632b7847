using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The two worker templates that the village spawns. Each copy is a new voxel person dressed from the world's dice,
/// with its walking, digging and look wired together on one root.
/// </summary>
public static class WorkerTemplates
{
    public static Template Male { get; } = new("Worker Male", () => Build(female: false));

    public static Template Female { get; } = new("Worker Female", () => Build(female: true));

    /// <summary>How far the tap target reaches round a worker: wider than the figure, so that a sleeper is easy to hit.</summary>
    static readonly Vector3 tapSize = new(1.1f, 1.6f, 1.1f);

    static SceneObject Build(bool female)
    {
        var outfit = WorkerOutfit.Pick(World.Current.Dice, female);
        var rig = WorkerFigure.Build(outfit);
        var particles = WorkerParticles.Make();

        var animator = new Animator { States = WorkerAnimations.States };
        var look = new WorkerAnimatorController
        {
            animator = animator,
            render = rig.Body,
            mat = rig.Shirt,
            sleepMat = rig.SleepingShirt,
            sholve = rig.Shovel,
            lPickaxe = rig.LeftPickaxe,
            rPickaxe = rig.RightPickaxe,
            speedGradient = WorkerTints.Speed,
            powerGradient = WorkerTints.Power,
            speedPowerGradient = WorkerTints.SpeedAndPower,
            colorSpeed = WorkerTints.ColorSpeed,
        };
        var navAgent = new NavAgent { animator = look };
        var tappable = new WorkerTappable();
        var worker = new Worker { navAgent = navAgent, animator = look, tappable = tappable };
        Wire(worker, particles);
        tappable.worker = worker;

        var tap = new SceneObject("Tap").With(new BoxCollider { Center = new Vector3(0, tapSize.Y / 2, 0), Size = tapSize },
            tappable);
        // Only a sleeper can be tapped; the worker shows its target when it lies down.
        tap.SetActive(false);

        rig.StrikePoint.Children(Emitter("Dust", particles.Dust), Emitter("Critical", particles.Critical));
        var sweat = Emitter("Sweat", particles.Sweat);
        sweat.Transform.LocalPosition = new Vector3(0, 0.42f, 0);
        rig.Head.Children(sweat);
        var zzz = Emitter("Zzz", particles.Zzz);
        zzz.Transform.LocalPosition = new Vector3(0.12f, 1.02f, 0.05f);

        return new SceneObject("Worker")
            .With(navAgent, worker, look, animator)
            .Children(rig.Model, tap, zzz);
    }

    /// <summary>The worker's particle systems, all set in this one place.</summary>
    static void Wire(Worker worker, WorkerParticles particles)
    {
        worker.dustParticle = particles.Dust;
        worker.sweatParticle = particles.Sweat;
        worker.zzzParticle = particles.Zzz;
        worker.criticalParticle = particles.Critical;
    }

    static SceneObject Emitter(string name, ParticleSystem system) => new SceneObject(name).With(system);
}
