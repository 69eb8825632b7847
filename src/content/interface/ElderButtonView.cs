using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The elder's offer tile in the row of offers: his portrait on violet under the video badge, with a bar that drains over
/// the 15 seconds of the offer in cycling colours.
/// </summary>
public static class ElderButtonView
{
    public const string Name = "Elder Offer";

    const float Tile = 150;

    /// <summary>The offer's tile, hidden; its button sits on the column, so that only the tile takes a slot.</summary>
    public static ElderButton Build(World world, KitSprites kit, SceneObject column)
    {
        var offer = new ElderButton
        {
            gradient = new Gradient(new GradientKey(0, Kit.Gold), new GradientKey(0.5f, Kit.Buy), new GradientKey(1, Kit.Gold)),
        };
        var fill = Kit.Panel("Fill", kit.Pill, Kit.Gold, blocksPointer: false).Fill();
        var bar = Kit.Panel("Bar", kit.Pill, Kit.Shade(Kit.Diamond, 0.6f), blocksPointer: false)
            .Place(new Vector2(0.5f, 0), new Vector2(118, 22), new Vector2(0, 16)).Children(fill);
        var tile = Kit.Button(Name, kit.Button, Kit.Diamond, offer.OnElderClicked)
            .Place(new Vector2(0, 1), new Vector2(Tile, Tile))
            .Children(Kit.Icon("Portrait", ElderArt.Portrait(world))
                    .Place(new Vector2(0.5f, 1), new Vector2(96, 96), new Vector2(0, -8)),
                bar,
                Kit.Icon("Video", Icons.VideoBadge(world)).Place(new Vector2(1, 1), new Vector2(52, 40), new Vector2(12, 12)));
        var barFill = new BarFill { image = fill.Get<Image>() };
        fill.With(barFill);
        var image = fill.Get<Image>()!;
        offer.onProgressChanged = () =>
        {
            barFill.Amount = offer.CountdownProgress;
            image.Color = offer.ProgressColor;
        };
        offer.container = tile;
        tile.SetActive(false);
        column.With(offer);
        return offer;
    }
}
