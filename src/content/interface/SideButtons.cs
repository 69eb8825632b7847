using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The round buttons over the site, above the upgrade tray: the orange pickaxe on the right opens the worker popup,
/// and the "Zz" on the left, shown only while workers sleep, wakes them all.
/// </summary>
public static class SideButtons
{
    const float Above = UpgradeCards.TrayHeight + 36;

    /// <summary>
    /// The holder that shows the pickaxe once the player has passed level 2, with a red dot on it while one of the
    /// worker upgrades is affordable; the opener raises no change, so the holder refreshes on the level and the gold.
    /// </summary>
    public static SceneObject Pickaxe(World world, KitSprites kit)
    {
        var opener = new WorkerUpgradeButton();
        var dot = Kit.Panel("Dot", kit.Round, Kit.Alert, blocksPointer: false)
            .Place(new Vector2(1, 1), new Vector2(52, 52), new Vector2(14, 14));
        var button = Kit.Button("Worker Upgrades", kit.Button, Kit.Heading, opener.OnClicked)
            .Place(new Vector2(1, 0), new Vector2(210, 128), new Vector2(-28, Above))
            .Children(Kit.Icon("Pickaxe", Icons.Pickaxe(world)).Fill(50, 20, 50, 8), dot);
        var holder = new SceneObject("Worker Upgrades Holder", rect: true).Fill().With(opener);
        var shown = holder.BindShown(opener, nameof(WorkerUpgradeButton.Enabled), button);
        var available = holder.BindShown(opener, nameof(WorkerUpgradeButton.HasUpgraderAvailable), dot);
        holder.Listen(Vantric.EventType.LevelChanged, shown.Bind, available.Bind)
            .Listen(Vantric.EventType.GoldChanged, available.Bind);
        return holder.Children(button);
    }

    /// <summary>The depender that follows the sleepers, with the button it shows and hides under it.</summary>
    public static SceneObject WakeAll(World world, KitSprites kit)
    {
        var wake = new ZzButton();
        var button = Kit.Button("Wake All", kit.Round, Kit.Video, wake.OnClicked)
            .Place(new Vector2(0, 0), new Vector2(150, 150), new Vector2(28, Above))
            .Children(Kit.Icon("Zz", Icons.Sleep(world)).Fill(30, 34, 30, 26)
                .With(new ShakeObject { angle = new Vector3(0, 0, 14), interval = 1.6f, selfShaking = true }));
        wake.button = button;
        button.SetActive(false);
        return new SceneObject("Wake All Holder", rect: true).Fill().With(wake).Children(button);
    }
}
