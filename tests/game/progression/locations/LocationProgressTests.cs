/*
 * Checks what a location keeps across saves and restarts, and what it derives from its layers. A
 * LocationManager is woken, then loaded from a MemoryStorage, which hands records to the locations
 * and their ornaments; Save writes them back to that storage. A restart is played by closing one
 * world and opening another on the same storage. Only the current location turns its live blocks
 * into saved ones, so a test sets CurrentLocation before it saves blocks. The later tests cover
 * the current layer and the income worked out from it.
 */
using Mirrowfen.Game.Tests.App;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;
using static Mirrowfen.Game.Tests.Progression.Locations.Sites;

namespace Mirrowfen.Game.Tests.Progression.Locations;

public sealed class LocationProgressTests
{
    /// <summary>
    /// The error logged when a location finds no usable record, compared whole, colour tag
    /// included.
    /// </summary>
    const string InvalidData = "<color=red>CONSTRUCTION</color>: Loading invalid data!!!";

    [Fact]
    public void Dig_progress_and_ornament_states_survive_a_save_and_a_restart_under_a_decimal_comma()
    {
        using var culture = new CultureScope("de-DE");
        // Made outside the worlds, so the records outlive the first one.
        var storage = new MemoryStorage();
        using (var world = Start())
        {
            var manager = LocationManager.Instance;
            manager.Wakeup();
            manager.Load(storage);
            var meadow = manager.locationDatas[0];
            // Without this the blocks added below would not be saved, as they are taken from the
            // current location.
            manager.CurrentLocation = meadow;
            meadow.Unlock();
            // 0.375 is exact in binary, so it can be compared for equality after the round trip,
            // and it has decimals that a comma culture could spoil.
            meadow.data.progress = 0.375f;
            meadow.data.remainHeight = 5;
            meadow.modifiedBlocks.Add(new Block(new(1, 5, 2), 0.25));
            meadow.modifiedBlocks.Add(new Block(new(2, 6, 2), 0.5, Destroyed: true));
            meadow.ornaments[1].Unlock();
            meadow.ornaments[1].ChangeReady(true);
            meadow.ornaments[2].ChangeReady(true);
            manager.locationDatas[1].Unlock();
            manager.Save();

            Assert.Equal("location-tribal-house", Vantric.Settings.DataStorage.CurrentLocation);
            Assert.Equal(2, meadow.data.destroyed.Count);
        }

        using var restarted = Start();
        var again = LocationManager.Instance;
        again.Wakeup();
        again.Load(storage);
        var (loaded, second) = (again.locationDatas[0], again.locationDatas[1]);

        Assert.Empty(restarted.Errors());
        Assert.Equal((true, 0.375f, 5, true), (loaded.data.played, loaded.data.progress, loaded.data.remainHeight.Value,
            loaded.IsInProgress));
        // A damaged block keeps its alpha of 0.25, while a destroyed one is saved with alpha -1
        // whatever it had, here 0.5.
        Assert.Equal([(1, 5, 2, 0.25), (2, 6, 2, -1.0)], loaded.data.destroyed.Select(b => (b.x, b.y, b.z, b.alpha.Value)));
        // Unlocked and ready are kept apart: the second ornament has both, the third is ready but
        // not unlocked.
        Assert.Equal([(false, false), (true, true), (false, true), (false, false), (false, false)],
            loaded.ornaments.Select(o => (o.Unlocked, o.Ready)));
        Assert.Same(loaded, loaded.ornaments[3].Location);
        // This location was unlocked but not dug, so it still stands at its top row, the layer
        // count less one.
        Assert.Equal((true, second.layerData.Count - 1), (second.data.played, second.data.remainHeight.Value));
        Assert.Equal(Enumerable.Range(0, again.locationDatas.Length), again.locationDatas.Select(l => l.Index));
    }

    [Fact]
    public void A_location_that_is_not_current_saves_the_record_it_loaded_and_ignores_the_live_blocks()
    {
        using var world = new TestWorld();
        var (cave, dune) = (Location("cave", 1, 2), Location("dune", 1));
        var manager = Catalogue(cave, dune);
        var storage = new MemoryStorage();
        storage.Put("cave", new LocationData.Data { remainHeight = 1, played = true, progress = 0.5f });
        manager.Load(storage);
        var loaded = cave.data;
        manager.CurrentLocation = dune;
        cave.modifiedBlocks.Add(new Block(new(0, 1, 0), 0.5));
        dune.modifiedBlocks.Add(new Block(new(3, 0, 1), 0.5, Destroyed: true));
        manager.Save();
        // For a location that is not current, the very record it loaded is given back, without the
        // live block added above.
        Assert.Same(loaded, cave.GetPersistentData());
        manager.Load(storage);

        Assert.Equal((1, true, 0.5f, 0), (cave.data.remainHeight.Value, cave.data.played, cave.data.progress,
            cave.data.destroyed.Count));
        Assert.Equal([(3, 0, 1, -1.0)], dune.data.destroyed.Select(b => (b.x, b.y, b.z, b.alpha.Value)));
    }

