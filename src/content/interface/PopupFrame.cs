using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The frame every popup of the game screen shares: a paper card under an orange title banner.</summary>
public static class PopupFrame
{
    /// <summary>A hidden popup object of the size, centred, with its title on the banner above its top edge.</summary>
    public static SceneObject Build(KitSprites kit, string name, string title, Vector2 size, Popup popup)
    {
        var banner = Kit.Panel("Banner", kit.Banner, blocksPointer: false)
            .Place(new Vector2(0.5f, 1), new Vector2(Math.Min(size.X - 120, 640), 150), new Vector2(0, 70))
            .Children(Kit.Caption("Title", title, 84, Kit.Shade(Kit.Heading, 0.55f), 8).Fill(36, 26, 36, 12));
        var root = Kit.Panel(name, kit.Card).Place(new Vector2(0.5f, 0.5f), size).With(popup);
        root.SetActive(false);
        return root.Children(banner);
    }

    /// <summary>The green button at the bottom of a popup.</summary>
    public static SceneObject BottomButton(KitSprites kit, string name, string caption, Action onClick) =>
        Kit.Button(name, kit.Button, Kit.Buy, onClick)
            .Place(new Vector2(0.5f, 0), new Vector2(440, 130), new Vector2(0, 56))
            .Children(Kit.Caption("Caption", caption, 64, Kit.Shade(Kit.Buy, 0.55f), 6).Fill(30, 22, 30, 10));

    /// <summary>A round red cross at the top right corner that closes the popup.</summary>
    public static SceneObject CloseButton(World world, KitSprites kit, Action onClick) =>
        Kit.Button("Close", kit.Round, Kit.Alert, onClick)
            .Place(new Vector2(1, 1), new Vector2(110, 110), new Vector2(30, 30))
            .Children(Kit.Icon("Cross", Icons.Close(world)).Fill(22, 24, 22, 16));
}
