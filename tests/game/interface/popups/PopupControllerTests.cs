/*
 * Drives a popup controller on a PopupStage and checks which popup it picks, builds, refuses or
 * closes. The tests show popups by type or press a key, play enough frames for the motion to end,
 * then read the container, the log or the journal. Taking the journal also empties it, so a take
 * whose result is dropped clears the lines of the setup before the step under test.
 */
namespace Mirrowfen.Game.Tests.Interface.Popups;

public sealed class PopupControllerTests
{
    static SceneObject Shop(List<string> j) => Window.Build<ShopWindow>("Shop", j);

    /// <summary>
    /// The flag lets the back key close this window; the shop is built without it, so the key
    /// leaves the shop open.
    /// </summary>
    static SceneObject Quit(List<string> j) => Window.Build<QuitWindow>("Quit", j, p => p.dismissByBackey = true);

    [Fact]
    public void The_back_key_opens_the_quit_popup_on_an_empty_stack_and_closes_only_a_top_popup_that_allows_it()
    {
        using var stage = new PopupStage(Shop, Quit);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Take();

        stage.PressBack();
        Assert.Empty(stage.Take());
        stage.Click(stage.Popup<ShopWindow>());
        stage.Play(0.2);
        stage.Take();

        // Nothing is open now, so the key ends in OnNoPopupToDismiss, which shows the quit window.
        // PressBack plays only two frames, too few for the shown lines to follow.
        stage.PressBack();
        Assert.Equal(["Quit: begin show - animated", "controller begin show Quit"], stage.Take());
        stage.Play(0.25);
        stage.Take();
        stage.PressBack();
        Assert.Equal(["Quit: begin dismiss animated 0.2", "controller begin dismiss Quit"], stage.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_template_becomes_a_popup_under_the_container_early_or_on_its_first_show(bool early)
    {
        using var stage = new PopupStage(early, [Shop]);
        Assert.Equal(early ? ["Shop (From template): instantiate"] : [], stage.Take());
        // The pattern is also false for a missing object, so the late case expects no popup here
        // and the early case a hidden one.
        Assert.Equal(early, stage.Container.Object.Find("Shop (From template)") is { ActiveSelf: false });

        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Click(stage.Container.Current!);
        stage.Play(0.2);
        stage.Show<ShopWindow>();

        var made = stage.Container.Object.Find("Shop (From template)")!;
        Assert.Equal(made.Get<ShopWindow>(), stage.Container.Current);
        // Even after two shows the late case counts one, because the second show reuses the popup
        // made by the first.
        Assert.Equal(early ? 0 : 1, stage.Lines.Count(l => l.Message == "StageController instantiate Shop (ShopWindow)"));
    }

    [Fact]
    public void A_popup_held_by_a_field_of_the_controller_is_shown_by_the_field_s_declared_type()
    {
        using var stage = new PopupStage((controller, windows) =>
        {
            // The field is declared as Window but holds a LevelUpWindow, and the next line leaves
            // that window out of the list, so Show<Window> finds it and Show<LevelUpWindow> does
            // not.
            controller.featured = windows[1].Get<LevelUpWindow>();
            controller.popups = [windows[0].Get<ShopWindow>()];
        }, Shop, j => Window.Build<LevelUpWindow>("LevelUp", j));

        stage.Show<Window>();
        stage.Show<LevelUpWindow>(pauseCurrent: false);

        Assert.Equal([stage.Popup<LevelUpWindow>()], stage.Container.Popups);
        Assert.Contains("No popup of type LevelUpWindow found on Popups (StageController)", stage.Lines.Select(l => l.Message));
    }

    [Fact]
    public void A_type_with_no_popup_is_refused_with_an_error_that_names_it_and_the_controller()
    {
        using var stage = new PopupStage(Shop);

        stage.Show<NoticeWindow>();

        Assert.Equal("No popup of type NoticeWindow found on Popups (StageController)", stage.Lines[^1].Message);
        Assert.Empty(stage.Container.Popups);
    }

    [Fact]
    public void A_button_shows_its_popup_through_the_controller_above_it_closing_the_current_one()
    {
        using var stage = new PopupStage(Shop, j => Window.Build<LevelUpWindow>("LevelUp", j));
        stage.Show<ShopWindow>();
        stage.Play(0.25);

        stage.Popup<LevelUpWindow>().SimpleShow();
        stage.Play(0.25);

        // A paused popup is hidden as well, so it is the shop's absence from this list that tells
        // a close from a pause.
        Assert.Equal([stage.Popup<LevelUpWindow>()], stage.Container.Popups);
        Assert.False(stage.Popup<ShopWindow>().Object.ActiveSelf);
        Assert.Same(stage.Controller, AbstractPopupController.AnyController);
    }
}
