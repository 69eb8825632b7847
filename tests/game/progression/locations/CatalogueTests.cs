/*
 * Checks the location catalogue and the game tuning, both as authored in the content files and as
 * small catalogues made in code. Start opens a world on the authored content, while Catalogue
 * registers a LocationManager built from given locations in the current world and wakes it, so a
 * TestWorld has to be open first. The tests then follow which location is next or current, how
 * ornaments are ordered for sale, and what the tuning yields. The last test edits one field of a
 * content file and expects loading to fail with an error that names it.
 */
using Mirrowfen.Game.Tests.App;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;
using static Mirrowfen.Game.Tests.Progression.Locations.Sites;

namespace Mirrowfen.Game.Tests.Progression.Locations;

public sealed class CatalogueTests
{
    [Fact]
    public void The_authored_catalogue_loads_in_any_culture_with_layers_ornaments_and_ids_used_once()
    {
        using var culture = new CultureScope("de-DE");
        using var world = Start();
        var manager = LocationManager.Instance;
        var first = manager.locationDatas[0];

        Assert.Same(manager, LocationManager.Instance);
        Assert.True(first.layerData.Count > 1 && first.ornaments.Length >= 2);
        Assert.All(manager.locationDatas, l => Assert.True(l.layerData.Count > 0 && l.workerMaxLevel > 0, l.id));
        Assert.Equal(manager.Meta.Count(), manager.Meta.Select(m => m.Id).Distinct().Count());
        // Meta holds one entry for a location and one for an ornament, so with the check above no
        // ornament may share an id with a location either.
        Assert.Equal(manager.locationDatas.Length + manager.locationDatas.Sum(l => l.ornaments.Length), manager.Meta.Count());
        // Under German rules the point separates groups, so a culture-bound parse could turn 0.18
        // into 18.
        Assert.Equal(0.18f, first.ornaments[1].percentRequired);
        Assert.NotNull(PrefabResources.Instance);
    }

    [Fact]
    public void The_next_location_is_the_first_not_completed_and_unlocking_it_marks_it_played_once()
    {
        using var world = new TestWorld();
        var (cave, dune, fjord) = (Location("cave", 1), Location("dune", 1), Location("fjord", 1));
        var manager = Catalogue(cave, dune, fjord);
        // Nothing is completed yet, so the first location is next and the last completed index is
        // -1.
        Assert.Equal((cave, -1), (manager.NextLocation, manager.LastCompletedLocationIndex));

        // A remaining height of -1 means that no row is left, which is what makes a location
        // completed.
        cave.data.remainHeight = -1;
        manager.NextLocation!.Unlock();
        dune.data.progress = 0.5f;
        // The second Unlock meets a location already played and must leave its progress of 0.5
        // alone.
        manager.NextLocation!.Unlock();

        Assert.Equal((dune, 0), (manager.NextLocation, manager.LastCompletedLocationIndex));
        // Having been completed, cave is not in progress; dune is, as it is played and still has
        // its row.
        Assert.Equal((false, true, true), (cave.IsInProgress, dune.IsInProgress, dune.data.played));
        Assert.Equal(0.5f, dune.data.progress);

        fjord.data.remainHeight = dune.data.remainHeight = -1;
        // With all three completed there is no next location, and the last completed index is 2,
        // the end of the list.
        Assert.Equal((null, 2), (manager.NextLocation, manager.LastCompletedLocationIndex));
    }

    [Fact]
    public void The_current_location_follows_the_stored_id_else_the_first_without_claiming_it()
    {
        var (cave, dune) = (Location("cave", 1), Location("dune", 1));
        using (var world = new TestWorld())
        {
            // The stored id names the second location, so a manager that simply took the first
            // would fail.
            Vantric.Settings.DataStorage.CurrentLocation = "dune";
            Assert.Same(dune, Catalogue(cave, dune).CurrentLocation);
        }

        using var restarted = new TestWorld();
        Vantric.Settings.DataStorage.CurrentLocation = "lost";
        var manager = Catalogue(cave, dune);
        Assert.Same(cave, manager.CurrentLocation);
        // Falling back to the first location is a mere reading: cave is not marked current and the
        // unknown id stays stored.
        Assert.Equal((false, "lost"), (cave.IsCurrent, Vantric.Settings.DataStorage.CurrentLocation));

        // Going to dune and back shows that setting a location takes the mark from the previous
        // one and stores the new id.
        manager.CurrentLocation = dune;
        manager.CurrentLocation = cave;
        Assert.Equal((true, false, "cave"), (cave.IsCurrent, dune.IsCurrent, Vantric.Settings.DataStorage.CurrentLocation));
        Assert.Same(dune, manager.GetLocation("dune"));
        Assert.Null(manager.GetLocation("lost"));
    }

