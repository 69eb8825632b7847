/*
 * Lays out the elder's popup and wires it to an ElderPopup. The frame is built around that
 * component, the description is bound to its Description, and the two buttons call its Summon and
 * OnCloseButtonClicked. The layout holds no logic of its own.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The elder's popup: his portrait in a glow of rays, the offer in two lines, a blue video button that summons him to
/// wake the sleepers, and the red cross that sends him home.
/// </summary>
public static class ElderPopupView
{
    /// <summary>
    /// Distance from the popup's top edge down to the shared centre of the rays and the portrait.
    /// </summary>
    const float PortraitCentre = 250;

    public static SceneObject Build(World world, KitSprites kit)
    {
        var popup = new ElderPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Elder Popup", "The elder", new Vector2(860, 900), popup);
        var rays = Centred(Kit.Icon("Rays", Icons.Rays(world)), 400)
            .With(new Rotator { speed = 1, rotary = new Vector3(0, 0, 0.15f) });
        var portrait = Centred(Kit.Icon("Portrait", ElderArt.Portrait(world)), 280);
        // Starts empty because the binding below supplies the words.
        var description = Kit.Label("Description", "", 58, FontWeight.ExtraBold, Kit.Ink)
            .Place(new Vector2(0.5f, 1), new Vector2(740, 170), new Vector2(0, -450));
        var sleepers = Kit.Icon("Sleep", Icons.Sleep(world))
            .Place(new Vector2(0.5f, 1), new Vector2(70, 70), new Vector2(230, -150));
        var summon = Kit.Button("Summon", kit.Button, Kit.Video, popup.Summon)
            .Place(new Vector2(0.5f, 0), new Vector2(500, 130), new Vector2(0, 60))
            .Children(Kit.Icon("Video", Icons.Play(world)).Place(new Vector2(0, 0.5f), new Vector2(76, 58), new Vector2(40, 4)),
                Kit.Caption("Caption", "Summon", 64, Kit.Shade(Kit.Video, 0.55f), 6).Fill(120, 22, 30, 10));
        root.BindText(popup, nameof(ElderPopup.Description), description.Get<Text>()!);
        // Siblings are drawn in this order, so the rays must come before the portrait to glow
        // behind it.
        return root.Children(rays, portrait, sleepers, description, summon,
            PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    /// <summary>
    /// With the pivot in its middle, an item's position marks its centre, so items of different
    /// sizes line up: the rays of 400 reach from 50 to 450 below the top, the portrait of 280 from
    /// 110 to 390. It also lets the rays turn on the spot.
    /// </summary>
    static SceneObject Centred(SceneObject item, float side)
    {
        item.Place(new Vector2(0.5f, 1), new Vector2(side, side), new Vector2(0, -PortraitCentre));
        item.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return item;
    }
}
