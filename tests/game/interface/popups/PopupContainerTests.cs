/*
 * Checks the popup stack: what may be pushed, what happens to the popup below, and how the
 * container fades and cleans up. Each test builds a PopupStage from window factories whose windows
 * write to a shared journal. Stage.Take hands over the lines so far and clears them, so a call
 * with its result unused drops the earlier ones. Windows are closed by clicking them, and Play or
 * Step lets their animations run.
 */
namespace Mirrowfen.Game.Tests.Interface.Popups;

public sealed class PopupContainerTests
{
    static SceneObject Shop(List<string> j) => Window.Build<ShopWindow>("Shop", j);

    static SceneObject LevelUp(List<string> j) => Window.Build<LevelUpWindow>("LevelUp", j);

    static SceneObject Notice(List<string> j) => Window.Build<NoticeWindow>("Notice", j);

    /// <summary>
    /// A top frame refuses any popup pushed over it.
    /// </summary>
    static SceneObject TopFrame(List<string> j) => Window.Build<PromptWindow>("Prompt", j, p => p.isTopFrame = true);

    /// <summary>
    /// A dismissable shop is closed and leaves the stack, so it stays away after the prompt closes.
    /// Any other is merely paused and becomes active again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dismiss_current_show_closes_a_dismissable_popup_for_good_and_pauses_any_other(bool dismissable)
    {
        using var stage = new PopupStage(j => Window.Build<ShopWindow>("Shop", j, p => p.dismissable = dismissable),
            j => Window.Build<PromptWindow>("Prompt", j));
        var shop = stage.Popup<ShopWindow>();
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Take();

        stage.Show<PromptWindow>(dismissCurrent: true);
        // The shop's closing takes 0.2 seconds, so it is complete within this quarter second.
        stage.Play(0.25);
        var closed = stage.Take().Where(line => line.Contains("Shop"));
        Assert.Equal(dismissable ? ["Shop: begin dismiss animated 0.2", "Shop: dismissed visible"] : ["Shop: paused",
            "controller paused Shop"], closed);
        stage.Click(stage.Popup<PromptWindow>());
        stage.Play(0.2);

        Assert.Equal(!dismissable, shop.Object.ActiveSelf);
        Assert.Equal(dismissable ? [] : [shop], stage.Container.Popups);
    }

    [Fact]
    public void A_popup_dismissed_below_the_top_leaves_the_stack_and_does_not_come_back()
    {
        using var stage = new PopupStage(Shop, Notice);
        var shop = stage.Popup<ShopWindow>();
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        // Without the pause the shop stays active under the notice, where it can be dismissed
        // directly.
        stage.Show<NoticeWindow>(pauseCurrent: false);
        stage.Play(0.25);
        stage.Take();

        shop.Dismiss(false, 0.2f);
        // No frame has been played since the dismissal, so the shop leaves the stack at once. The
        // backdrop stays for the notice.
        Assert.Equal([stage.Popup<NoticeWindow>()], stage.Container.Popups);
        Assert.True(stage.Backdrop.Enabled);
        stage.Click(stage.Popup<NoticeWindow>());
        stage.Play(0.2);

        Assert.DoesNotContain(stage.Take(), line => line.Contains("Shop: resumed"));
        Assert.False(shop.Object.ActiveSelf);
        Assert.Empty(stage.Container.Popups);
        Assert.False(stage.Backdrop.Enabled);
    }

    [Fact]
    public void Nothing_is_pushed_over_a_top_frame_nor_a_popup_twice_and_a_refused_show_changes_nothing()
    {
        using var stage = new PopupStage(Shop, TopFrame);
        var shop = stage.Popup<ShopWindow>();
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Show<PromptWindow>(pauseCurrent: false);
        stage.Play(0.25);
        stage.Click(stage.Popup<PromptWindow>());
        stage.Step(3);
        // Taken just before the refused calls, to show that they do not touch the fade.
        var alpha = stage.Fade.Alpha;
        stage.Take();

        // The first call asks for the shop by type and is stopped by the top frame. The second
        // names the shop itself, which is already in the stack. Each logs one error, in this
        // order.
        stage.Show<ShopWindow>();
        stage.Controller.Show(shop, true, null, false, true);

        Assert.Equal(["[PopupController] Cannot push on top popup", "[PopupController] Frame already shown"],
            stage.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
        Assert.Empty(stage.Take());
        Assert.Null(stage.Container.Object.Find("Shop (Instance)"));
        // A show that had begun would have switched the list off, so an enabled list proves the
        // refusal came first.
        Assert.True(shop.List.Enabled);
        Assert.Equal(alpha, stage.Fade.Alpha);
        Assert.Equal(2, stage.Container.PopupCount);
    }

    [Fact]
    public void A_popup_shown_again_while_open_below_the_top_is_copied_and_the_copy_is_destroyed_when_it_closes()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Show<LevelUpWindow>();
        stage.Play(0.25);

        // The shop is already open at the bottom and cannot be in the stack twice, so a copy named
        // "Shop (Instance)" goes on top.
        stage.Show<ShopWindow>(data: 7);
        stage.Play(0.25);
        var copy = stage.Container.Object.Find("Shop (Instance)")!.Get<ShopWindow>()!;
        Assert.True(copy.IsInstance);
        Assert.Equal(copy, stage.Container.Current);
        stage.Click(copy);
        stage.Play(0.2);

        Assert.True(copy.IsDestroyed);
        // The two original popups are left in their order, without the copy.
        Assert.Equal([stage.Popup<ShopWindow>(), stage.Popup<LevelUpWindow>()], stage.Container.Popups);
        Assert.Contains("LevelUp: resumed", stage.Take());
    }

