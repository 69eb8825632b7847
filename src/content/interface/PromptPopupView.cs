using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The three small popups: the reward (a coin or a diamond in a glow of rays over the won amount, and Collect), the
/// rate prompt (a heart, and Later or Yes) and the quit prompt (No, or Quit in red).
/// </summary>
public static class PromptPopupView
{
    /// <summary>How far below the reward card's top edge the prize and its rays are centred.</summary>
    const float PrizeCentre = 260;

    public static SceneObject Reward(World world, KitSprites kit)
    {
        var popup = new RewardPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Reward Popup", "You won!", new Vector2(860, 760), popup);
        var rays = Centred(Kit.Icon("Rays", Icons.Rays(world)), PrizeCentre, 440)
            .With(new Rotator { speed = 1, rotary = new Vector3(0, 0, 0.15f) });
        var gold = Container(root, popup, "Gold", Icons.Coin(world), Kit.Gold, nameof(RewardPopup.ShowGoldContainer));
        var diamond = Container(root, popup, "Diamond", Icons.Diamond(world), Color.Hex("#5cc8ff"),
            nameof(RewardPopup.ShowDiamondContainer));
        // As the empty reward is gold, until the first reward is bound.
        diamond.SetActive(false);
        return root.Children(rays, gold, diamond, PopupFrame.BottomButton(kit, "Collect", "Collect", popup.OnCloseButtonClicked));
    }

    public static SceneObject DoYouLike(World world, KitSprites kit)
    {
        var popup = new DoYouLikePopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Rate Popup", "Enjoying it?", new Vector2(860, 760), popup);
        var heart = Kit.Icon("Heart", Icons.Heart(world)).Place(new Vector2(0.5f, 1), new Vector2(230, 230), new Vector2(0, -110));
        var question = Kit.Label("Question", "Do you like digging with us? A rating helps the village grow!", 48,
            FontWeight.Bold, Kit.Ink).Place(new Vector2(0.5f, 1), new Vector2(700, 150), new Vector2(0, -360));
        return root.Children(heart, question,
            Pair(kit, "Later", "Later", Kit.Video, popup.OnCloseButtonClicked, -1),
            Pair(kit, "Yes", "Yes!", Kit.Buy, popup.OnYesClicked, 1),
            PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    public static SceneObject QuitGame(World world, KitSprites kit)
    {
        var popup = new QuitGamePopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Quit Popup", "Leaving?", new Vector2(860, 620), popup);
        var sleeper = Kit.Icon("Sleep", Icons.Sleep(world)).Place(new Vector2(0.5f, 1), new Vector2(170, 170), new Vector2(0, -110));
        var question = Kit.Label("Question", "Your workers will keep digging while you are away.", 48, FontWeight.Bold, Kit.Ink)
            .Place(new Vector2(0.5f, 1), new Vector2(700, 130), new Vector2(0, -290));
        return root.Children(sleeper, question,
            Pair(kit, "No", "Stay", Kit.Buy, popup.No, -1),
            Pair(kit, "Quit", "Quit", Kit.Alert, popup.QuitGame, 1),
            PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    /// <summary>The picture and the amount of one currency, shown exactly while the reward is in it.</summary>
    static SceneObject Container(SceneObject root, RewardPopup popup, string name, Sprite icon, Color color, string shown)
    {
        var picture = Centred(Kit.Icon("Icon", icon), PrizeCentre, 210);
        var amount = Kit.Caption("Amount", "0", 120, Kit.Ink, 9).Place(new Vector2(0.5f, 0), new Vector2(640, 140),
            new Vector2(0, 220));
        amount.Get<Text>()!.Color = color;
        var container = new SceneObject(name, rect: true).Fill().Children(picture, amount);
        root.BindText(popup, nameof(RewardPopup.data) + "." + nameof(RewardData.value), amount.Get<Text>()!);
        root.BindShown(popup, shown, container);
        return container;
    }

    /// <summary>A square of the side centred at a depth below the parent's top edge, so that it turns about its middle.</summary>
    static SceneObject Centred(SceneObject item, float depth, float side)
    {
        item.Place(new Vector2(0.5f, 1), new Vector2(side, side), new Vector2(0, -depth));
        item.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return item;
    }

    /// <summary>One of two buttons side by side at the bottom of a popup, on the left (-1) or the right (1).</summary>
    static SceneObject Pair(KitSprites kit, string name, string caption, Color color, Action onClick, int side) =>
        Kit.Button(name, kit.Button, color, onClick)
            .Place(new Vector2(0.5f, 0), new Vector2(340, 130), new Vector2(side * 190, 56))
            .Children(Kit.Caption("Caption", caption, 64, Kit.Shade(color, 0.55f), 6).Fill(30, 22, 30, 10));
}
