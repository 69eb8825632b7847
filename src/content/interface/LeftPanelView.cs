using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The row of offers beside the double-gold offer, under the header: tiles of the running speed and strength boosts
/// with their time left, the blue video offers of those boosts, each with a draining bar, and the giant's and the
/// elder's offers; the row closes up over hidden tiles. It runs along the sky over the site rather than down its side,
/// where four tiles would cover the site's left corner.
/// </summary>
public static class LeftPanelView
{
    public const string Name = "Left Panel";

    const float Tile = 150;
    const float Gap = 20;

    /// <summary>Level with the double-gold offer, whose timer slides down below it.</summary>
    const float Top = 300;

    /// <summary>Right of the double-gold offer.</summary>
    const float Left = 28 + Tile + Gap;

    /// <summary>The most tiles that show at once: a boost or its offer of each kind, the giant and the elder.</summary>
    public const int MostTiles = 4;

    /// <summary>The row's place in the interface's units, measured from the top left of the column.</summary>
    public static Rect Area => Rect.MinMax(Left, Top, Left + MostTiles * Tile + (MostTiles - 1) * Gap, Top + Tile);

    static readonly Color[] TileColors = [Kit.Video, Kit.Diamond, Kit.Alert, Kit.Heading];

    public static SceneObject Build(World world, KitSprites kit)
    {
        var panel = new LeftUIPanel();
        var listener = new VideoListener { listener = new VideoListener.Listener() };
        listener.listener.handlers.Add(panel.OnAdChanged);
        var column = new SceneObject(Name, rect: true)
            .Place(new Vector2(0, 1), Area.Size, new Vector2(Left, -Top))
            .With(new HorizontalLayout { Spacing = Gap, ChildAlignment = Alignment.TopLeft }, panel, listener);

        var speedShowing = Showing(kit, "VideoSpeed", Icons.Lightning(world));
        var strengthShowing = Showing(kit, "VideoPower", Icons.Fist(world));
        var speedOffer = Offer(world, kit, column, "VideoSpeed", Mediation.VideoHandler.Type.Speed, Icons.Lightning(world));
        var strengthOffer = Offer(world, kit, column, "VideoPower", Mediation.VideoHandler.Type.Power, Icons.Fist(world));
        panel.speedShowingInfo = speedShowing.Get<PowerupShowing>();
        panel.strengthShowingInfo = strengthShowing.Get<PowerupShowing>();
        panel.speedPowerupButton = speedOffer;
        panel.strengthPowerupButton = strengthOffer;
        column.Bind(panel, nameof(LeftUIPanel.EnableX2SpeedCooldown), panel.speedShowingInfo!,
            nameof(PowerupShowing.OnShow), DataConverter.Type.Bool);
        column.Bind(panel, nameof(LeftUIPanel.EnableX2PowerCooldown), panel.strengthShowingInfo!,
            nameof(PowerupShowing.OnShow), DataConverter.Type.Bool);
        GiantButtonView.Add(world, kit, column, panel);
        var elderOffer = ElderButtonView.Build(world, kit, column);
        panel.elderButton = elderOffer;
        return column.Children(speedShowing, strengthShowing, speedOffer.container!, strengthOffer.container!)
            .Children(elderOffer.container!);
    }

    /// <summary>The tile of a running boost, coloured by its factor, with the factor and the time left.</summary>
    static SceneObject Showing(KitSprites kit, string power, Sprite icon)
    {
        var factor = Kit.Caption("Factor", "x2", 40, Kit.Ink, 5)
            .Place(new Vector2(1, 1), new Vector2(70, 46), new Vector2(-6, -6));
        var remaining = Kit.Caption("Remaining", "00:00", 38, Kit.Ink, 5)
            .Place(new Vector2(0.5f, 0), new Vector2(132, 48), new Vector2(0, 12));
        var tile = Kit.Panel(power + " Showing", kit.Button, Kit.Video, blocksPointer: false)
            .Place(new Vector2(0, 1), new Vector2(Tile, Tile))
            .Children(Kit.Icon("Icon", icon).Place(new Vector2(0.5f, 1), new Vector2(78, 78), new Vector2(0, -16)),
                factor, remaining);
        var badge = new PowerupIconColor
        {
            image = tile.Get<Image>(),
            text = factor.Get<Text>(),
            outLine = remaining.Get<Text>(),
            colors = [.. TileColors],
        };
        var showing = new PowerupShowing { powerUp = new PowerUpSelector { name = power }, iconView = badge };
        tile.With(badge, showing);
        tile.BindText(showing, nameof(PowerupShowing.Remainning), remaining.Get<Text>()!);
        return tile;
    }

    /// <summary>
    /// The video offer of a boost: a blue tile with the boost's icon and factor, the video badge, and a bar that drains
    /// over the wait in cycling colours. Its offer lives on the column, so that only the tile takes a slot.
    /// </summary>
    static VideoPowerupButton Offer(World world, KitSprites kit, SceneObject column, string power,
        Mediation.VideoHandler.Type type, Sprite icon)
    {
        var offer = new VideoPowerupButton
        {
            powerUp = new PowerUpSelector { name = power },
            adType = type,
            progressGradient = new Gradient(new GradientKey(0, Kit.Gold), new GradientKey(0.5f, Kit.Buy),
                new GradientKey(1, Kit.Gold)),
        };
        var factor = offer.powerUp.Value is { } boost ? FactorColors.Label((int)boost.factor.Value) : "";
        var fill = Kit.Panel("Fill", kit.Pill, Kit.Gold, blocksPointer: false).Fill();
        var bar = Kit.Panel("Bar", kit.Pill, Kit.Shade(Kit.Video, 0.6f), blocksPointer: false)
            .Place(new Vector2(0.5f, 0), new Vector2(118, 22), new Vector2(0, 16)).Children(fill);
        var tile = Kit.Button(power + " Offer", kit.Button, Kit.Video, offer.OnClicked)
            .Place(new Vector2(0, 1), new Vector2(Tile, Tile))
            .Children(Kit.Icon("Icon", icon).Place(new Vector2(0.5f, 1), new Vector2(76, 76), new Vector2(0, -12)),
                Kit.Caption("Factor", factor, 40, Kit.Shade(Kit.Video, 0.5f), 5)
                    .Place(new Vector2(0.5f, 0), new Vector2(110, 46), new Vector2(0, 40)),
                bar,
                Kit.Icon("Video", Icons.VideoBadge(world))
                    .Place(new Vector2(1, 1), new Vector2(52, 40), new Vector2(12, 12)));
        var barFill = new BarFill { image = fill.Get<Image>() };
        fill.With(barFill);
        offer.container = tile;
        column.With(offer);
        column.Bind(offer, nameof(VideoPowerupButton.CountdownProgress), barFill, nameof(BarFill.Amount),
            DataConverter.Type.Float);
        column.Bind(offer, nameof(VideoPowerupButton.ProgressColor), fill.Get<Image>()!, nameof(Image.Color));
        return offer;
    }
}
