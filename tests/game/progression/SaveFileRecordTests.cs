/*
 * Checks that what the location and power-up managers save survives a trip through the JSON save
 * file. The test changes one game's state and saves it, then calls Begin again on the same folder,
 * which plays the part of a restart. The managers from that second call are compared with what the
 * first game wrote.
 */
using Mirrowfen.Content;
using Mirrowfen.Game.Tests.App.Storage;
using Mirrowfen.Game.Tests.Progression.Locations;

namespace Mirrowfen.Game.Tests.Progression;

public sealed class SaveFileRecordTests
{
    [Fact]
    public void Location_ornament_and_power_up_records_come_back_from_the_save_file_after_a_restart()
    {
        using var folder = new SaveFolder();
        var (locations, powerUps) = Begin(folder);
        var meadow = locations.locationDatas[0];
        locations.CurrentLocation = meadow;
        meadow.Unlock();
        meadow.modifiedBlocks.Add(new Sites.Block(new(1, 5, 2), 0.25));
        meadow.ornaments[1].Unlock();
        powerUps.videoSpeed.Activate(60, 3);
        locations.Save();
        powerUps.Save();
        // Comes after both managers have saved, so that the file is written with their records in
        // it.
        JsonDataStorage.Instance.Save();

        (locations, powerUps) = Begin(folder);
        var speed = (PowerUpSpeed)powerUps.videoSpeed;

        Assert.Empty(folder.Errors);
        Assert.Same(locations.locationDatas[0], locations.CurrentLocation);
        Assert.Equal([(1, 5, 2, 0.25)], locations.locationDatas[0].data.destroyed.Select(b => (b.x, b.y, b.z, b.alpha.Value)));
        Assert.True(locations.locationDatas[0].ornaments[1].Unlocked);
        // No game time is stepped here, so the 60 seconds given to Activate come back whole.
        Assert.Equal((true, 3.0, 60.0), (speed.Activated, speed.Factor.Value, speed.Remaining.Value));
    }

    /// <summary>Starts a game on the folder and loads the locations and power-ups from its save file.</summary>
    static (LocationManager, PowerUpManager) Begin(SaveFolder folder)
    {
        folder.Start().Assets.AddSource(new JsonAssetSource());
        Parameters.InitializeInstance();
        Game.Executors.Place();
        // Read after Start, so that a second call works with the instances of the restarted game.
        var (locations, powerUps, storage) = (LocationManager.Instance, PowerUpManager.Instance, JsonDataStorage.Instance);
        locations.Wakeup();
        locations.Load(storage);
        powerUps.Wakeup();
        powerUps.Load(storage);
        powerUps.ResumeAndPenaltyPowerUps(false);
        return (locations, powerUps);
    }
}
