/*
 * Checks the order and timing of the hooks a popup hears while it is shown, paused, resumed and
 * dismissed. The windows and the controller's events write into one shared journal, so a single
 * list comparison proves the order between them. Time passes only when a test plays frames of a
 * sixtieth of a second, which makes each duration a frame count. Expected lists are exact: an
 * extra, missing or swapped line fails the test.
 */
namespace Mirrowfen.Game.Tests.Interface.Popups;

public sealed class PopupTests
{
    static SceneObject Shop(List<string> j) => Window.Build<ShopWindow>("Shop", j);

    static SceneObject LevelUp(List<string> j) => Window.Build<LevelUpWindow>("LevelUp", j);

    static SceneObject Notice(List<string> j) => Window.Build<NoticeWindow>("Notice", j);

    [Fact]
    public void A_popup_and_then_its_listener_hear_each_step_of_a_show_a_pause_a_close_and_a_resume()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        stage.Show<ShopWindow>(data: "gold");
        stage.Play(0.25);
        stage.Show<LevelUpWindow>();
        stage.Play(0.25);
        // The popup's own hook comes before the controller's event at each step. The shop is
        // paused after the level-up begins its show and before that show ends, so the pause does
        // not wait for the animation.
        Assert.Equal(
        [
            "Shop: begin show gold animated", "controller begin show Shop", "Shop: shown", "controller shown Shop",
            "LevelUp: begin show - animated", "controller begin show LevelUp", "Shop: paused", "controller paused Shop",
            "LevelUp: shown", "controller shown LevelUp",
        ], stage.Take());
        Assert.False(stage.Popup<ShopWindow>().Object.ActiveSelf);

        stage.Click(stage.Popup<LevelUpWindow>());
        stage.Play(0.2);

        // The object is still active when an animated dismissal reports its end, hence "visible";
        // it is hidden only afterwards. The shop resumes once both dismissed lines are written.
        Assert.Equal(
        [
            "LevelUp: begin dismiss animated 0.2", "controller begin dismiss LevelUp", "LevelUp: dismissed visible",
            "controller dismissed LevelUp", "Shop: resumed", "controller resumed Shop",
        ], stage.Take());
        Assert.False(stage.Popup<LevelUpWindow>().Object.ActiveSelf);
        Assert.True(stage.Popup<ShopWindow>().Object.ActiveSelf);
        Assert.Equal([stage.Popup<ShopWindow>()], stage.Container.Popups);
    }

    [Fact]
    public void A_show_without_animation_is_shown_on_the_next_frame_and_never_in_the_same_one()
    {
        using var stage = new PopupStage(Shop);
        stage.Show<ShopWindow>(animated: false);
        Assert.Equal(["Shop: begin show - at once", "controller begin show Shop"], stage.Take());
        // Full scale is set within the call itself; only the shown step waits for a frame.
        Assert.Equal(Vector3.One, stage.Popup<ShopWindow>().Transform.LocalScale);

        stage.Step();

        Assert.Equal(["Shop: shown", "controller shown Shop"], stage.Take());
    }

    [Fact]
    public void An_animated_show_scales_in_on_real_time_and_is_shown_a_quarter_second_after_the_next_frame()
    {
        using var stage = new PopupStage(Shop);
        // With game time stopped, the animation can finish only if it runs on real time.
        stage.World.Time.Scale = 0;
        var shop = stage.Popup<ShopWindow>();
        stage.Show<ShopWindow>();
        Assert.Equal(Vector3.Zero, shop.Transform.LocalScale);
        // This frame only starts the count. The quarter second is the 15 frames after it, which is
        // why Play(0.25) runs 16.
        stage.Step();
        stage.Take();

        // Fourteen frames are about 0.233 seconds, just short of 0.25, so the popup must still be
        // growing and silent; the fifteenth completes it.
        stage.Step(14);
        Assert.Empty(stage.Take());
        Assert.NotEqual(Vector3.One, shop.Transform.LocalScale);

        stage.Step();
        Assert.Equal(["Shop: shown", "controller shown Shop"], stage.Take());
        Assert.Equal(Vector3.One, shop.Transform.LocalScale);
    }

    [Fact]
    public void The_close_button_dismisses_after_a_fifth_of_a_second_of_real_time_and_hides_the_popup_after_that()
    {
        using var stage = new PopupStage(Shop);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.World.Time.Scale = 0;
        stage.Take();

        stage.Click(stage.Popup<ShopWindow>());
        // Nine frames add 0.15 seconds, less than the 0.2 of the dismissal, so only its beginning
        // may be in the journal.
        stage.Step(9);
        Assert.Equal(["Shop: begin dismiss animated 0.2", "controller begin dismiss Shop"], stage.Take());
        stage.Play(0.2);

        Assert.Equal(["Shop: dismissed visible", "controller dismissed Shop"], stage.Take());
        Assert.False(stage.Popup<ShopWindow>().Object.ActiveSelf);
    }

    [Fact]
    public void A_dismissal_without_animation_hides_the_popup_before_it_is_dismissed()
    {
        using var stage = new PopupStage(Shop);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Take();

        stage.Popup<ShopWindow>().Dismiss(false, 0.2f);

        // No frame is played between the call and this check, so the whole dismissal runs inside
        // Dismiss. The duration is still passed to the hook although nothing waits for it, and the
        // object is already inactive at the end, unlike in an animated close.
        Assert.Equal(["Shop: begin dismiss at once 0.2", "controller begin dismiss Shop", "Shop: dismissed hidden",
            "controller dismissed Shop"], stage.Take());
        Assert.Empty(stage.Container.Popups);
        Assert.False(stage.Backdrop.Enabled);
    }

    [Fact]
    public void A_second_click_on_the_close_button_while_the_popup_closes_does_not_dismiss_it_again()
    {
        using var stage = new PopupStage(Shop);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Take();

        stage.Click(stage.Popup<ShopWindow>());
        // This click lands while the first dismissal is still running; a second pair of begin
        // lines in the journal would mean that it had started another.
        stage.Click(stage.Popup<ShopWindow>());
        stage.Play(0.2);

        Assert.Equal(["Shop: begin dismiss animated 0.2", "controller begin dismiss Shop", "Shop: dismissed visible",
            "controller dismissed Shop"], stage.Take());
    }

    [Fact]
    public void A_popup_left_visible_under_another_is_only_told_it_is_active_again_when_that_one_closes()
    {
        using var stage = new PopupStage(Shop, Notice);
        var shop = stage.Popup<ShopWindow>();
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Show<NoticeWindow>(animated: false, pauseCurrent: false);
        stage.Step();
        // The odd scale is a marker: if the return to the top replayed the show or reset the
        // scale, the value would no longer be 0.5 at the end.
        shop.Transform.LocalScale = new Vector3(0.5f);
        stage.Take();

        stage.Click(stage.Popup<NoticeWindow>());
        stage.Play(0.2);

        // Here the shop hears of its return before the controller's dismissed event for the
        // notice, whereas a paused popup resumes after that event.
        Assert.Equal(["Notice: begin dismiss animated 0.2", "controller begin dismiss Notice", "Notice: dismissed visible",
            "Shop: resumed active", "controller resumed active Shop", "controller dismissed Notice"], stage.Take());
        Assert.Equal(new Vector3(0.5f), shop.Transform.LocalScale);
    }
}