    [Fact]
    public void Ornaments_for_sale_are_listed_by_readiness_then_price_and_shown_ones_are_left_out()
    {
        var meadow = Location("meadow", 1);
        meadow.ornaments =
        [
            new OrnamentData { id = "b", percentRequired = 0.5f, cost = 10 },
            new OrnamentData { id = "auto", percentRequired = 0, autoShow = true },
            new OrnamentData { id = "c", percentRequired = 0.5f, cost = 10 },
            new OrnamentData { id = "a", percentRequired = 0.2f, cost = 900 },
            new OrnamentData { id = "cheap", percentRequired = 0.5f, cost = 5 },
        ];

        // Readiness decides first, so a at 0.2 leads despite its cost of 900. Among those at 0.5,
        // cheap costs 5 and precedes b and c, which tie at 10. The autoShow one is not for sale.
        Assert.Equal(["a", "cheap", "b", "c"], meadow.SortedOrnaments.Select(o => o.id));
        Assert.Equal((true, false), (meadow.ornaments[1].IsFree, meadow.ornaments[0].IsFree));
    }

    /// <summary>
    /// Levels below 1 share the target of level 1. The later pairs straddle changes of slope: from
    /// 4 to 12 the target rises by 70 a level on average, from 12 to 13 by 190, from 32 to 33 by
    /// 3,100 and from 33 to 34 by 18,000.
    /// </summary>
    [Theory]
    [InlineData(-1, 20)]
    [InlineData(0, 20)]
    [InlineData(1, 20)]
    [InlineData(2, 40)]
    [InlineData(3, 80)]
    [InlineData(4, 150)]
    [InlineData(12, 710)]
    [InlineData(13, 900)]
    [InlineData(32, 29_400)]
    [InlineData(33, 32_500)]
    [InlineData(34, 50_500)]
    public void The_experience_target_follows_the_authored_curve(int level, double target)
    {
        using var culture = new CultureScope("de-DE");
        using var world = Start();
        Assert.Equal(target, GameConfig.Instance.GetTargetExp(level).Value);
    }

    [Fact]
    public void The_authored_tuning_reads_its_numbers_and_colours_in_any_culture()
    {
        using var culture = new CultureScope("de-DE");
        using var world = Start();
        var config = GameConfig.Instance;

        Assert.Equal((1.5, 120.0, 60f, 90f), (config.tapMaxDigSpeedMultiplier.Value, config.x2GoldFreeDuration.Value,
            config.FairyFrequencyMin, config.FairyFrequencyMax));
        // The cast to Color32 compares whole bytes and so avoids rounding differences; the first
        // colour is written "#ffc933" in the file.
        Assert.Equal([new Color32(0xff, 0xc9, 0x33), new Color32(0x3e, 0x9b, 0xe8), new Color32(0xf0, 0x53, 0x3f)],
            config.powerColors.Select(c => (Color32)c));
    }

    /// <summary>
    /// The value is JSON text put at the field's path, and null takes the field out, as the
    /// "Required property" faults show.
    /// </summary>
    [Theory]
    [InlineData("Locations/TribalHouse.json", "layerData", null, "Required property 'layerData' not found")]
    [InlineData("Locations/TribalHouse.json", "layerData.layerDatas[0].blockHP", null, "Required property 'blockHP' not found")]
    [InlineData("Locations/TribalHouse.json", "ornaments[0].cots", "3", "Could not find member 'cots'")]
    [InlineData("Locations/LocationManager.json", "locationDatas", "[\"Locations/Nowhere\"]", "'Locations/Nowhere'")]
    [InlineData("GameConfig.json", "powerColors", "[\"#ffc933\", \"orange\"]", "'powerColors[1]'")]
    [InlineData("GameConfig.json", "expFactor2", "\"70,5\"", "'expFactor2' must be a number")]
    public void A_faulty_location_or_tuning_file_is_an_error_that_names_the_file_and_the_field(string file, string field,
        string? value, string fault)
    {
        using var world = ContentFiles.WithEdit(file, field, value);
        // Reading Instance is what loads the file. The cast to object gives the two branches a
        // common type.
        var error = Assert.Throws<AssetException>(() =>
            file == "GameConfig.json" ? GameConfig.Instance : (object)LocationManager.Instance);
        Assert.Contains(file + ": ", error.Message);
        Assert.Contains(fault, error.Message);
    }
}
