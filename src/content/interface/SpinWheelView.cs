using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The spin wheel: the round button in the right-hand column that opens it from level 5, and the popup with the
/// wheel of six slots under a red pointer, the counter, and the free spin or the video spin.
/// </summary>
public static class SpinWheelView
{
    /// <summary>The wheel's side on the popup's card.</summary>
    const float WheelSide = 780;

    /// <summary>The distance from the wheel's centre to a slot's picture, and to its amount.</summary>
    const float PictureRadius = 250;
    const float AmountRadius = 150;

    /// <summary>The holder that shows the button from level 5 and its badge while a spin can be played.</summary>
    public static SceneObject Button(World world, KitSprites kit)
    {
        var opener = new SpinButton();
        var dot = Kit.Panel("Dot", kit.Round, Kit.Alert, blocksPointer: false)
            .Place(new Vector2(1, 1), new Vector2(48, 48), new Vector2(12, 12));
        var button = Kit.Button("Spin", kit.Button, Color.White, opener.OnClicked)
            .InSlot(RightColumn.Wheel)
            .Children(Kit.Icon("Wheel", SpinPictures.Button(world)).Fill(20, 24, 20, 16)
                .With(new Rotator { speed = 1, rotary = new Vector3(0, 0, -0.25f) }), dot);
        var holder = new SceneObject("Spin Holder", rect: true).Fill().With(opener);
        holder.BindShown(opener, nameof(SpinButton.Enabled), button);
        holder.BindShown(opener, nameof(SpinButton.Notify), dot);
        return holder.Children(button);
    }

    public static SceneObject Popup(World world, KitSprites kit)
    {
        var popup = new SpinPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Spin Popup", "Lucky Wheel", new Vector2(940, 1300), popup);

        var spin = new SceneObject("Spin", rect: true).Fill();
        spin.Rect.Pivot = new Vector2(0.5f, 0.5f);
        spin.Add(new Image { Sprite = SpinPictures.Wheel(world), PreserveAspect = true, RaycastTarget = false });
        popup.spin = spin.Transform;
        popup.items = new SpinItem[6];
        for (var k = 0; k < popup.items.Length; k++) spin.Children(Slot(world, popup, k));

        var pointer = Kit.Icon("Pointer", SpinPictures.Pointer(world))
            .Place(new Vector2(0.5f, 1), new Vector2(110, 138), new Vector2(0, 56));
        pointer.Rect.Pivot = new Vector2(0.5f, 0.7f);
        pointer.Add(new WheelTicker { wheel = spin.Transform });
        var wheel = new SceneObject("Wheel", rect: true)
            .Place(new Vector2(0.5f, 1), new Vector2(WheelSide, WheelSide), new Vector2(0, -150))
            .Children(spin, pointer);

        var counter = Kit.Caption("Counter", "Remain: 0/0", 54, Kit.Ink, 0)
            .Place(new Vector2(0.5f, 0), new Vector2(760, 70), new Vector2(0, 200));
        counter.Get<Text>()!.Color = Kit.Ink;
        root.BindText(popup, nameof(SpinPopup.manager) + "." + nameof(SpinItemManager.SpintCountString),
            counter.Get<Text>()!);

        var free = SpinChoice(kit, "Free Spin", "Free Spin", Kit.Buy, popup.DoFreeSpin, null);
        var video = SpinChoice(kit, "Video Spin", "Spin", Kit.Video, popup.Spin, SpinPictures.Video(world));
        root.BindShown(popup, nameof(SpinPopup.FreeSpin), free);
        root.BindShown(popup, nameof(SpinPopup.VideoSpin), video);
        // As a fresh game has its free spin, until the wheel first binds.
        video.SetActive(false);
        root.Bind(popup, nameof(SpinPopup.EnableSpin), free.Get<Button>()!, nameof(Engine.Button.Interactable),
            DataConverter.Type.Bool);
        root.Bind(popup, nameof(SpinPopup.EnableSpin), video.Get<Button>()!, nameof(Engine.Button.Interactable),
            DataConverter.Type.Bool);
        return root.Children(wheel, counter, free, video, PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    /// <summary>
    /// Slot k: a layer the wheel's size turned clockwise by k slots, with the light that marks a win, the slot's
    /// picture near the rim and its prize nearer the hub, both reading outward.
    /// </summary>
    static SceneObject Slot(World world, SpinPopup popup, int k)
    {
        var item = new SpinItem();
        popup.items[k] = item;
        var glow = Kit.Icon("Glow", SpinPictures.Glow(world)).Fill()
            .With(new ScaleAnimation { minScale = 0.97f, maxScale = 1.03f, cycleDuration = 0.6f });
        glow.Rect.Pivot = new Vector2(0.5f, 0.5f);
        var picture = Kit.Icon("Picture", SpinPictures.Button(world))
            .Place(new Vector2(0.5f, 0.5f), new Vector2(150, 150), new Vector2(0, PictureRadius));
        var shows = new SlotPicture { image = picture.Get<Image>() };
        picture.Add(shows);
        var amount = Kit.Caption("Amount", "+0", 50, Kit.Ink, 6)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(190, 66), new Vector2(0, AmountRadius));
        var slot = new SceneObject("Slot " + k, rect: true).Fill().With(item).Children(glow, picture, amount);
        slot.Rect.Pivot = new Vector2(0.5f, 0.5f);
        slot.Transform.LocalRotation = Rotations.Euler(new Vector3(0, 0, -SpinPopup.SlotDegrees * k));
        slot.Bind(item, nameof(SpinItem.Icon), shows, nameof(SlotPicture.Picture), DataConverter.Type.String);
        slot.BindText(item, nameof(SpinItem.DisplayValue), amount.Get<Text>()!);
        slot.BindShown(item, nameof(SpinItem.Lit), glow);
        glow.SetActive(false);
        return slot;
    }

    /// <summary>The wide button at the bottom of the wheel, with a picture before its caption when it has one.</summary>
    static SceneObject SpinChoice(KitSprites kit, string name, string caption, Color color, Action onClick, Sprite? icon)
    {
        var button = Kit.Button(name, kit.Button, color, onClick)
            .Place(new Vector2(0.5f, 0), new Vector2(480, 130), new Vector2(0, 56));
        var text = Kit.Caption("Caption", caption, 64, Kit.Shade(color, 0.55f), 6);
        if (icon is null) return button.Children(text.Fill(30, 22, 30, 10));
        var picture = Kit.Icon("Video", icon).Place(new Vector2(0, 0.5f), new Vector2(80, 80), new Vector2(50, 4));
        return button.Children(picture, text.Fill(130, 22, 30, 10));
    }
}
