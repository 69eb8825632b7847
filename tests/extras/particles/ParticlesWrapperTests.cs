/*
 * Checks when a particle wrapper calls its stop, completion and emission callbacks, against a
 * simulated world stepped by hand, mostly in tenths of a second. Make builds a system that emits
 * ten particles a second for one second and waits for Play, and puts it on one object with its
 * wrapper. The tests register callbacks that note the world's time or frame, step well past the
 * expected moment and then look at what was noted.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Particles;

public sealed class ParticlesWrapperTests
{
    static (ParticlesWrapper Wrapper, ParticleSystem System) Make(TestWorld world, float lifetime = 0.5f)
    {
        // With PlayOnEnable off the clock of the emission starts at the wrapper's Play, not when
        // the object joins the world.
        var system = new ParticleSystem { Rate = 10, Duration = 1, Loop = false, Lifetime = lifetime, PlayOnEnable = false };
        var wrapper = new ParticlesWrapper { ps = system };
        world.Add(new SceneObject("Dust").With(system, wrapper));
        return (wrapper, system);
    }

    [Fact]
    public void The_stop_comes_when_emission_ends_and_the_completion_when_the_last_particle_has_died()
    {
        using var world = new TestWorld();
        var (wrapper, system) = Make(world);
        var heard = new List<(string, double, ParticleSystem)>();
        wrapper.Play();
        wrapper.OnStop(s => heard.Add(("stop", world.World.Time.Elapsed, s)));
        wrapper.OnComplete(s => heard.Add(("complete", world.World.Time.Elapsed, s)));
        world.Step(30, 0.1);

        Assert.Equal(["stop", "complete"], heard.Select(h => h.Item1));
        Assert.All(heard, h => Assert.Same(system, h.Item3));
        // Emission lasts one second, so the stop falls at 1.0 or about a step later. The last
        // particle is born near that end and lives 0.5 seconds, which puts the completion near
        // 1.5.
        Assert.InRange(heard[0].Item2, 1.0, 1.15);
        Assert.InRange(heard[1].Item2, 1.4, 1.65);
    }

    [Fact]
    public void A_child_system_still_alive_holds_the_completion_back()
    {
        using var world = new TestWorld();
        var (wrapper, system) = Make(world);
        // The child starts by itself and emits for 3 seconds, while its parent's last particle is
        // gone after about 1.5, so a completion later than 3 can only have waited for the child.
        var child = new ParticleSystem { Rate = 10, Duration = 3, Loop = false, PlayOnEnable = true };
        system.Object.Children(new SceneObject("Sparks").With(child));
        // A negative start makes the test fail if the completion never comes.
        var done = -1.0;
        wrapper.Play();
        wrapper.OnComplete(_ => done = world.World.Time.Elapsed);
        world.Step(60, 0.1);
        Assert.True(done > 3, $"The completion came at {done}, while the sparks still flew.");
    }

    [Fact]
    public void Each_new_particle_is_reported_once_in_the_frame_after_its_birth_while_the_system_emits()
    {
        using var world = new TestWorld();
        // A lifetime of 5 seconds outlasts the run, so no particle dies while births are being
        // counted.
        var (wrapper, system) = Make(world, lifetime: 5);
        system.Bursts.Add(new ParticleBurst(0.45f, 5));
        var frames = new List<long>();
        wrapper.OnEmit((s, p) =>
        {
            Assert.Same(system, s);
            // An age of at most one step shows that the report is for a new particle, not an older
            // one again.
            Assert.True(p.Age <= 0.1f);
            frames.Add(world.World.Time.Frame);
        });
        // Registering the callback must not start the system: three steps before Play report
        // nothing.
        world.Step(3, 0.1);
        Assert.Empty(frames);
        wrapper.Play();
        world.Step(20, 0.1);

        // Ten particles and a burst of five in a second; the burst's frame reports one, and the last birth falls in the
        // frame where emission ends.
        Assert.Equal(frames.Distinct(), frames);
        Assert.Equal(9, frames.Count);
        // Three idle steps and ten of emission make 13, and the report trails a birth by one
        // frame.
        Assert.True(frames[^1] <= 14);
    }

    [Fact]
    public void Without_a_system_or_an_action_nothing_is_called()
    {
        using var world = new TestWorld();
        var wrapper = new ParticlesWrapper();
        world.Add(new SceneObject("Empty").With(wrapper));
        var called = false;
        wrapper.Play();
        wrapper.OnComplete(_ => called = true);
        wrapper.OnStop(_ => called = true);
        wrapper.OnEmit((_, _) => called = true);
        // A null action has to be accepted without an exception, just as the calls on a wrapper
        // with no system are.
        wrapper.OnEmit(null);
        world.Step(5);
        Assert.False(called);
    }
}
