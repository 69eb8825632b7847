using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The game screen's interface over the site: the header, the upgrade tray, the round buttons, the completion overlay,
/// the popups, and the effects that fly over them all, seen through an interface camera of their own.
/// </summary>
public static class GameInterface
{
    public const string CanvasName = "Game Interface";

    /// <summary>Places the interface in the scene; a site camera placed before it is lent to the effects at once.</summary>
    public static void Build(Scene scene)
    {
        var world = World.Current;
        var kit = new KitSprites(world);

        var camera = new Camera
        {
            Orthographic = true,
            Near = 0.1f,
            Far = 4000,
            ClearColor = null,
            Depth = 10,
            CullingMask = Layers.Mask(Layers.Interface),
        };
        var canvas = new Canvas { RenderMode = CanvasRenderMode.ScreenCamera, Camera = camera, PlaneDistance = 100 };
        var exchange = new CameraExchange
        {
            uiCamera = camera,
            mainCamera = scene.FindRoot(InterfaceCamera.SiteCameraName)?.Get<Camera>(),
        };
        var blur = new CameraBlur();
        var fit = new InterfaceCamera { canvas = canvas, exchange = exchange };
        scene.Add(new SceneObject("UI Camera").With(camera, blur, exchange, fit).Children(FairyView.Build(camera)));

        var header = HeaderView.Build(world, kit);
        var headerUI = header.Get<HeaderUI>()!;
        var particles = EffectsLayer.Particles(canvas, camera, headerUI);
        var completion = CompletionOverlay.Build(world, kit);
        // While a location stands finished, the controls that only serve digging move off screen, so the overlay's
        // Next button is the way on.
        var controls = new SceneObject("Dig Controls", rect: true).Fill().With(new DisableWhenConstructionCompleted())
            .Children(UpgradeCards.Tray(world, kit).With(SafeAreaPads.Bottom()))
            .Children(SideButtons.Pickaxe(world, kit).With(SafeAreaPads.Bottom()))
            .Children(SideButtons.WakeAll(world, kit).With(SafeAreaPads.Bottom()))
            .Children(GoldPanelView.Build(world, kit).With(SafeAreaPads.Top()));
        var root = new SceneObject(CanvasName, rect: true)
            .With(canvas, new GameUI(), new UIController { levelCompleted = completion.Get<LevelCompletedUI>() })
            .Children(header, controls, SpinWheelView.Button(world, kit).With(SafeAreaPads.Top()),
                OrnamentButtonView.Build(world, kit).With(SafeAreaPads.Top()), completion, particles,
                DebugOverlayView.Overlay(world, kit), Popups(world, kit, blur));
        header.Add(SafeAreaPads.Top());
        var backdoor = DebugOverlayView.Backdoor().With(SafeAreaPads.Top());
        root.Children(backdoor);
        backdoor.Transform.SetSiblingIndex(header.Transform.SiblingIndex + 1);
        var locations = LocationPopupView.Button(world, kit).With(SafeAreaPads.Top());
        root.Children(locations);
        locations.Transform.SetSiblingIndex(controls.Transform.SiblingIndex + 1);
        // Beside the dig controls rather than among them: the panel's countdowns keep running on a finished location.
        var leftPanel = LeftPanelView.Build(world, kit);
        leftPanel.Add(SafeAreaPads.Top());
        root.Children(leftPanel);
        leftPanel.Transform.SetSiblingIndex(controls.Transform.SiblingIndex + 1);
        scene.Add(root);
        scene.Add(QualityPanelView.Build(world, kit));
        TutorialHints.Place(scene, root, world);
        scene.Add(EffectsLayer.Flight(headerUI));
        scene.Add(new SceneObject("Input").With(new InputManager(), new TapProcessor()));
    }

    /// <summary>The popup controller over a dimmed backdrop, with the game screen's popups hidden under it.</summary>
    static SceneObject Popups(World world, KitSprites kit, CameraBlur blur)
    {
        var popups = new[]
        {
            Placed("Level Up Popup", () => RewardPopupView.LevelUp(world, kit)),
            Placed("Offline Popup", () => RewardPopupView.Offline(world, kit)),
            Placed("Worker Popup", () => WorkerPopupView.Build(world, kit)),
            // Before the reward popup, which shows its prize over the wheel.
            Placed("Spin Popup", () => SpinWheelView.Popup(world, kit)),
            Placed("Reward Popup", () => PromptPopupView.Reward(world, kit)),
            Placed("Rate Popup", () => PromptPopupView.DoYouLike(world, kit)),
            Placed("Quit Popup", () => PromptPopupView.QuitGame(world, kit)),
            Placed("Fairy Popup", () => FairyPopupView.Build(world, kit)),
            Placed("Shop Popup", () => ShopPopupView.Build(world, kit)),
            Placed("Ornament Popup", () => OrnamentPopupView.Build(world, kit)),
            Placed("Notice Popup", () => NoticePopupView.Build(world, kit)),
            Placed(GiantPopupView.Name, () => GiantPopupView.Build(world, kit)),
            Placed("Location Popup", () => LocationPopupView.Popup(world, kit)),
            Placed("Settings Popup", () => SettingsPopupView.Settings(world, kit)),
            // After the settings, which it opens over.
            Placed("Game Info Popup", () => SettingsPopupView.GameInfo(world, kit)),
            Placed("Elder Popup", () => ElderPopupView.Build(world, kit)),
            // After the game info, from which a development build opens it.
            Placed("Mediation Popup", () => MediationPopupView.Build(world, kit)),
        };
        var controller = new PopupController { dismissPopupByBackey = true, popups = [.. popups.Select(p => p.Get<Popup>())] };
        controller.events.onBeginShow!.handlers.Add(blur.OnPopupBeginShow);
        controller.events.onBeginDismiss!.handlers.Add(blur.OnPopupBeginDismiss);
        // The backdrop reaches well past the column's sides, so that a wide window is dimmed, and held, all across.
        return new SceneObject("Popups", rect: true).Fill(-Kit.SideReach, 0, -Kit.SideReach, 0).With(
                new Image { Color = Kit.Ink.WithAlpha(160 / 255f), Enabled = false },
                new FadeGroup(),
                new PopupContainer(),
                controller)
            .Children(popups);
    }

    /// <summary>A popup built from its recipe, which it keeps, so that it can be shown again while it is open.</summary>
    static SceneObject Placed(string name, Func<SceneObject> recipe)
    {
        Template? template = null;
        template = new Template(name, () =>
        {
            var made = recipe();
            made.Get<Popup>()!.template = template;
            return made;
        });
        return template.Build();
    }
}
