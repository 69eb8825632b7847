/*
 * Drives the quality panel as a player would, with clicks and key events on a started DevGame, and
 * compares its controls with the static QualitySettings. Open gives each test a game with the
 * panel showing; Caption reads a row's dropdown, and Type feeds the keyboard queue. Rows are found
 * by the name of the property they show, so renaming a setting also renames its row. The expected
 * starting values are those of the level High.
 */
using Mirrowfen.Content;

namespace Mirrowfen.Game.Tests.Devtools.Quality;

public sealed class QualityPanelTests
{
    /// <summary>
    /// Checks visibility through the whole hierarchy, so a panel that failed to open is reported
    /// here and not as a missing control later. The caller owns the game and must dispose of it.
    /// </summary>
    static DevGame Open()
    {
        var game = DevGame.Start();
        game.OpenTool("Quality");
        Assert.True(game.Quality.ActiveInHierarchy);
        return game;
    }

    static string Caption(DevGame game, string row) => game.Quality.Find(row + "/Dropdown")!.Get<Dropdown>()!.CaptionText!.Content;

    /// <summary>
    /// Queues a press and a release for each key, then steps frames of a sixtieth of a second until
    /// the queue is empty.
    /// </summary>
    static void Type(World world, params Key[] keys)
    {
        foreach (var key in keys)
        {
            world.Input.Push(InputEvent.Press(key));
            world.Input.Push(InputEvent.Release(key));
        }
        while (world.Input.HasPending) world.Step(1.0 / 60);
        // One frame more, so that whatever reacts to the last event has run before the test looks
        // at the result.
        world.Step(1.0 / 60);
    }

    [Fact]
    public void The_panel_shows_the_level_and_each_setting_in_the_control_that_suits_it_and_logs_them_all()
    {
        using var game = Open();
        Assert.Equal("High", game.Quality.Find("Steps/Level")!.Get<Text>()!.Content);
        Assert.Equal("All", Caption(game, nameof(QualitySettings.Shadows)));
        Assert.Equal("Medium", Caption(game, nameof(QualitySettings.ShadowResolution)));
        Assert.Equal("1", Caption(game, nameof(QualitySettings.VSyncCount)));
        Assert.True(game.Quality.Find("Particles/Toggle")!.Get<Toggle>()!.IsOn);
        // The row carries several controls; for a boolean the toggle is used and the dropdown is
        // switched off.
        Assert.False(game.Quality.Find("Particles/Dropdown")!.ActiveSelf);
        Assert.Equal("1", game.Quality.Find("ParticleDensity/Field")!.Get<InputField>()!.Content);

        // The renderer's one cascade cannot be changed: it is shown, but takes no input.
        var cascades = game.Quality.Find("ShadowCascades/Field")!.Get<InputField>()!;
        Assert.Equal("1", cascades.Content);
        Assert.False(cascades.Interactable);

        Assert.Contains(game.Game.Lines, l => l.Message.Contains("Quality Settings Properties: \n", StringComparison.Ordinal)
            && l.Message.Contains("\tShadowResolution (ShadowResolution) = Medium\n", StringComparison.Ordinal));
        Assert.Contains(game.Game.Lines, l => l.Message.Contains("QualitySettings.shadows: All", StringComparison.Ordinal));
    }

    [Fact]
    public void Stepping_the_level_takes_its_settings_and_refreshes_every_row()
    {
        using var game = Open();
        game.Click(game.Quality, "Steps/Lower");
        Assert.Equal("Medium", game.Quality.Find("Steps/Level")!.Get<Text>()!.Content);
        Assert.Equal(ShadowQuality.HardOnly, QualitySettings.Shadows);
        Assert.Equal("HardOnly", Caption(game, nameof(QualitySettings.Shadows)));
        Assert.Equal("Low", Caption(game, nameof(QualitySettings.ShadowResolution)));

        // Three more presses from Medium must end on Very Low, whose settings turn particles off
        // and put their density at 0.25.
        game.Click(game.Quality, "Steps/Lower");
        game.Click(game.Quality, "Steps/Lower");
        game.Click(game.Quality, "Steps/Lower");
        Assert.Equal("Very Low", game.Quality.Find("Steps/Level")!.Get<Text>()!.Content);
        Assert.False(game.Quality.Find("Particles/Toggle")!.Get<Toggle>()!.IsOn);
        Assert.Equal("0.25", game.Quality.Find("ParticleDensity/Field")!.Get<InputField>()!.Content);
    }

