using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The round buttons over the site, above the upgrade tray: the orange pickaxe on the right opens the worker popup,
/// and the "Zz" on the left, shown only while workers sleep, wakes them all.
/// </summary>
public static class SideButtons
{
    const float Above = UpgradeCards.TrayHeight + 36;

    public static SceneObject Pickaxe(World world, KitSprites kit)
    {
        var opener = new WorkerUpgradeButton();
        return Kit.Button("Worker Upgrades", kit.Button, Kit.Heading, opener.OnClicked)
            .Place(new Vector2(1, 0), new Vector2(210, 128), new Vector2(-28, Above))
            .With(opener)
            .Children(Kit.Icon("Pickaxe", Icons.Pickaxe(world)).Fill(50, 20, 50, 8));
    }

    /// <summary>The depender that follows the sleepers, with the button it shows and hides under it.</summary>
    public static SceneObject WakeAll(World world, KitSprites kit)
    {
        var wake = new ZzButton();
        var button = Kit.Button("Wake All", kit.Round, Kit.Video, wake.OnClicked)
            .Place(new Vector2(0, 0), new Vector2(150, 150), new Vector2(28, Above))
            .Children(Kit.Icon("Zz", Icons.Sleep(world)).Fill(30, 34, 30, 26));
        wake.button = button;
        button.SetActive(false);
        return new SceneObject("Wake All Holder", rect: true).Fill().With(wake).Children(button);
    }
}
