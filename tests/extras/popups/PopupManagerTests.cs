/*
 * Checks a popup manager's stack, its backdrop and the order in which popups hear their hooks.
 * Stack builds a scene with a backdrop, two popups and a manager over them; the tests show popups,
 * mostly through Shown, let time pass so the animations end, and close them by button or directly.
 * The popups write their hooks to the shared list heard, which tests clear before the step they
 * examine, so that only its own calls are compared.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Popups;

public sealed class PopupManagerTests
{
    readonly List<string> heard = [];

    (WidgetScene Scene, PopupManager Manager, ProbePopup First, ProbePopup Second) Stack()
    {
        var scene = new WidgetScene();
        var holder = scene.Add("Popups", Vector2.Zero, new Vector2(540, 960));
        var backdrop = scene.Add("Backdrop", Vector2.Zero, new Vector2(540, 960), holder,
            new Image { Color = new Color(0, 0, 0, 0.6f) });
        var first = new ProbePopup(heard);
        var second = new ProbePopup(heard);
        var firstPopup = scene.Add("First", Vector2.Zero, new Vector2(400, 400), holder, first);
        var secondPopup = scene.Add("Second", Vector2.Zero, new Vector2(400, 400), holder, second);
        // One popup starts inactive and one active, so the start test covers both: the manager has
        // to find the inactive one and hide the active one.
        secondPopup.SetActive(false);
        scene.AddButton("Close", new Vector2(0, -100), firstPopup, first.Close);
        scene.AddButton("Close", new Vector2(0, -100), secondPopup, second.Close);
        // The manager is added last, when its popups are already in place, and the step after it
        // lets it start. A popup added later is not in its list, as the last test shows.
        var manager = holder.Add(new PopupManager { background = backdrop.Get<Image>() });
        scene.Step();
        return (scene, manager, first, second);
    }

    /// <summary>
    /// The flag goes both ways: true going in asks for the opening animation, and coming out it
    /// tells whether the popup was really opened.
    /// </summary>
    static bool Shown(PopupManager manager, PopupBase popup)
    {
        var opening = true;
        manager.ShowPopup(popup, ref opening);
        return opening;
    }

    [Fact]
    public void A_manager_starts_with_every_popup_and_the_backdrop_hidden_and_fades_the_backdrop_in_with_the_first()
    {
        var (scene, manager, first, second) = Stack();
        using var _ = scene;
        Assert.Equal([first, second], manager.cachedPopups);
        Assert.False(first.IsActive);
        Assert.False(manager.background!.Object.ActiveSelf);
        // The manager keeps the backdrop's own alpha as the target of the fade, which then starts
        // from 0.
        Assert.Equal(0.6f, manager.bgAlpha, 4);
        // Hiding everything at the start runs none of the popups' hooks.
        Assert.Empty(heard);

        Assert.True(Shown(manager, first));
        // The scale-in begins at 0.85 in the same call and has reached 1 a tenth of a second
        // later.
        Assert.Equal(0.85f, first.Transform.LocalScale.X, 4);
        Assert.Equal(0, manager.background.Alpha, 4);
        scene.Play(0.1);
        Assert.Equal(1, first.Transform.LocalScale.X, 4);
        Assert.Equal(["First showing", "First shown"], heard);
        scene.Play(0.1);
        Assert.Equal(0.6f, manager.background.Alpha, 2);
        Assert.Same(first, manager.CurrentPopup);
    }

    [Fact]
    public void A_covered_popup_hides_and_comes_back_when_the_one_above_it_is_closed_by_its_button()
    {
        var (scene, manager, first, second) = Stack();
        using var _ = scene;
        Shown(manager, first);
        scene.Play(0.2);
        Shown(manager, second);
        scene.Play(0.2);
        Assert.False(first.IsActive);
        heard.Clear();

        scene.Click(second.Object.Find("Close")!);
        scene.Play(0.1);

        // The popup that comes back hears only that it is shown, without the showing hook it got
        // on its first opening. It had stayed on the stack while covered, which is how the manager
        // finds it again.
        Assert.Equal(["Second hiding", "Second hidden", "First shown"], heard);
        Assert.True(first.IsActive);
        Assert.False(second.IsActive);
        Assert.Equal([first], manager.shownPopups);
        Assert.True(manager.background!.Object.ActiveSelf);
    }

    [Fact]
    public void Closing_the_only_popup_hides_the_backdrop_at_once_and_returns_nothing_from_overlay()
    {
        var (scene, manager, first, _) = Stack();
        using var __ = scene;
        Shown(manager, first);
        scene.Play(0.2);
        heard.Clear();

        scene.Click(first.Object.Find("Close")!);
        scene.Play(0.1);

        Assert.Equal(["First hiding", "First hidden"], heard);
        Assert.Empty(manager.shownPopups);
        Assert.Null(manager.CurrentPopup);
        // The backdrop is inactive after a tenth of a second, as soon as the stack is empty.
        Assert.False(manager.background!.Object.ActiveSelf);
    }

    [Fact]
    public void Closing_a_popup_below_the_top_takes_it_off_the_stack_and_leaves_the_top_alone()
    {
        var (scene, manager, first, second) = Stack();
        using var _ = scene;
        Shown(manager, first);
        Shown(manager, second);
        scene.Play(0.2);
        heard.Clear();

        first.Close();
        scene.Play(0.1);

        // The lower popup hears its hiding hooks although it was covered, and the top one hears
        // nothing, since it neither moved nor changed.
        Assert.Equal(["First hiding", "First hidden"], heard);
        Assert.Equal([second], manager.shownPopups);
        Assert.True(second.IsActive);
        Assert.True(manager.background!.Object.ActiveSelf);
    }

    [Fact]
    public void Opening_a_popup_again_restarts_its_scale_in_and_a_popup_on_top_is_not_opened_twice()
    {
        var (scene, manager, first, _) = Stack();
        using var __ = scene;
        // Opened directly, not through the manager, so the manager does not count it as being on
        // top and still answers true below.
        first.Open();
        scene.Step(3);
        Assert.True(first.Transform.LocalScale.X > 0.9f);

        first.Open();
        // A second Open while the scale is already past 0.9 starts again from 0.85 instead of
        // going on.
        Assert.Equal(0.85f, first.Transform.LocalScale.X, 4);

        Assert.True(Shown(manager, first));
        // Already on top, so the flag comes back false and the stack keeps a single entry.
        Assert.False(Shown(manager, first));
        Assert.Single(manager.shownPopups);
    }

    [Fact]
    public void A_popup_shown_without_opening_stands_at_full_size_at_once_and_a_routine_waits_for_it_to_close()
    {
        var (scene, manager, first, second) = Stack();
        using var _ = scene;
        // Passing false skips the scale-in: both hooks have run and the scale is 1 when the call
        // returns. The flag still comes back true, because the popup was opened.
        var opening = false;
        var found = manager.ShowPopup<ProbePopup>(ref opening, p => p.Name == "Second");

        Assert.Same(second, found);
        Assert.True(opening);
        Assert.Equal(1, second.Transform.LocalScale.X, 4);
        Assert.Equal(["Second showing", "Second shown"], heard);
        Assert.Null(manager.FindPopup<ProbePopup>(p => p.Name == "Third", allowRetry: false));

        var waited = false;
        // The routine has to stay pending for as long as the popup is open, so it is checked
        // before and after Close.
        manager.OEWait(second.WaitUntilClosed(), () => waited = true);
        scene.Step(3);
        Assert.False(waited);
        second.Close();
        scene.Play(0.15);
        Assert.True(waited);
    }

    [Fact]
    public void A_popup_placed_after_the_manager_started_is_found_on_a_retry_and_closed_before_it_opens()
    {
        var (scene, manager, _, _) = Stack();
        using var __ = scene;
        var late = new ProbePopup(heard);
        scene.Add("Late", Vector2.Zero, new Vector2(300, 300), manager.Object, late);

        // This look-up comes first, while the manager's list still dates from its start. The next
        // one may retry, which searches again, finds the newcomer and hides it.
        Assert.Null(manager.FindPopup<ProbePopup>(p => p.Name == "Late", allowRetry: false));
        Assert.Same(late, manager.FindPopup<ProbePopup>(p => p.Name == "Late"));
        Assert.False(late.IsActive);
    }
}
