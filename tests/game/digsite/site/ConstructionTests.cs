/*
 * Checks how a Construction drives its parts through set-up, play, bulk destruction and despawn.
 * The village, the ornaments and the mine all write to the one journal held by the
 * RecordingVillage, so the order of its lines shows the order of the calls. A test takes a rig,
 * sets progress on the location, calls Setup and then reads the journal, the event counts or the
 * layer meshes.
 */
using Mirrowfen.Game.Tests.Progression;

namespace Mirrowfen.Game.Tests.Digsite.Site;

public sealed class ConstructionTests
{
    static SiteRig Rig()
    {
        var rig = new SiteRig(ContentWorld.WithParameters());
        rig.Construction.Object.Children(
            new SceneObject("Mine").With(new RecordingOreMine()),
            new SceneObject("Fountain").With(new RecordingOrnament { name = "fountain" }),
            new SceneObject("Statue").With(new RecordingOrnament { name = "statue" }));
        // The value is the index of the highest level still standing, here 1 of the levels 0 and
        // 1, so nothing has been dug yet; -1 means a completed location.
        rig.Location.data.remainHeight = SiteRig.Size.Y - 1;
        return rig;
    }

    [Fact]
    public void Set_up_binds_the_parts_in_order_and_restores_before_the_ornaments_do()
    {
        using var rig = Rig();
        var workers = UpgradableManager.Instance.workerUpgradable;
        workers.Wakeup();

        rig.Construction.Setup(rig.Location);
        rig.Construction.Play();

        // The ornaments count 0 level objects at set-up and 2 at restore, which shows that the
        // site builds its levels between the two rounds.
        Assert.Equal(
        [
            "mine setup", "village setup", "fountain setup, levels 0", "statue setup, levels 0",
            "fountain restore, levels 2", "statue restore, levels 2", "village play",
        ], rig.Village.Journal);
        Assert.Same(rig.Location, rig.Construction.Data);
        Assert.Equal(Math.Min(workers.CurrentLevel, (int)workers.CurrentMaxLevel), rig.Village.preSpawn);
        // The comparison above would also pass with zero on both sides, so the number itself is
        // pinned here.
        Assert.Equal(1, rig.Village.preSpawn);
    }

    [Fact]
    public void A_completed_location_set_up_again_restores_an_empty_grid_without_block_events()
    {
        using var rig = Rig();
        rig.Location.data.remainHeight = -1;
        var heard = 0;
        rig.Construction.OnBlockDestroyed += (_, _) => heard++;
        rig.Construction.OnBlocksDestroyed += (_, _) => heard++;

        rig.Construction.Setup(rig.Location);

        Assert.True(rig.Site.blockMapLive.Completed);
        Assert.Equal(0, heard);
        Assert.All(rig.Site.layersParent!.Children, t => Assert.Empty(t.Object.Get<BlockLayer>()!.mr!.Mesh!.Positions));
    }

    [Fact]
    public void Despawning_empties_the_village_before_the_instance_goes()
    {
        using var rig = Rig();
        rig.Construction.Setup(rig.Location);

        rig.Construction.Despawn();
        rig.World.Step();

        Assert.Equal("village despawn, object destroyed: False", rig.Village.Journal[^1]);
        Assert.True(rig.Construction.Object.IsDestroyed);
    }

    [Fact]
    public void A_bulk_destruction_remeshes_every_level_and_reaches_the_site_and_instance_listeners()
    {
        using var rig = Rig();
        rig.Construction.Setup(rig.Location);
        var heard = new List<string>();
        rig.Site.OnBlockDestroyed += b => heard.Add($"site {b}");
        rig.Construction.OnBlocksDestroyed += (_, blocks) => heard.Add($"instance {blocks.Count}");

        rig.Site.blockMapLive.DestroyBulks([rig[0, 1, 0], rig[0, 0, 0]], isRestoring: false);

        Assert.Equal(["site (0, 1, 0)", "site (0, 0, 0)", "instance 2"], heard);
        // Each 3 × 2 level loses one corner cell, and the remaining L splits into two regions of
        // three faces with four vertices each: 2 × 3 × 4 = 24.
        Assert.Equal(24, rig.Layer(1).mr!.Mesh!.VertexCount);
        Assert.Equal(24, rig.Layer(0).mr!.Mesh!.VertexCount);
    }

    [Fact]
    public void A_destroyed_part_is_looked_up_again()
    {
        using var rig = Rig();
        // The site is read once before it is destroyed, so a reference kept from this read would
        // make the last assertion fail.
        var first = rig.Construction.site;
        var ornament = rig.Construction.Object.Find("Fountain")!.Get<RecordingOrnament>()!;
        Assert.Same(rig.Construction, ornament.construction);

        first!.Object.DestroyNow();
        var replacement = new ConstructionSite();
        rig.Construction.Object.Children(new SceneObject("Site 2").With(replacement));

        Assert.Same(replacement, rig.Construction.site);
    }
}
