using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The location list: the map-pin button in the right column that opens it, and the popup with a scrolled row for
/// each location, its picture, name and state, its progress and workers, and the button that travels there.
/// </summary>
public static class LocationPopupView
{
    const float RowHeight = 300;
    const float Spacing = 24;

    static readonly Color OpenTint = Color.Hex("#f4e2bf");

    /// <summary>The white square button with the red pin.</summary>
    public static SceneObject Button(World world, KitSprites kit)
    {
        var opener = new LocationButton();
        return Kit.Button("Locations", kit.Button, Color.White, opener.OnClicked)
            .With(opener)
            .InSlot(RightColumn.Locations)
            .Children(Kit.Icon("Pin", ScreenIcons.Pin(world)).Fill(22, 24, 22, 16));
    }

    public static SceneObject Popup(World world, KitSprites kit)
    {
        foreach (var location in LocationManager.Instance.locationDatas)
            location.icon ??= LocationPictures.For(world, location.id);
        var popup = new LocationPopup { dismissByBackey = true, locationPrefab = Row(world, kit) };
        // Tall enough to show four locations at once, so that the list reads as a map of the campaign.
        var root = PopupFrame.Build(kit, "Location Popup", "Locations", new Vector2(1000, 1360), popup);

        var content = new SceneObject("Rows", rect: true).With(
            new VerticalLayout
            {
                Spacing = Spacing,
                Padding = new Padding(0, 0, 16, 16),
                ControlChildWidth = true,
                ChildForceExpandWidth = true,
                ControlChildHeight = true,
            },
            new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = Vector2.One;
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = Vector2.Zero;
        popup.container = content.Rect;
        var view = new ScrollView();
        var list = new SceneObject("List", rect: true).Fill(40, 60, 40, 110)
            .With(new Image { Alpha = 0 }, new Mask(), view)
            .Children(content);
        return root.Children(list, ListScrollbar.Build(kit, view, 60, 110),
            PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    /// <summary>
    /// A row: the picture, or a lock, with its state badge on the left; the name, the state, and either the hint that
    /// earlier locations come first or the progress bar with the workers; the visit or dig button on the right.
    /// </summary>
    static Template Row(World world, KitSprites kit)
    {
        var locked = Kit.Sprite(world, "Kit Card Locked", KitArt.Card.Replace("#fff6e3", "#ece6dc"), new Vector4(44, 48, 44, 44));
        return new Template("Location Row", () =>
        {
            var view = new LocationView
            {
                completeIcon = ScreenIcons.Check(world),
                inProgressIcon = Icons.Pickaxe(world),
                bgOn = kit.Card,
                bgOff = locked,
                diggingIcon = LocationPictures.Digging(world),
                houseOnColor = Color.White,
                houseOffColor = new Color(0.55f, 0.55f, 0.55f, 1),
            };
            var row = Kit.Panel("Location", kit.Card, OpenTint).With(view, new LayoutElement { PreferredHeight = RowHeight });

            var frame = Kit.Panel("Frame", kit.Round, Color.Hex("#cfe9f7"), blocksPointer: false)
                .Place(new Vector2(0, 0.5f), new Vector2(236, 236), new Vector2(26, 4));
            var picture = Kit.Icon("Picture", kit.Round).Fill(14, 14, 14, 18);
            var digging = Kit.Icon("Digging", kit.Round).Fill(14, 14, 14, 18);
            var padlock = Kit.Icon("Lock", ScreenIcons.Lock(world)).Fill(48, 48, 48, 48);
            frame.Children(picture, digging, padlock);

            // A badge on the picture's corner.
            var badge = Kit.Icon("Icon", kit.Round).Fill(14, 16, 14, 12);
            var status = Kit.Panel("Status", kit.Round, blocksPointer: false)
                .Place(new Vector2(1, 1), new Vector2(88, 88), new Vector2(14, 8)).Children(badge);
            frame.Children(status);
            var name = Kit.Left(Kit.Line("Name", "Location", 56, color: Kit.Ink))
                .Place(new Vector2(0, 1), new Vector2(480, 70), new Vector2(290, -22));
            var state = Kit.Left(Kit.Line("State", "Locked", 38, FontWeight.Bold, Kit.Muted))
                .Place(new Vector2(0, 1), new Vector2(380, 46), new Vector2(290, -96));
            var required = Kit.Left(Kit.Label("Required", "Complete the earlier locations first", 34, FontWeight.Bold, Kit.Muted))
                .Place(new Vector2(0, 0), new Vector2(600, 90), new Vector2(290, 30));
            // Only a locked row tells what comes first; a started one shows its progress in that place.
            var lockedInfo = new SceneObject("Locked Info", rect: true).Fill().Children(required);

            var fill = Kit.Panel("Fill", kit.Pill, Kit.Buy, blocksPointer: false).Fill(6, 6, 6, 6);
            fill.Add(new BarFill { image = fill.Get<Image>() });
            var percent = Kit.Caption("Percent", "0%", 36, Kit.Ink, 4).Fill(12, 2, 12, 2);
            var bar = Kit.Panel("Bar", kit.Badge, blocksPointer: false)
                .Place(new Vector2(0, 0), new Vector2(360, 58), new Vector2(0, 66)).Children(fill, percent);
            var workerIcon = Kit.Icon("Worker", Icons.Worker(world))
                .Place(new Vector2(0, 0), new Vector2(50, 50), new Vector2(0, 8));
            var workers = Kit.Left(Kit.Line("Workers", "0/0", 38, color: Kit.Ink))
                .Place(new Vector2(0, 0), new Vector2(200, 50), new Vector2(60, 8));
            var progress = new SceneObject("Progress", rect: true)
                .Place(new Vector2(0, 0), new Vector2(380, 136), new Vector2(290, 16))
                .Children(bar, workerIcon, workers);

            var visit = TravelButton(kit, "Visit", "Visit", Kit.Video, view.Visit);
            var dig = TravelButton(kit, "Dig", "Dig", Kit.Buy, view.Visit);

            var rowImage = row.Get<Image>()!;
            var pictureImage = picture.Get<Image>()!;
            DataBinder[] info =
            [
                row.Bind(view, nameof(LocationView.Background), rowImage, nameof(Image.Sprite)),
                // The location's own picture always, so that rows tell their locations apart; the row's icon, the dust
                // of digging while in progress, lies over it.
                row.Bind(view, nameof(LocationView.data) + "." + nameof(LocationData.icon), pictureImage, nameof(Image.Sprite)),
                row.Bind(view, nameof(LocationView.Icon), digging.Get<Image>()!, nameof(Image.Sprite)),
                row.BindShown(view, nameof(LocationView.ShowProgressContainer), digging),
                row.Bind(view, nameof(LocationView.HouseColor), pictureImage, nameof(Image.Color)),
                row.BindShown(view, nameof(LocationView.ShowIcon), picture),
                row.BindShown(view, nameof(LocationView.ShowLockIcon), padlock),
                row.Bind(view, nameof(LocationView.StatusIcon), badge.Get<Image>()!, nameof(Image.Sprite)),
                row.BindShown(view, nameof(LocationView.ShowIcon), status),
                row.BindText(view, nameof(LocationView.Name), name.Get<Text>()!),
                row.BindText(view, nameof(LocationView.StatusText), state.Get<Text>()!),
                row.BindShown(view, nameof(LocationView.ShowLockIcon), lockedInfo),
                row.BindShown(view, nameof(LocationView.ShowRequired), required),
                row.BindShown(view, nameof(LocationView.ShowProgressContainer), progress),
                row.BindShown(view, nameof(LocationView.ShowVisitBtn), visit),
                row.Bind(view, nameof(LocationView.VisitBtnInteractable), visit.Get<Engine.Button>()!,
                    nameof(Engine.Button.Interactable), DataConverter.Type.Bool),
                row.BindShown(view, nameof(LocationView.ShowDigButton), dig),
            ];
            DataBinder[] progressed =
            [
                row.Bind(view, nameof(LocationView.ProgressPercent), fill.Get<BarFill>()!, nameof(BarFill.Amount),
                    DataConverter.Type.Float),
                row.BindText(view, nameof(LocationView.ProgressPercentView), percent.Get<Text>()!),
                row.BindText(view, nameof(LocationView.WorkerStatus), workers.Get<Text>()!),
            ];
            // The row has no location until the list sets it up, so its binders wait for the list's call.
            foreach (var binder in info.Concat(progressed)) binder.bindOnEnable = false;
            view.bindEvent.AddRange(info.Select(b => (Action)b.Bind));
            view.progressEvent.AddRange(progressed.Select(b => (Action)b.Bind));
            return row.Children(frame, name, state, lockedInfo, progress, visit, dig);
        });
    }

    static SceneObject TravelButton(KitSprites kit, string name, string caption, Color color, Action onClick) =>
        Kit.Button(name, kit.Button, color, onClick)
            .Place(new Vector2(1, 0), new Vector2(220, 116), new Vector2(-30, 36))
            .Children(Kit.Caption("Caption", caption, 58, Kit.Shade(color, 0.55f), 6).Fill(20, 20, 20, 10));
}
