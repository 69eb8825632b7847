/*
 * Covers the two ends of the game's save: when GameController may write it, and what a restart
 * reads back from it. The first test builds a bare world around the controller to hold it before
 * its first frame; the second needs the full TestGame to close and start again.
 */
using Mirrowfen.Content;

namespace Mirrowfen.Game.Tests.Interface.Root;

public sealed class GameControllerTests
{
    [Fact]
    public void Saving_before_the_first_frame_writes_nothing_not_even_the_file()
    {
        var folder = Directory.CreateTempSubdirectory("mirrowfen-root-").FullName;
        try
        {
            // Declared inside the try, the world is disposed before the finally block deletes its
            // folder.
            using var world = new World(new WorldOptions { Strict = true, DataFolder = folder });
            world.Assets.AddSource(new JsonAssetSource());
            Parameters.InitializeInstance();
            var controller = world.Scenes.Active.Add(new SceneObject("GameController").With(new GameController()))
                .Get<GameController>()!;
            var save = Path.Combine(folder, JsonDataStorage.FileName);

            controller.Save();
            Assert.False(controller.gameStarted);
            Assert.False(File.Exists(save));

            // One frame is enough to set gameStarted, after which the same call to Save writes the
            // file.
            world.Step(1.0 / 60);
            controller.Save();
            Assert.True(controller.gameStarted);
            Assert.Contains(UpgradableManager.Instance.MoneyUpgrader.id, File.ReadAllText(save));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Upgrades_come_back_from_the_save_file_with_their_values_in_the_parameters()
    {
        using var game = TestGame.Start();
        var money = UpgradableManager.Instance.MoneyUpgrader;
        Assert.Equal(1, money.CurrentLevel);
        money.Upgrade();
        money.Upgrade();

        game.Restart();

        // Fetched again, since the old reference would still show level 3 from before the restart
        // and prove nothing.
        money = UpgradableManager.Instance.MoneyUpgrader;
        Assert.Equal(3, money.CurrentLevel);
        Assert.Equal(money.GetValue(3).Value, money.Parameter!.Value.Value);
        Assert.Empty(game.Errors);
    }
}
