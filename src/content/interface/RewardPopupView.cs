using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The two popups that pay gold: the level-up popup (a radiant coin over the bonus) and the offline popup (the time
/// away and what the village earned meanwhile). Each offers three times the gold for a video and five times for
/// diamonds, side by side, over a green Collect button that takes the plain amount.
/// </summary>
public static class RewardPopupView
{
    const float ChoiceWidth = 360;
    const float ChoiceHeight = 170;

    public static SceneObject LevelUp(World world, KitSprites kit)
    {
        var popup = new LevelUpPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Level Up Popup", "Level up!", new Vector2(860, 1000), popup);
        var amount = Amount();
        amount.Place(new Vector2(0.5f, 0), new Vector2(640, 140), new Vector2(0, 410));
        root.BindText(popup, nameof(LevelUpPopup.Bonus), amount.Get<Text>()!);
        return root.Children(Prize(world).Place(new Vector2(0.5f, 1), new Vector2(400, 400), new Vector2(0, -70)), amount,
            Choices(world, kit, root, popup, popup.OnX2GoldClicked, popup.OnX3GoldClicked),
            PopupFrame.BottomButton(kit, "Collect", "Collect", popup.OnCloseButtonClicked));
    }

    public static SceneObject Offline(World world, KitSprites kit)
    {
        var popup = new OfflinePopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Offline Popup", "Welcome back!", new Vector2(860, 1060), popup);
        var away = Kit.Line("Away", TimeAwayText.Caption(0), 46, FontWeight.Bold, Kit.Muted)
            .Place(new Vector2(0.5f, 1), new Vector2(700, 60), new Vector2(0, -110));
        var awayText = new TimeAwayText { text = away.Get<Text>() };
        away.Add(awayText);
        var earned = Kit.Line("Earned", "Your workers dug up", 46, FontWeight.Bold, Kit.Ink)
            .Place(new Vector2(0.5f, 1), new Vector2(700, 60), new Vector2(0, -176));
        var amount = Amount();
        amount.Place(new Vector2(0.5f, 0), new Vector2(640, 140), new Vector2(0, 410));
        root.Bind(popup, nameof(OfflinePopup.data) + "." + nameof(OfflinePopup.OfflineData.offlineTime), awayText, nameof(TimeAwayText.Seconds), DataConverter.Type.Double);
        root.BindText(popup, nameof(OfflinePopup.Bonus), amount.Get<Text>()!);
        return root.Children(away, earned, Prize(world).Place(new Vector2(0.5f, 1), new Vector2(340, 340), new Vector2(0, -220)),
            amount, Choices(world, kit, root, popup, popup.OnX2GoldClicked, popup.OnX3GoldClicked),
            PopupFrame.BottomButton(kit, "Collect", "Collect", popup.OnCloseButtonClicked));
    }

    /// <summary>
    /// The video and diamond choices side by side above the Collect button, each with its factor and the gold it pays;
    /// the diamond cost turns red while the player has fewer diamonds.
    /// </summary>
    static SceneObject Choices(World world, KitSprites kit, SceneObject root, GoldOfferPopup popup, Action onVideo,
        Action onDiamond)
    {
        var video = Choice(kit, "Video", Kit.Video, "x3", onVideo);
        video.Children(Kit.Icon("Play", Icons.Play(world)).Place(new Vector2(0, 0.5f), new Vector2(96, 72), new Vector2(30, 4)));
        var cost = Kit.Caption("Cost", "0", 40, Kit.Shade(Kit.Diamond, 0.5f), 5)
            .Place(new Vector2(0, 0), new Vector2(120, 50), new Vector2(22, 22));
        var diamond = Choice(kit, "Diamond", Kit.Diamond, "x5", onDiamond);
        diamond.Children(Kit.Icon("Icon", Icons.Diamond(world)).Place(new Vector2(0, 1), new Vector2(80, 80), new Vector2(42, -22)),
            cost);
        root.BindText(popup, nameof(GoldOfferPopup.BonusByVideo), video.Find("Amount")!.Get<Text>()!);
        root.BindText(popup, nameof(GoldOfferPopup.BonusByDiamond), diamond.Find("Amount")!.Get<Text>()!);
        var costText = cost.Get<Text>()!;
        root.BindText(popup, nameof(GoldOfferPopup.DiamondCost), costText);
        var shade = new Switcher
        {
            onStates = [Tint(costText, Color.White)],
            offStates = [Tint(costText, Color.Hex("#ffb3a8"))],
        };
        root.Add(shade);
        root.Bind(popup, nameof(GoldOfferPopup.EnoughDiamond), shade, nameof(Switcher.Switch), DataConverter.Type.Bool);
        video.Place(new Vector2(0.5f, 0), new Vector2(ChoiceWidth, ChoiceHeight), new Vector2(-(ChoiceWidth / 2 + 14), 220));
        diamond.Place(new Vector2(0.5f, 0), new Vector2(ChoiceWidth, ChoiceHeight), new Vector2(ChoiceWidth / 2 + 14, 220));
        return new SceneObject("Choices", rect: true).Fill().Children(video, diamond);
    }

    /// <summary>A coloured button with its factor large at the right and the amount it pays under it.</summary>
    static SceneObject Choice(KitSprites kit, string name, Color color, string factor, Action onClick)
    {
        var outline = Kit.Shade(color, 0.5f);
        return Kit.Button(name, kit.Button, color, onClick).Children(
            Kit.Caption("Factor", factor, 62, outline, 6).Place(new Vector2(1, 1), new Vector2(170, 70), new Vector2(-24, -14)),
            Kit.Caption("Amount", "0", 46, outline, 5).Place(new Vector2(1, 0), new Vector2(200, 56), new Vector2(-10, 22)));
    }

    static Switcher.Binder Tint(Text text, Color color) => new()
    {
        data = new BindingData { kind = BindingData.Kind.Asset, asset = color },
        target = new DataBinder.Member { target = text, member = nameof(Text.Color) },
    };

    /// <summary>A coin in a glow of rays that turn slowly.</summary>
    static SceneObject Prize(World world)
    {
        var rays = Kit.Icon("Rays", Icons.Rays(world)).Fill().With(new Rotator { speed = 1, rotary = new Vector3(0, 0, 0.15f) });
        var coin = Kit.Icon("Coin", Icons.Coin(world)).Place(new Vector2(0.5f, 0.5f), new Vector2(200, 200));
        return new SceneObject("Prize", rect: true).Children(rays, coin);
    }

    /// <summary>The big gold number of a reward.</summary>
    static SceneObject Amount()
    {
        var amount = Kit.Caption("Amount", "0", 120, Kit.Ink, 9);
        amount.Get<Text>()!.Color = Kit.Gold;
        return amount;
    }
}