    [Fact]
    public void A_copy_closed_by_a_dismiss_current_show_is_destroyed_too()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Show<LevelUpWindow>();
        stage.Play(0.25);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        var copy = stage.Container.Current!;

        // The copy closes here because another popup replaces it, not through a click, and this
        // path must destroy it as well.
        stage.Show<LevelUpWindow>(dismissCurrent: true);
        stage.Play(0.25);

        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void The_last_popup_closing_fades_the_container_out_and_a_popup_shown_meanwhile_brings_it_back_at_once()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Click(stage.Popup<ShopWindow>());
        stage.Step(5);
        // Five steps after the click the fade is under way, neither full nor gone.
        Assert.InRange(stage.Fade.Alpha, 0.05f, 0.95f);
        stage.Play(0.2);
        Assert.Equal(0, stage.Fade.Alpha);

        stage.Show<LevelUpWindow>();
        stage.Click(stage.Popup<LevelUpWindow>());
        stage.Step(5);
        stage.Show<ShopWindow>();
        // The alpha is back at 1 before any frame is played, so it jumps and does not fade in. The
        // check after the quarter second shows that the old fade-out no longer pulls it down.
        Assert.Equal(1, stage.Fade.Alpha);
        stage.Play(0.25);

        Assert.Equal(1, stage.Fade.Alpha);
        Assert.True(stage.Backdrop.Enabled);
    }

    [Fact]
    public void The_lists_of_a_popup_stand_still_at_their_top_while_it_shows_and_scroll_once_it_is_shown()
    {
        using var stage = new PopupStage(Shop);
        var shop = stage.Popup<ShopWindow>();
        var content = shop.Object.Find("List/Content")!.Rect;
        // Scrolled away from the top beforehand, so the reset has something to undo.
        content.AnchoredPosition = new Vector2(0, 700);

        stage.Show<ShopWindow>();
        Assert.False(shop.List.Enabled);
        stage.Play(0.25);

        Assert.True(shop.List.Enabled);
        // A normalized position of 1 is the top of the list.
        Assert.Equal(1, shop.List.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void Emptying_the_stack_closes_every_popup_at_once_and_resumes_none()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        stage.Show<ShopWindow>();
        stage.Show<LevelUpWindow>();
        stage.Play(0.25);
        stage.Take();

        stage.Container.DismissAllPopups();
        stage.Step(2);

        // Popups close from the top down, each one completely before the next. The exact list also
        // rules out a resume of the shop when the popup above it goes.
        Assert.Equal(["controller begin dismiss LevelUp", "LevelUp: begin dismiss at once 0.2", "LevelUp: dismissed hidden",
            "controller dismissed LevelUp", "controller begin dismiss Shop", "Shop: begin dismiss at once 0.2",
            "Shop: dismissed hidden", "controller dismissed Shop"], stage.Take());
        Assert.Empty(stage.Container.Popups);
        Assert.False(stage.Backdrop.Enabled);
    }

    [Fact]
    public void A_popup_shown_over_one_that_is_closing_lets_it_finish_closing_instead_of_keeping_it_stuck_below()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        var shop = stage.Popup<ShopWindow>();
        stage.Show<ShopWindow>();
        stage.Play(0.25);
        stage.Click(shop);

        // The shop is still closing here. Pausing it now would leave it in the stack and bring it
        // back when the level-up window closes.
        stage.Show<LevelUpWindow>();
        stage.Play(0.25);
        stage.Click(stage.Popup<LevelUpWindow>());
        stage.Play(0.25);

        Assert.Empty(stage.Container.Popups);
        Assert.False(shop.Object.ActiveSelf);
        Assert.False(stage.Backdrop.Enabled);
    }

    [Fact]
    public void A_popup_closed_in_the_frame_that_a_newer_one_hides_it_still_leaves_the_stack()
    {
        using var stage = new PopupStage(Shop, LevelUp);
        var shop = stage.Popup<ShopWindow>();
        stage.Show<ShopWindow>();
        stage.Play(0.25);

        stage.Show<LevelUpWindow>();
        // No frame lies between this dismissal and the show above, so the shop is closed just as
        // it is being hidden and its removal must not depend on an animation that a hidden popup
        // may not finish.
        shop.Dismiss(true, 0.2f);
        stage.Play(0.25);
        stage.Click(stage.Popup<LevelUpWindow>());
        stage.Play(0.25);

        Assert.Empty(stage.Container.Popups);
        Assert.False(shop.Object.ActiveSelf);
    }
}
