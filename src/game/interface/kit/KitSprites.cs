namespace Mirrowfen.Game;

/// <summary>The kit's sliced art in one world's atlas: cards, badges, pills, the tray, round buttons and banners.</summary>
public sealed class KitSprites(World world)
{
    /// <summary>A paper card, for the upgrade cards, the popups and the rows in them.</summary>
    public Sprite Card { get; } = Kit.Sprite(world, "Kit Card", KitArt.Card, new Vector4(44, 48, 44, 44));

    /// <summary>The dark pill behind a counter.</summary>
    public Sprite Badge { get; } = Kit.Sprite(world, "Kit Badge", KitArt.Badge, new Vector4(40));

    /// <summary>A white pill that a tint colours: a bar's track and its fill.</summary>
    public Sprite Pill { get; } = Kit.Sprite(world, "Kit Pill", KitArt.Pill, new Vector4(28));

    /// <summary>The see-through tray the upgrade cards stand in.</summary>
    public Sprite Tray { get; } = Kit.Sprite(world, "Kit Tray", KitArt.Tray, new Vector4(48));

    /// <summary>A white disc with a shadow below, for round buttons.</summary>
    public Sprite Round { get; } = Kit.Sprite(world, "Kit Round", KitArt.Round, Vector4.Zero);

    /// <summary>The white chunky button that a tint colours.</summary>
    public Sprite Button { get; } = Kit.Sprite(world, "Kit Button", Kit.ButtonSvg("#ffffff", "#a9a9a9", 0.45f),
        new Vector4(30, 34, 30, 30));

    /// <summary>The orange banner a popup's title stands on.</summary>
    public Sprite Banner { get; } = Kit.Sprite(world, "Kit Banner", Kit.ButtonSvg("#f0a030", "#c77f1c", 0.3f),
        new Vector4(30, 34, 30, 30));
}
