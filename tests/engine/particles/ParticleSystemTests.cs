/*
 * Checks the life of particles from emission to death, how they are drawn, and that drawing
 * settles into allocating nothing. Place puts a system into a test world, and the tests advance
 * time with fixed steps, so counts follow from rate, bursts and lifetime. A system has two
 * separate states: IsPlaying says whether it emits, and IsAlive stays true while particles remain
 * after a stop. Drawing fills a RenderPass with one transparent mesh, which the tests inspect.
 */
namespace Mirrowfen.Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// Seconds per step. Expected counts are worked out from it, so changing it breaks them.
    /// </summary>
    const double Frame = 0.1;

    static readonly CameraView Camera = new(Matrix4x4.Identity, Matrix4x4.Identity, new Vector3(0, 0, -10), Quaternion.Identity,
        true, new Vector2(540, 960));

    static ParticleSystem Place(TestWorld world, ParticleSystem system, Vector3 at = default)
    {
        var host = new SceneObject("Dust");
        // The position is set before the host joins the world, so the system never runs from
        // another place.
        host.Transform.Position = at;
        world.Add(host.With(system));
        return system;
    }

    [Fact]
    public void A_round_emits_its_rate_and_its_bursts_and_a_one_shot_emits_nothing_after_its_duration()
    {
        using var world = new TestWorld();
        var dust = Place(world, new ParticleSystem
        {
            Rate = 10,
            Duration = 1,
            Loop = false,
            Lifetime = 10,
            StartSpeed = 0,
            Bursts = { new ParticleBurst(0, 5), new ParticleBurst(0.55f, 3) },
        });
        world.Step(5, Frame);
        // Half a second at 10 a second gives 5, and the burst at time 0 adds 5. The burst at 0.55
        // is still to come.
        Assert.Equal(5 + 5, dust.Count);
        world.Step(5, Frame);
        Assert.Equal(10 + 5 + 3, dust.Count);
        // Emission is over after one second although the particles live for ten, so the count then
        // holds at 18.
        Assert.False(dust.IsPlaying);
        world.Step(10, Frame);
        Assert.Equal(18, dust.Count);
    }

    [Fact]
    public void Particles_die_at_their_lifetime_and_the_system_reports_its_end_once()
    {
        using var world = new TestWorld();
        var finished = 0;
        var puff = Place(world, new ParticleSystem
        {
            Rate = 0,
            Duration = 0.2f,
            Loop = false,
            Lifetime = 0.5f,
            Bursts = { new ParticleBurst(0, 4) }
        });
        puff.Finished += () => finished++;
        world.Step(5, Frame);
        Assert.Equal(4, puff.Count);
        Assert.True(puff.IsAlive);
        // The burst is still whole after five frames. The sixth takes it past its lifetime of 0.5
        // and ends the system.
        world.Step(1, Frame);
        Assert.Equal(0, puff.Count);
        Assert.Equal(1, finished);

        // This system shares the counter with the first. Particles emitted by hand live and die
        // without starting play, and their end raises no Finished, so the count stays at 1.
        var chips = Place(world, new ParticleSystem { PlayOnEnable = false, Lifetime = 0.3f });
        chips.Finished += () => finished++;
        chips.Emit(8);
        Assert.Equal(8, chips.Count);
        Assert.False(chips.IsPlaying);
        world.Step(4, Frame);
        Assert.Equal(0, chips.Count);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_looping_system_plays_until_stopped_and_its_particles_outlive_the_stop()
    {
        using var world = new TestWorld();
        var finished = 0;
        var sweat = Place(world, new ParticleSystem { Rate = 10, Duration = 0.25f, Lifetime = 0.35f });
        sweat.Finished += () => finished++;
        world.Step(30, Frame);
        Assert.True(sweat.IsPlaying);
        // Rate times lifetime is 10 × 0.35 = 3.5, so three or four particles live at any moment.
        Assert.InRange(sweat.Count, 3, 4);
        sweat.Stop();
        Assert.False(sweat.IsPlaying);
        Assert.True(sweat.IsAlive);
        // Four frames are 0.4 seconds, longer than the 0.35 a particle lives, so the last one is
        // gone.
        world.Step(4, Frame);
        Assert.Equal(0, sweat.Count);
        Assert.Equal(1, finished);
        sweat.Play();
        world.Step(2, Frame);
        Assert.True(sweat.Count > 0);
    }

    [Fact]
    public void One_seed_gives_the_same_particles_and_another_seed_other_ones()
    {
        Vector3[] Run(int seed)
        {
            using var world = new TestWorld(seed);
            var spray = Place(world, new ParticleSystem
            {
                Shape = ParticleShape.Sphere(1),
                StartSpeed = new FloatRange(1, 3),
                Lifetime = 5,
                Rate = 20,
                Gravity = 2,
            });
            world.Step(10, Frame);
            var pass = new RenderPass();
            spray.Draw(pass, Camera);
            var mesh = pass.Transparent[0].Mesh;
            // Only the first VertexCount entries belong to the mesh's current contents. The range
            // also copies them out of the array, so the result does not depend on the world that
            // is disposed here.
            return mesh.Positions[..mesh.VertexCount];
        }
        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void Particles_are_drawn_as_camera_facing_quads_of_their_size_into_one_transparent_mesh()
    {
        using var world = new TestWorld();
        // No speed and an emitter of no size keep the three particles exactly at (3, 0, 0), so the
        // corners can be predicted.
        var dots = Place(world, new ParticleSystem
        {
            PlayOnEnable = false,
            StartSpeed = 0,
            StartSize = 2,
            Shape = ParticleShape.Box(Vector3.Zero),
            ColorOverLife = Gradient.Between(Color.White, Color.Clear),
            Lifetime = 1,
        }, new Vector3(3, 0, 0));
        dots.Emit(3);
        world.Step(5, Frame);
        var pass = new RenderPass();
        dots.Draw(pass, Camera);
        var draw = Assert.Single(pass.Transparent);
        Assert.True(draw.Material.Transparent);
        Assert.Equal(ShaderKind.Unlit, draw.Material.Shader);
        // Three quads of four corners and two triangles each: 12 vertices and 18 indices.
        Assert.Equal(12, draw.Mesh.VertexCount);
        Assert.Equal(18, draw.Mesh.IndexCount);
        // A size of 2 reaches 1 unit to each side of x = 3. Vertices 0 and 2 are opposite corners.
        Assert.Equal(new Vector3(2, -1, 0), draw.Mesh.Positions[0]);
        Assert.Equal(new Vector3(4, 1, 0), draw.Mesh.Positions[2]);
        Assert.Equal(new Vector3(0, 0, -1), draw.Mesh.Normals[0]);
        // After 0.5 of a lifetime of 1 the alpha is half of 255, about 127.5.
        Assert.InRange(draw.Mesh.Colors[0].A, 126, 129);
        Assert.True(dots.Bounds.Contains(new Vector3(3.9f, 0.9f, 0)));
    }

    [Fact]
    public void World_particles_stay_where_they_were_emitted_and_local_ones_follow_their_system()
    {
        using var world = new TestWorld();
        // A factory, because each of the two hosts needs a system of its own.
        var settings = (ParticleSpace space) => new ParticleSystem
        {
            PlayOnEnable = false,
            StartSpeed = 0,
            Shape = ParticleShape.Box(Vector3.Zero),
            Lifetime = 5,
            Space = space,
        };
        var left = Place(world, settings(ParticleSpace.World));
        var carried = Place(world, settings(ParticleSpace.Local));
        left.Emit(1);
        carried.Emit(1);
        // The move comes after the emission, so only a local particle is carried along to y = 5.
        left.Transform.Position = carried.Transform.Position = new Vector3(0, 5, 0);
        world.Step(1, Frame);
        Assert.Equal(0f, left.Bounds.Center.Y, 4);
        Assert.Equal(5f, carried.Bounds.Center.Y, 4);
    }

    [Fact]
    public void A_steady_frame_of_a_busy_system_allocates_nothing()
    {
        using var world = new TestWorld();
        var fountain = Place(world, new ParticleSystem
        {
            Rate = 200,
            Lifetime = 1,
            Gravity = 9.8f,
            MaxParticles = 300,
            ColorOverLife = Gradient.Between(Color.White, Color.Clear)
        });
        var pass = new RenderPass();
        // Three seconds of warm-up, three lifetimes long, let the count level off near 200 and the
        // buffers reach their size before anything is measured.
        for (var i = 0; i < 60; i++)
        {
            world.Step(1, Frame / 2);
            // The pass is reused and must be emptied each frame, or its list of draws would keep
            // growing.
            pass.Reset();
            fountain.Draw(pass, Camera);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            world.Step(1, Frame / 2);
            pass.Reset();
            fountain.Draw(pass, Camera);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing with hardly any particles to draw.
        Assert.True(fountain.Count > 100);
    }

    [Fact]
    public void Bursts_each_larger_than_the_last_draw_without_allocating_once_the_system_has_drawn()
    {
        using var world = new TestWorld();
        var chips = Place(world, new ParticleSystem
        {
            PlayOnEnable = false,
            StartSpeed = 0,
            Lifetime = 5,
            MaxParticles = 64,
            Shape = ParticleShape.Box(Vector3.Zero),
        });
        var pass = new RenderPass();
        // One small draw comes before the measurement. The later bursts must then fit without any
        // growth, up to the limit of 64.
        chips.Emit(1);
        world.Step(1, Frame);
        chips.Draw(pass, Camera);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var burst = 2; burst <= 32; burst *= 2)
        {
            chips.Emit(burst);
            world.Step(1, Frame);
            pass.Reset();
            chips.Draw(pass, Camera);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 1 + 2 + 4 + 8 + 16 + 32 = 63, which stays under MaxParticles. Only 0.6 seconds pass, so
        // none has died of its 5.
        Assert.Equal((63, 63 * 4), (chips.Count, Assert.Single(pass.Transparent).Mesh.VertexCount));
    }
}
