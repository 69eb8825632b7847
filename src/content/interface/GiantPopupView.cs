using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The giant's popup: the giant's face in a glow of rays over a fist coming down on the blocks, the promise, a blue video
/// button that summons the smash, and the red cross that sends the giant away.
/// </summary>
public static class GiantPopupView
{
    public const string Name = "Giant Popup";

    const float PortraitCentre = 250;

    public static SceneObject Build(World world, KitSprites kit)
    {
        var popup = new GiantPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, Name, "A giant!", new Vector2(860, 900), popup);
        var rays = Centred(Kit.Icon("Rays", Icons.Rays(world)), 400)
            .With(new Rotator { speed = 1, rotary = new Vector3(0, 0, 0.15f) });
        var face = Centred(Kit.Icon("Face", GiantPicture.Face(world)), 270);
        var smash = Kit.Icon("Smash", GiantPicture.Smash(world))
            .Place(new Vector2(0.5f, 1), new Vector2(170, 170), new Vector2(-250, -465));
        var promise = Kit.Label("Promise", "One jump smashes a heap of blocks at once!", 52, FontWeight.Bold, Kit.Muted)
            .Place(new Vector2(0.5f, 1), new Vector2(480, 190), new Vector2(85, -455));
        var summon = Kit.Button("Summon", kit.Button, Kit.Video, popup.Summon)
            .Place(new Vector2(0.5f, 0), new Vector2(500, 130), new Vector2(0, 56))
            .Children(Kit.Icon("Video", Icons.Play(world)).Place(new Vector2(0, 0.5f), new Vector2(76, 58), new Vector2(40, 4)),
                Kit.Caption("Caption", "Smash!", 64, Kit.Shade(Kit.Video, 0.55f), 6).Fill(120, 22, 30, 10));
        return root.Children(rays, face, smash, promise, summon, PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    static SceneObject Centred(SceneObject item, float side)
    {
        item.Place(new Vector2(0.5f, 1), new Vector2(side, side), new Vector2(0, -PortraitCentre));
        item.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return item;
    }
}
