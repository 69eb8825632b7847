using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The ornament list's button in the right column: a tree, with a red dot while an ornament can be taken.</summary>
public static class OrnamentButtonView
{
    public static SceneObject Build(World world, KitSprites kit)
    {
        var opener = new OrnamentButton();
        var dot = Kit.Panel("Dot", kit.Round, Kit.Alert, blocksPointer: false)
            .Place(new Vector2(1, 1), new Vector2(48, 48), new Vector2(12, 12));
        var button = Kit.Button("Ornaments", kit.Button, Color.White, opener.OpenOrnamentPopup)
            .InSlot(RightColumn.Ornaments)
            .Children(Kit.Icon("Tree", OrnamentIcons.Tree(world)).Fill(22, 26, 22, 18), dot);
        var holder = new SceneObject("Ornament Holder", rect: true).Fill().With(opener);
        var badge = holder.BindShown(opener, nameof(OrnamentButton.ShowBadge), dot);
        // The button announces nothing. Every dug block pays gold after the ornaments have taken it in, and every
        // purchase spends some, so the gold's change is when the dot may change, with the location's.
        holder.Listen(Vantric.EventType.GoldChanged, badge.Bind).Listen(Vantric.EventType.LocationChanged, badge.Bind);
        return holder.Children(button);
    }
}
