using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The notice of a boost just bought: its icon with the factor, what it does, and the time it has left.</summary>
public static class NoticePopupView
{
    public static SceneObject Build(World world, KitSprites kit)
    {
        var popup = new NoticePowerPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Notice Popup", "Boost!", new Vector2(760, 780), popup);
        var description = Kit.Label("Description", "SPEED BOOST\nACTIVATED", 56, color: Kit.Ink)
            .Place(new Vector2(0.5f, 1), new Vector2(620, 150), new Vector2(0, -280));
        var remain = Kit.Caption("Remain", "00:00", 64, Kit.Shade(Kit.Heading, 0.55f), 7)
            .Place(new Vector2(0.5f, 1), new Vector2(400, 90), new Vector2(0, -440));
        remain.Get<Text>()!.Color = Kit.Heading;
        var booster = Badge("Booster", Icons.Lightning(world));
        var strength = Badge("Strength", Icons.Fist(world));
        // The two badges share their place; the notice shows the one of its boost.
        strength.SetActive(false);
        popup.boosterIcon = booster.Get<PowerupIconView>();
        popup.strengthIcon = strength.Get<PowerupIconView>();
        popup.description = description.Get<Text>();
        popup.remain = remain.Get<Text>();
        return root.Children(booster, strength, description, remain,
            PopupFrame.BottomButton(kit, "OK", "OK", popup.OnCloseButtonClicked),
            PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    /// <summary>A boost's icon with its factor beside it, both coloured by the factor.</summary>
    static SceneObject Badge(string name, Sprite sprite)
    {
        var icon = Kit.Icon("Icon", sprite).Place(new Vector2(0.5f, 0.5f), new Vector2(150, 150), new Vector2(-60, 0));
        var factor = Kit.Caption("Factor", "x2", 84, Kit.Ink, 8)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(160, 110), new Vector2(90, 0));
        var badge = new PowerupIconView { icon = icon.Get<Image>(), factorView = factor.Get<Text>() };
        return new SceneObject(name, rect: true).Place(new Vector2(0.5f, 1), new Vector2(400, 170), new Vector2(0, -110))
            .With(badge).Children(icon, factor);
    }
}
