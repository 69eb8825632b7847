/*
 * Lays out the fairy's popup and wires it to a FairyPopup. Gold and diamonds each get a prize
 * display in the same place, and bindings to IsGold decide which of the two is seen, while both
 * amounts follow Bonus. The claim button calls OnWatchAds and the cross calls
 * OnCloseButtonClicked.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The fairy's popup: the fairy in a glow of rays over what she brings (gold, or diamonds), a blue video button that
/// claims it, and the red cross that declines.
/// </summary>
public static class FairyPopupView
{
    /// <summary>
    /// Distance from the popup's top edge down to the shared centre of the rays and the fairy.
    /// </summary>
    const float PortraitCentre = 250;

    public static SceneObject Build(World world, KitSprites kit)
    {
        var popup = new FairyPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Fairy Popup", "A fairy!", new Vector2(860, 880), popup);
        var rays = Centred(Kit.Icon("Rays", Icons.Rays(world)), 400)
            .With(new Rotator { speed = 1, rotary = new Vector3(0, 0, 0.15f) });
        // The fairy is put together from the same drawings that FairyView flies across the screen,
        // so a change there shows here too. The wings come first so that the body covers their
        // inner edges, and they sit 62 to either side of the middle and 40 above it.
        var portrait = Centred(new SceneObject("Portrait", rect: true), 250).Children(
            Kit.Icon("Left Wing", Kit.Sprite(world, "Fairy Left Wing", FairyView.LeftWingSvg, Vector4.Zero))
                .Place(new Vector2(0.5f, 0.5f), new Vector2(120, 140), new Vector2(-62, 40)),
            Kit.Icon("Right Wing", Kit.Sprite(world, "Fairy Right Wing", FairyView.WingSvg, Vector4.Zero))
                .Place(new Vector2(0.5f, 0.5f), new Vector2(120, 140), new Vector2(62, 40)),
            Kit.Icon("Body", Kit.Sprite(world, "Fairy Portrait", FairyView.BodySvg, Vector4.Zero)).Fill());
        var brings = Kit.Line("Brings", "She brings you", 46, FontWeight.Bold, Kit.Muted)
            .Place(new Vector2(0.5f, 1), new Vector2(700, 60), new Vector2(0, -440));
        // The two prizes read the same flag through opposite converters: while IsGold is true,
        // Bool shows the gold and NotBool hides the diamonds, and the other way round when it is
        // false. Giving both the same converter would draw them on top of each other.
        var gold = Prize(root, popup, "Gold", Icons.Coin(world), Kit.Gold, DataConverter.Type.Bool);
        var diamond = Prize(root, popup, "Diamond", Icons.Diamond(world), Color.Hex("#5cc8ff"), DataConverter.Type.NotBool);
        // As the first fairies bring gold, until the first bonus is bound.
        diamond.SetActive(false);
        var claim = Kit.Button("Claim", kit.Button, Kit.Video, popup.OnWatchAds)
            .Place(new Vector2(0.5f, 0), new Vector2(460, 130), new Vector2(0, 56))
            .Children(PlayBadge(world).Place(new Vector2(0, 0.5f), new Vector2(76, 58), new Vector2(40, 4)),
                Kit.Caption("Caption", "Claim", 64, Kit.Shade(Kit.Video, 0.55f), 6).Fill(120, 22, 30, 10));
        // Later siblings are drawn over earlier ones, so the rays stay first, behind the fairy.
        return root.Children(rays, portrait, brings, gold, diamond, claim,
            PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    static SceneObject PlayBadge(World world) => Kit.Icon("Video", Icons.Play(world));

    /// <summary>
    /// Moving the pivot to the middle makes the position mark the item's centre, so the rays of 400
    /// and the portrait of 250 share one centre and the rays turn about it.
    /// </summary>
    static SceneObject Centred(SceneObject item, float side)
    {
        item.Place(new Vector2(0.5f, 1), new Vector2(side, side), new Vector2(0, -PortraitCentre));
        item.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return item;
    }

    /// <summary>The picture and the amount of one currency, shown exactly while the bonus is in it.</summary>
    static SceneObject Prize(SceneObject root, FairyPopup popup, string name, Sprite icon, Color color,
        DataConverter.Type shown)
    {
        var picture = Kit.Icon("Icon", icon).Place(new Vector2(0.5f, 1), new Vector2(110, 110), new Vector2(-190, -510));
        var amount = Kit.Caption("Amount", "0", 110, Kit.Ink, 9)
            .Place(new Vector2(0.5f, 1), new Vector2(380, 130), new Vector2(70, -500));
        // The ink passed to Kit.Caption goes with the outline of 9; the letters take the
        // currency's colour here.
        amount.Get<Text>()!.Color = color;
        // The container fills the popup, so the offsets of the picture and the amount still count
        // from the popup's top edge.
        var container = new SceneObject(name, rect: true).Fill().Children(picture, amount);
        root.BindText(popup, nameof(FairyPopup.Bonus), amount.Get<Text>()!);
        // The target is named as a method, so the converted flag is passed to the container's
        // SetActive. The binding is made on the root and not on the container, which it switches
        // off.
        root.Bind(popup, nameof(FairyPopup.IsGold), container, nameof(SceneObject.SetActive), shown);
        return container;
    }
}
