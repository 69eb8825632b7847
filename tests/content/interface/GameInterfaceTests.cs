/*
 * Plays the real interface in a started game held by an InterfaceStage: tests change the settings
 * or click, step the game and read texts, colours and active flags back by path. A step between
 * change and check is part of the pattern, since the interface follows the game's state frame by
 * frame. Popups are shown through the PopupController or a button and need some time to come in or
 * go away. Pressed holds each shown button down to prove that nothing covers it.
 */
using Mirrowfen.Game;
using Vantric;

namespace Mirrowfen.Content.Tests.Interface;

public sealed class GameInterfaceTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each one gets its own
    /// game and disposes it at the end.
    /// </summary>
    readonly InterfaceStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_interface_builds_in_a_started_game_and_every_bound_name_resolves_on_its_provider()
    {
        Assert.Empty(BindingCheck.Offenders(stage.Canvas));
        Assert.DoesNotContain(stage.Game.Errors, e => !e.Contains("Loading invalid data", StringComparison.Ordinal));
        // Both are built but start switched off, so finding them by path does not mean that they
        // show.
        Assert.False(stage["Dig Controls/Wake All Holder/Wake All"].ActiveSelf);
        Assert.False(stage["Level Completed"].ActiveSelf);
    }

    [Fact]
    public void The_check_names_a_path_that_its_provider_lacks_and_a_member_that_its_target_lacks()
    {
        var header = stage.Canvas.Find("Header")!;
        var text = header.Find("Level Bar/Caption")!.Get<Text>()!;
        var holder = new SceneObject("Faulty", rect: true);
        // The first binding has a wrong path and a right member, the second a right path and a
        // wrong member, so each must add exactly one line.
        holder.Bind(header.Get<HeaderUI>()!, "LevelTxt", text, nameof(Text.Content));
        holder.Bind(header.Get<HeaderUI>()!, nameof(HeaderUI.LevelText), text, "Contents");
        holder.Transform.SetParent(stage.Canvas.Transform, false);

        var offenders = BindingCheck.Offenders(stage.Canvas);

        // The count also shows that the rest of the interface adds no line of its own.
        Assert.Equal(2, offenders.Count);
        Assert.Contains(offenders, o => o.Contains("no LevelTxt on HeaderUI", StringComparison.Ordinal));
        Assert.Contains(offenders, o => o.Contains("no Contents", StringComparison.Ordinal));
    }

    [Fact]
    public void The_counters_and_the_level_bar_follow_the_player()
    {
        Settings.AddGold(1500);
        Settings.AddDiamond(35);
        stage.Game.Step();
        Assert.Equal(Settings.Gold.ToString(), stage.TextOf("Header/Gold/Badge/Amount"));
        Assert.Equal("35", stage.TextOf("Header/Diamond/Badge/Amount"));
        Assert.True(stage["Header/Level Bar"].ActiveSelf);
        Assert.False(stage["Header/Level Up"].ActiveSelf);

        // Half of the level's target, so the fill's right anchor must stand at 0.5.
        Settings.AddXp(GameConfig.Instance.GetTargetExp(Settings.Level) / 2);
        stage.Game.Step();
        Assert.Equal(0.5f, stage["Header/Level Bar/Fill"].Rect.AnchorMax.X, 2);

        // Comes on top of the half already earned, which makes one and a half times the target.
        // From there the bar gives way to the level-up button until the level is raised.
        Settings.AddXp(GameConfig.Instance.GetTargetExp(Settings.Level));
        stage.Game.Step();
        Assert.False(stage["Header/Level Bar"].ActiveSelf);
        Assert.True(stage["Header/Level Up"].ActiveSelf);

        Settings.LevelUp();
        stage.Game.Step();
        Assert.True(stage["Header/Level Bar"].ActiveSelf);
        Assert.False(stage["Header/Level Up"].ActiveSelf);
        Assert.Equal("Level 2", stage.TextOf("Header/Level Bar/Caption"));
    }

    [Theory]
    [InlineData("Money")]
    [InlineData("Speed")]
    [InlineData("Worker")]
    public void A_click_on_a_green_price_buys_the_level_and_a_grey_one_buys_nothing(string card)
    {
        var price = $"Dig Controls/Upgrades/{card}/Price";
        // A new game cannot pay for the upgrade, so the price is grey, and the click below must
        // leave the level at 1.
        Assert.Equal(Kit.Unavailable, stage[price].Get<Image>()!.Color);
        stage.Click(price);
        Assert.Equal("Level 1", stage.TextOf($"Dig Controls/Upgrades/{card}/Level"));

        Settings.AddGold(10_000);
        stage.Game.Step();
        // Read before the purchase, because the button's price afterwards may be that of the next
        // level.
        var cost = stage[$"Dig Controls/Upgrades/{card}"].Get<UpgradeButton>()!.Upgradable.Price;
        Assert.Equal(Kit.Buy, stage[price].Get<Image>()!.Color);
        stage.Click(price);

        Assert.Equal("Level 2", stage.TextOf($"Dig Controls/Upgrades/{card}/Level"));
        // The amount taken is the rounded price: one of 12.4 would take 12 and leave 9988.
        Assert.Equal(10_000 - Math.Round(cost.Value), Settings.Gold.Value, 6);
    }

    [Fact]
    public void The_pickaxe_shows_past_level_2_and_opens_the_worker_popup_whose_rows_buy_and_whose_cross_closes_it()
    {
        var pickaxe = "Dig Controls/Worker Upgrades Holder/Worker Upgrades";
        Assert.False(stage[pickaxe].ActiveSelf);
        // Two level-ups lead from level 1 to 3, the first level past 2.
        Settings.LevelUp();
        Settings.LevelUp();
        Settings.AddGold(10_000);
        stage.Game.Step();
        Assert.True(stage[pickaxe].ActiveSelf);
        // The dot is expected here because there is gold to spend on the worker upgrades.
        Assert.True(stage[pickaxe + "/Dot"].ActiveSelf);

        stage.Click(pickaxe);
        // Gives the popup time to come in before its rows are clicked.
        stage.Game.Step(0.4);
        var popup = stage.Scene.FindFirst<WorkerUpgradePopup>()!.Object;
        Assert.True(popup.ActiveInHierarchy);
        foreach (var row in new[] { "Power", "Critical", "Stamina" })
        {
            Pointer.Click(stage.Game.World, popup.Find(row + "/Price")!);
            Assert.Equal("Level 2", popup.Find(row + "/Level")!.Get<Text>()!.Content);
        }

        Pointer.Click(stage.Game.World, popup.Find("Close")!);
        stage.Game.Step(0.3);
        Assert.False(popup.ActiveSelf);
        // Hiding the object is not enough: the container must have let go of the popup too.
        Assert.Equal(0, PopupController.Instance!.Container.PopupCount);
    }

    [Theory]
    [InlineData(typeof(LevelUpPopup))]
    [InlineData(typeof(OfflinePopup))]
    public void Collect_closes_a_paying_popup_and_the_blur_follows_it(Type type)
    {
        PopupController.Instance!.Show(type, true, null, false, true);
        // The popup needs this time to open, and the blur is checked only once it has.
        stage.Game.Step(0.4);
        var popup = stage.Popup(type).Object;
        var blur = stage.Scene.FindFirst<CameraBlur>()!;
        Assert.True(blur.Enabled);

        Pointer.Click(stage.Game.World, popup.Find("Collect")!);
        stage.Game.Step(0.3);

        Assert.False(popup.ActiveSelf);
        Assert.False(blur.Enabled);
    }

    [Fact]
    public void Every_button_on_the_screen_and_in_each_popup_gives_under_the_finger()
    {
        Settings.LevelUp();
        Settings.LevelUp();
        // A full level bar brings the level-up button onto the screen, so that it is among the
        // buttons pressed.
        Settings.AddXp(GameConfig.Instance.GetTargetExp(Settings.Level));
        // The rate prompt would follow the level-up and cover the next popup; it is pressed in its own turn.
        Settings.AndroidRated = true;
        stage.Game.Step();
        // The double-gold offer waits for its tutorial hint, and comes in as that hint brings it.
        stage.Scene.FindFirst<VideoGoldPanel>()!.OnTutorialBegan();
        stage.Game.Step(1.5);
        // Starts switched off, so it is shown by hand to be pressed with the others.
        stage["Dig Controls/Wake All Holder/Wake All"].SetActive(true);
        Pressed(stage.Canvas);
        var types = new[]
        {
            typeof(LevelUpPopup), typeof(OfflinePopup), typeof(WorkerUpgradePopup), typeof(RewardPopup),
            typeof(DoYouLikePopup), typeof(QuitGamePopup), typeof(ShopPopup),
        };
        foreach (var type in types)
        {
            // One popup at a time: it is shown, pressed through and dismissed before the next, so
            // that none lies over another's buttons.
            PopupController.Instance!.Show(type, false, null, false, false);
            stage.Game.Step(0.1);
            var popup = stage.Popup(type);
            Pressed(popup.Object);
            popup.Dismiss(false, 0);
        }
    }

    // Each button shown under the object, held down at its centre for a few frames, shrinks: nothing covers it. It is
    // let go away from itself, so that no click follows. A button whose face is switched off, as the shop's is below its
    // level, is not shown.
    void Pressed(SceneObject screen)
    {
        var buttons = new List<Button>();
        screen.GetAllInChildren(buttons);
        Assert.NotEmpty(buttons);
        // A button without an image on its own object passes this filter as well; just those whose
        // image is disabled are left out.
        foreach (var button in buttons.Where(b => b.Object.Get<Image>() is not { Enabled: false }))
        {
            var centre = Pointer.CentreOf(button.Object);
            stage.Game.World.Input.Push(InputEvent.Move(centre));
            stage.Game.World.Input.Push(InputEvent.Down(centre));
            stage.Game.Step(0.1);
            // The press factor falls below 1 only if the pointer reached this button, so an object
            // lying over it would leave the factor at 1.
            Assert.True(button.PressFactor < 1, $"{button.Object.Path} does not give under the finger");
            stage.Game.World.Input.Push(InputEvent.Up(centre with { X = centre.X + 2000 }));
            // Lets the release be handled before the next button is pressed.
            stage.Game.Step(0.1);
        }
    }

    [Fact]
    public void A_tap_on_the_site_bursts_a_tap_particle_under_the_pointer_that_only_the_interface_camera_sees()
    {
        // The pixel is (270, 550), a point where the site lies open under the interface.
        var pixel = new Vector2(270, 1100 / 2);
        Pointer.Click(stage.Game.World, pixel);

        var particles = stage.Scene.FindFirst<UIParticle>()!;
        var im = stage.Scene.FindFirst<InputManager>()!;
        var burst = particles.GetInChildren<ParticleSystem>()!;
        Assert.Equal(Layers.Interface, burst.Object.Layer);
        var camera = stage.Scene.FindFirst<CameraExchange>()!.uiCamera!;
        // Projects the burst back through the interface camera; landing on the clicked pixel to
        // one decimal shows that it was placed for that camera.
        var seen = camera.WorldToScreenPoint(burst.Transform.Position);
        Assert.Equal(pixel.X, seen.X, 1);
        Assert.Equal(pixel.Y, seen.Y, 1);
        // The main camera's mask leaves the interface layer out, so the burst is not drawn a
        // second time with the site.
        Assert.False(Layers.Contains(Camera.Main!.CullingMask, Layers.Interface));
    }
}
