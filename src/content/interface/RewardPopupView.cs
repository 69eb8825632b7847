using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The two popups that pay gold: the level-up popup (a radiant coin over the bonus) and the offline popup (the time
/// away and what the village earned meanwhile), each with a green Collect button that takes the gold.
/// </summary>
public static class RewardPopupView
{

    public static SceneObject LevelUp(World world, KitSprites kit)
    {
        var popup = new LevelUpPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Level Up Popup", "Level up!", new Vector2(860, 820), popup);
        var amount = Amount();
        amount.Place(new Vector2(0.5f, 0), new Vector2(640, 140), new Vector2(0, 220));
        root.BindText(popup, nameof(LevelUpPopup.Bonus), amount.Get<Text>()!);
        return root.Children(Prize(world).Place(new Vector2(0.5f, 1), new Vector2(420, 420), new Vector2(0, -60)), amount,
            PopupFrame.BottomButton(kit, "Collect", "Collect", popup.OnCloseButtonClicked));
    }

    public static SceneObject Offline(World world, KitSprites kit)
    {
        var popup = new OfflinePopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Offline Popup", "Welcome back!", new Vector2(860, 880), popup);
        var away = Kit.Line("Away", TimeAwayText.Caption(0), 46, FontWeight.Bold, Kit.Muted)
            .Place(new Vector2(0.5f, 1), new Vector2(700, 60), new Vector2(0, -110));
        var awayText = new TimeAwayText { text = away.Get<Text>() };
        away.Add(awayText);
        var earned = Kit.Line("Earned", "Your workers dug up", 46, FontWeight.Bold, Kit.Ink)
            .Place(new Vector2(0.5f, 1), new Vector2(700, 60), new Vector2(0, -176));
        var amount = Amount();
        amount.Place(new Vector2(0.5f, 0), new Vector2(640, 140), new Vector2(0, 220));
        root.Bind(popup, nameof(OfflinePopup.data) + "." + nameof(OfflinePopup.OfflineData.offlineTime), awayText, nameof(TimeAwayText.Seconds), DataConverter.Type.Double);
        root.BindText(popup, nameof(OfflinePopup.Bonus), amount.Get<Text>()!);
        return root.Children(away, earned, Prize(world).Place(new Vector2(0.5f, 1), new Vector2(340, 340), new Vector2(0, -220)),
            amount, PopupFrame.BottomButton(kit, "Collect", "Collect", popup.OnCloseButtonClicked));
    }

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