    [Fact]
    public void A_location_without_its_record_or_with_a_foreign_one_starts_fresh_at_its_top_row_and_says_so()
    {
        using var world = new TestWorld();
        var (cave, dune) = (Location("cave", 1, 2, 3), Location("dune", 1, 2));
        cave.ornaments = [new OrnamentData { id = "lamp" }, new OrnamentData { id = "rope" }];
        var manager = Catalogue(cave, dune);
        var storage = new MemoryStorage();
        // The wrong kind of record is stored on purpose: an ornament's for a location here, and a
        // location's for an ornament below.
        storage.Put("dune", new OrnamentData.Data { unlocked = true });
        storage.Put("rope", new LocationData.Data { played = true });
        manager.Load(storage);

        // Rows count from 0 at the bottom, so three layers start at row 2 and two layers at row 1.
        Assert.Equal([(2, false, 0f, 0), (1, false, 0f, 0)],
            new[] { cave, dune }.Select(l =>
                (l.data.remainHeight.Value, l.data.played, l.data.progress, l.data.destroyed.Count)));
        // Just the two locations report, each as the context of its line. The ornaments take a
        // missing or foreign record in silence and stay without data.
        Assert.Equal([(InvalidData, (object?)cave), (InvalidData, dune)],
            world.Lines.Where(l => l.Level == LogLevel.Error).Select(l => (l.Message, l.Context)));
        Assert.All(cave.ornaments, o => Assert.Equal((false, false, null), (o.Unlocked, o.Ready, o.data)));
    }

    /// <summary>
    /// With health 10, 20, 30 from the top, the layer index is 3 - 1 - row: row 1 gives index 1 and
    /// 20, row 0 gives 30. Rows 3 and -1 give indexes -1 and 3, outside the list, and fall back to
    /// the first layer.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(1, 20)]
    [InlineData(0, 30)]
    [InlineData(3, 10)]
    [InlineData(-1, 10)]
    public void The_current_layer_is_counted_down_from_the_top_row_and_is_the_first_outside_the_layers(int row, double hp)
    {
        using var world = new TestWorld();
        var location = Location("cave", 10, 20, 30);
        location.data.remainHeight = row;
        Assert.Equal(hp, location.CurrentLayer.blockHP.Value);
    }

    [Fact]
    public void Income_counts_whole_blocks_of_the_current_layer_for_every_worker()
    {
        using var world = Start();
        // A config with default values replaces the authored one, so retuning the game does not
        // shift the numbers below.
        world.World.Assets.Add(GameConfig.Path, new GameConfig());
        var upgrades = UpgradableManager.Instance;
        upgrades.speedUpgradable.baseValue = 1.5;
        upgrades.workerUpgradable.baseValue = 3;
        upgrades.moneyUpgradable.baseValue = 2;
        var cave = Location("cave", 10);
        // The second location has another block health, so an income taken from the wrong one
        // would differ.
        var manager = Catalogue(cave, Location("dune", 99));
        manager.CurrentLocation = cave;

        // One block takes its health over the damage rate plus the walk: 10 / 1 + 1 = 11 seconds.
        Assert.Equal((1.0, 1.0, 11.0), (cave.Dps.Value, cave.VillagerMovingTime.Value, cave.BlockTime.Value));
        // Whole blocks are counted per worker before multiplying: 100 / 11 gives 9, times 3
        // workers is 27. In 10.9 seconds no worker finishes one, so the result is 0, where
        // rounding the total of 2.97 would give 2.
        Assert.Equal((27.0, 0.0), (cave.BlocksForSeconds(100).Value, cave.BlocksForSeconds(10.9).Value));
        // A block pays its gold times the money upgrade, 4 * 2 = 8, and 27 blocks pay 216.
        Assert.Equal((8.0, 216.0), (cave.IncomPerBlock.Value, cave.IncomForSeconds(100).Value));
        Assert.Equal(216.0, manager.IncomForSeconds(100).Value);
    }
}
