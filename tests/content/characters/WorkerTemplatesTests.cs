/*
 * Builds male and female workers from their templates and checks the finished trees: the
 * references between components, the paths of the animation tracks, the height, the clothing and
 * the sharing of assets. Some tests inspect a copy straight from Build, while those that need
 * bounds or a following sleeve place it in the world and step once first. Looks are compared as
 * text made by Describe, and Inside tells whether an object belongs to a copy's tree.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Characters;

public sealed class WorkerTemplatesTests
{
    [Theory]
    [MemberData(nameof(WorkerCopies.Templates), MemberType = typeof(WorkerCopies))]
    public void A_copy_has_every_reference_the_worker_needs_inside_its_own_tree(string template)
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Of(template).Build();
        var worker = copy.Get<Worker>()!;
        var look = copy.Get<WorkerAnimatorController>()!;

        // Identity is compared, not mere presence: a reference to another copy's component would
        // be set as well, yet would steer the wrong worker.
        Assert.Same(copy.Get<NavAgent>(), worker.navAgent);
        Assert.Same(look, worker.animator);
        Assert.Same(look, worker.navAgent!.animator);
        Assert.Same(copy.Get<Animator>(), look.animator);
        Assert.Same(worker, worker.tappable!.worker);
        Assert.Equal("Tap", worker.tappable.Object.Name);
        Assert.NotNull(worker.tappable.Object.Get<Collider>());
        Assert.Same(look.mat, look.render!.Material);
        Assert.NotNull(look.sleepMat);
        // If both were one material, falling asleep would not change the shirt.
        Assert.NotSame(look.mat, look.sleepMat);
        foreach (var system in new[] { worker.dustParticle, worker.sweatParticle, worker.zzzParticle })
        {
            Assert.NotNull(system);
            // The systems must stay quiet until they are started, or a new worker would sweat,
            // sleep and raise dust at once.
            Assert.False(system.PlayOnEnable);
            Assert.True(Inside(copy, system.Object));
        }
        foreach (var tool in new[] { look.sholve, look.lPickaxe, look.rPickaxe })
        {
            Assert.NotNull(tool);
            Assert.False(tool.ActiveSelf);
            Assert.True(Inside(copy, tool));
        }
        Assert.True(Inside(copy, look.render.Object));
        // The end of each gradient is the deepest colour of a boost's pulse; if it were white, the
        // pulse could not be seen on a white tint.
        Assert.All(new[] { look.speedGradient, look.powerGradient, look.speedPowerGradient },
            gradient => Assert.NotEqual(Color.White, gradient.Evaluate(1)));
        Assert.True(look.colorSpeed > 0);
    }

    [Fact]
    public void Every_track_of_every_clip_reaches_its_pivot_on_both_builds()
    {
        using var world = new TestWorld();
        foreach (var template in new[] { WorkerTemplates.Male, WorkerTemplates.Female })
        {
            var copy = template.Build();
            var states = copy.Get<Animator>()!.States!;
            // Paths are looked up from the root of the copy, as track paths are written relative
            // to it. Renaming or moving a pivot in one of the two builds fails here with the
            // template and the path.
            foreach (var track in states.States.SelectMany(s => s.Clip.Tracks))
                Assert.True(copy.Find(track.Path) is not null, $"{template.Name} has no {track.Path}");
        }
    }

    [Fact]
    public void A_worker_stands_about_one_and_a_third_blocks_tall()
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Place(world, WorkerTemplates.Male);
        world.Step();
        // The helper also collects renderers of inactive objects, such as the tools not in hand;
        // they are left out so that they cannot stretch the measured height.
        var renderers = WorkerCopies.Renderers(copy).Where(r => r.Object.ActiveInHierarchy).ToList();
        var top = renderers.Max(r => r.Bounds.Max.Y);
        var bottom = renderers.Min(r => r.Bounds.Min.Y);
        Assert.InRange(bottom, -0.02f, 0.02f);
        Assert.InRange(top, 1.2f, 1.4f);
    }

    [Fact]
    public void Copies_are_dressed_variously_and_one_seed_dresses_them_alike()
    {
        // The same seed must give the same twelve looks in the same order, not just the same set
        // of them.
        Assert.Equal(Looks(seed: 3), Looks(seed: 3));
        Assert.NotEqual(Looks(seed: 3), Looks(seed: 4));
        // Alternating male and female could account for two looks by itself, so a larger number is
        // asked for.
        Assert.True(Looks(seed: 3).Distinct().Count() > 6);

        static List<string> Looks(int seed)
        {
            using var world = new TestWorld(seed);
            // The list is filled before the method returns. A lazy sequence would build its copies
            // after the world with the seed had been disposed.
            return Enumerable.Range(0, 12)
                .Select(i => (i % 2 == 0 ? WorkerTemplates.Male : WorkerTemplates.Female).Build())
                .Select(copy => string.Join(",", WorkerCopies.Renderers(copy).Select(Describe)))
                .ToList();
        }
    }

    [Fact]
    public void Copies_share_their_materials_and_meshes()
    {
        using var world = new TestWorld();
        // Built once into a list, because the queries below run over the copies several times and
        // would otherwise build new ones on each pass.
        var copies = Enumerable.Range(0, 16)
            .Select(i => (i % 2 == 0 ? WorkerTemplates.Male : WorkerTemplates.Female).Build()).ToList();
        var materials = copies.SelectMany(WorkerCopies.Renderers).Select(r => r.Material!)
            .Concat(copies.SelectMany(Particles).Select(p => p.Material!))
            .Concat(copies.Select(c => c.Get<WorkerAnimatorController>()!.sleepMat!))
            .Distinct().ToList();
        // A material made per copy would stand beside an equal one.
        Assert.Equal(materials.Count, materials.Select(m => (m.Name, m.Color)).Distinct().Count());
        // Beside a shirt and its asleep look for each colour, one painted material and one for each kind of particle.
        var shirts = copies.Select(c => c.Get<WorkerAnimatorController>()!.mat).Distinct().Count();
        // The shirts are counted from the copies, since sixteen draws need not bring up every
        // colour. Three shirt materials would make the expected total 2 * 3 + 5 = 11.
        Assert.Equal(2 * shirts + 5, materials.Count);

        // The first two copies are a male and a female, so the sharing is shown across both
        // templates.
        var first = Particles(copies[0]);
        var second = Particles(copies[1]);
        Assert.Equal(first.Select(p => p.Material), second.Select(p => p.Material));
        Assert.Same(WorkerCopies.Renderers(copies[0]).First(r => r.Object.Name == "Shovel").Mesh,
            WorkerCopies.Renderers(copies[1]).First(r => r.Object.Name == "Shovel").Mesh);

        static List<ParticleSystem> Particles(SceneObject copy)
        {
            var systems = new List<ParticleSystem>();
            copy.GetAllInChildren(systems, includeInactive: true);
            return systems;
        }
    }

    [Fact]
    public void The_sleeves_wear_what_the_shirt_wears()
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Place(world, WorkerTemplates.Female);
        var look = copy.Get<WorkerAnimatorController>()!;
        var sleeves = WorkerCopies.Renderers(copy).Where(r => r.Object.Name == "Sleeve").ToList();
        var tint = new Color(0.4f, 0.9f, 1f);

        // Only the shirt's renderer is changed: the material is swapped and the tint set on the
        // renderer itself. The sleeves are compared after a step, which gives them a frame to take
        // both over.
        look.render!.Material = look.sleepMat;
        look.render.SetColor("_Color", tint);
        world.Step();

        // Checked first, as the two checks after it would pass if no sleeve were found by that
        // name.
        Assert.Equal(2, sleeves.Count);
        Assert.All(sleeves, sleeve => Assert.Same(look.sleepMat, sleeve.Material));
        Assert.All(sleeves, sleeve => Assert.Equal(tint, sleeve.Tint));
    }

    /// <summary>
    /// Two renderers read alike when vertex count, set of vertex colours and material colour agree.
    /// Mesh and material must both be set.
    /// </summary>
    static string Describe(MeshRenderer r) =>
        $"{r.Mesh!.VertexCount} {string.Join(" ", r.Mesh.Colors.Distinct())} {r.Material!.Color}";

    /// <summary>
    /// Climbs from the part through its parents until it meets the root or runs out of parents. The
    /// root counts as inside itself.
    /// </summary>
    static bool Inside(SceneObject root, SceneObject part)
    {
        for (var o = part; o is not null; o = o.Parent)
        {
            if (o == root) return true;
        }
        return false;
    }
}
