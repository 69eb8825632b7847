/*
 * Opens the game's own popups in pairs on a FlowStage to check that the newer one scales in while
 * the older one is paused beneath it. Show maps a name from the test data to the controller call
 * and returns the popup it opens.
 */
using Mirrowfen.Game.Tests.Digsite.Controller;

namespace Mirrowfen.Game.Tests.Interface.Popups;

public sealed class GamePopupTests
{
    static Popup Show(FlowStage stage, string popup)
    {
        switch (popup)
        {
            case "level up":
                stage.Popups.ShowLevelUpPopup();
                return stage.LevelUp;
            case "offline":
                stage.Popups.ShowOfflinePopup(new OfflinePopup.OfflineData { offlineTime = 300, goldEarn = 7 });
                return stage.Offline;
            default:
                stage.Popups.ShowWorkerUpgradePopup();
                return stage.Workers;
        }
    }

    /// <summary>
    /// Across the three pairs each popup is once the upper and once the lower one.
    /// </summary>
    [Theory]
    [InlineData("level up", "workers")]
    [InlineData("offline", "level up")]
    [InlineData("workers", "offline")]
    public void Each_game_popup_scales_in_over_the_current_one_which_pauses_and_stays_below(string shown, string below)
    {
        using var stage = new FlowStage(2).Start();
        var under = Show(stage, below);
        stage.Play(0.5);

        var popup = Show(stage, shown);
        // Read before any frame is played, so this is the starting scale.
        Assert.Equal(0, popup.Transform.LocalScale.X);
        stage.Play(0.5);

        Assert.Same(popup, stage.Popups.Container.Current);
        Assert.Equal(1, popup.Transform.LocalScale.X, 3);
        // The stack lists its popups from bottom to top.
        Assert.Equal([under, popup], stage.Popups.Container.Popups);
        Assert.False(under.Object.ActiveSelf);
    }
}
