using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The giant's offer in the row of offers: an orange tile with his face, the word "Smash!" and the video badge.
/// </summary>
public static class GiantButtonView
{
    public const string Name = "Giant Offer";

    const float Tile = 150;

    /// <summary>Puts the tile in the column, hidden, and hands its button to the panel.</summary>
    public static void Add(World world, KitSprites kit, SceneObject column, LeftUIPanel panel)
    {
        var button = new GiantButton();
        var tile = Kit.Button(Name, kit.Button, Kit.Heading, button.OnGiantClicked)
            .Place(new Vector2(0, 1), new Vector2(Tile, Tile))
            .Children(Kit.Icon("Icon", GiantPicture.Face(world)).Place(new Vector2(0.5f, 1), new Vector2(92, 92),
                    new Vector2(0, -8)),
                Kit.Caption("Caption", "Smash!", 34, Kit.Shade(Kit.Heading, 0.5f), 5)
                    .Place(new Vector2(0.5f, 0), new Vector2(136, 44), new Vector2(0, 8)),
                Kit.Icon("Video", Icons.VideoBadge(world)).Place(new Vector2(1, 1), new Vector2(52, 40), new Vector2(12, 12)));
        button.container = tile;
        column.With(button).Children(tile);
        panel.giantButton = button;
    }
}