    [Fact]
    public void A_choice_in_a_dropdown_a_click_on_a_switch_and_a_typed_number_go_straight_into_the_settings()
    {
        using var game = Open();
        game.Click(game.Quality, "Shadows/Dropdown");
        // The opened list hangs under the panel's canvas, not under its row, so it is looked up
        // from the canvas root and again for the next dropdown.
        var list = game.World.Scenes.Kept.FindRoot(QualityPanelView.CanvasName)!.Find("Dropdown List")!;
        game.Click(list, "Entries/Disable");
        Assert.Equal(ShadowQuality.Disable, QualitySettings.Shadows);
        Assert.Equal("Disable", Caption(game, nameof(QualitySettings.Shadows)));
        Assert.Contains(game.Game.Lines, l => l.Message.Contains("QualitySettings set Shadows to Disable", StringComparison.Ordinal));

        game.Click(game.Quality, "VSyncCount/Dropdown");
        game.Click(game.World.Scenes.Kept.FindRoot(QualityPanelView.CanvasName)!.Find("Dropdown List")!, "Entries/0");
        Assert.Equal(0, QualitySettings.VSyncCount);

        game.Click(game.Quality, "Particles/Toggle");
        Assert.False(QualitySettings.Particles);

        game.Click(game.Quality, "ParticleDensity/Field");
        // The field holds "1": Backspace empties it, the next keys make "0.5", and Enter ends the
        // edit, which writes the setting.
        Type(game.World, Key.Backspace, Key.Digit0, Key.Period, Key.Digit5, Key.Enter);
        Assert.Equal(0.5f, QualitySettings.ParticleDensity);
        Assert.Equal("0.5", game.Quality.Find("ParticleDensity/Field")!.Get<InputField>()!.Content);
    }

    [Fact]
    public void Text_that_is_no_number_is_not_applied_and_the_field_shows_the_setting_again()
    {
        using var game = Open();
        game.Click(game.Quality, "ParticleDensity/Field");
        // Leaves a lone "-", which is no number. The setting stays at 1 and the field is filled
        // from it again.
        Type(game.World, Key.Backspace, Key.Minus, Key.Enter);
        Assert.Equal(1f, QualitySettings.ParticleDensity);
        Assert.Equal("1", game.Quality.Find("ParticleDensity/Field")!.Get<InputField>()!.Content);
    }

    [Fact]
    public void The_back_key_ends_an_edit_without_reaching_the_windows_and_reaches_them_again_afterwards()
    {
        using var game = Open();
        var field = game.Quality.Find("ParticleDensity/Field")!.Get<InputField>()!;
        var container = PopupController.Instance!.Container;
        game.Click(game.Quality, "ParticleDensity/Field");
        // Back ends the edit and still applies the typed 0; it does not restore the 1 that stood
        // there before.
        Type(game.World, Key.Backspace, Key.Digit0, Key.Back);
        // Half a second gives a window time to open, so the null below means that none was asked
        // for.
        game.Game.Step(0.5);
        Assert.False(field.IsFocused);
        Assert.Equal(0f, QualitySettings.ParticleDensity);
        Assert.Null(container.Current);

        // With no field focused any more, the same key goes to the windows and brings up the quit
        // popup.
        Type(game.World, Key.Back);
        game.Game.Step(0.5);
        Assert.IsType<QuitGamePopup>(container.Current);
    }

    [Fact]
    public void The_slider_sets_the_opacity_of_the_panel_s_background()
    {
        using var game = Open();
        var slider = game.Quality.Find("Opacity Row/Opacity")!;
        var centre = Pointer.CentreOf(slider);
        // The rectangle is in canvas units while the click is in screen units, so the width is
        // multiplied by the canvas scale.
        var width = slider.Rect.Rect.Width * game.Quality.GetInParent<Canvas>()!.Scale.Factor;
        // A quarter of the width left of the centre is a quarter of the way along: 0.5 - 0.25 =
        // 0.25, compared to two decimals.
        Pointer.Click(game.World, centre - new Vector2(width / 4, 0));
        Assert.Equal(0.25f, game.Quality.Get<Image>()!.Color.A, 2);
    }

    [Fact]
    public void The_panel_s_close_button_hides_it()
    {
        using var game = Open();
        game.Click(game.Quality, "Close");
        Assert.False(game.Quality.ActiveSelf);
    }
}
