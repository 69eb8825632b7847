using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The small card over a revealed chest: its title on a banner in the chest's colour, the reward with its coin or
/// diamond, a video badge on the advertised ones, and a bar that drains with the countdown. A press on it takes the
/// chest, as a tap on the chest does.
/// </summary>
public static class ChestCard
{
    public const string Name = "Card";

    static readonly Vector2 Size = new(300, 176);

    // The card's tail, pointing down at its chest, in the paper of the card with its shadow.
    const string TailSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="48" height="30">
          <path d="M2 0 L24 26 L46 0 Z" fill="#33261f" fill-opacity="0.25"/>
          <path d="M2 0 L24 22 L46 0 Z" fill="#fff6e3"/>
        </svg>
        """;

    public static SceneObject Build(World world, OreGroup chest, Transform anchor)
    {
        var kit = new KitSprites(world);
        var colour = chest.IsGoldOre ? Kit.Heading : Kit.Diamond;
        var title = Kit.Caption("Title", chest.Title, 34, Kit.Shade(colour, 0.55f), 5)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(236, 44), new Vector2(0, 3));
        var banner = Kit.Panel("Banner", kit.Button, colour, blocksPointer: false)
            .Place(new Vector2(0.5f, 1), new Vector2(264, 60), new Vector2(0, 22)).Children(title);
        var icon = Kit.Icon("Icon", chest.IsGoldOre ? Icons.Coin(world) : Icons.Diamond(world))
            .Place(new Vector2(0, 0.5f), new Vector2(58, 58), new Vector2(34, 8));
        var value = Kit.Line("Value", "0", 50, color: Kit.Ink).Place(new Vector2(0, 0.5f), new Vector2(178, 58), new Vector2(98, 8));
        var fill = Kit.Panel("Fill", kit.Pill, chest.IsGoldOre ? Kit.Gold : Kit.Diamond, blocksPointer: false).Fill();
        var bar = Kit.Panel("Bar", kit.Pill, Kit.Shade(Kit.Paper, 0.78f), blocksPointer: false)
            .Place(new Vector2(0.5f, 0), new Vector2(240, 24), new Vector2(0, 22)).Children(fill);
        var card = Kit.Button(Name, kit.Card, Color.White, chest.OnClicked)
            .Place(new Vector2(0.5f, 0), Size)
            .With(new Canvas { RenderMode = CanvasRenderMode.World, SortingOrder = -10 }, new CardFacing { anchor = anchor })
            .Children(Kit.Icon("Tail", Kit.Sprite(world, "Chest Card Tail", TailSvg, Vector4.Zero))
                    .Place(new Vector2(0.5f, 0), new Vector2(48, 30), new Vector2(0, -26)), banner, icon, value, bar);
        if (chest.Ads)
        {
            card.Children(Kit.Icon("Video", Icons.VideoBadge(world))
                .Place(new Vector2(1, 1), new Vector2(62, 48), new Vector2(22, 30)));
        }
        var barFill = new BarFill { image = fill.Get<Image>() };
        fill.With(barFill);
        card.BindText(chest, nameof(OreGroup.Title), title.Get<Text>()!);
        card.BindText(chest, nameof(OreGroup.ValueText), value.Get<Text>()!);
        card.Bind(chest, nameof(OreGroup.Progress), barFill, nameof(BarFill.Amount), DataConverter.Type.Float);
        return card;
    }
}
