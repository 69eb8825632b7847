/*
 * Checks how UITabGroup pairs buttons with pages and switches between them. Build lays out buttons
 * and hidden pages under one holder and has the group pair them through Reset. The world must step
 * once before the first page shows; after that a click goes through UITabButton.OnPressed to its
 * group, which shows one page and tells the paired buttons. NotedButton records those calls.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Tabs;

public sealed class UITabGroupTests
{
    /// <summary>A tab button that notes what each switch told it.</summary>
    sealed class NotedButton : UITabButton
    {
        public List<(bool Active, bool Changed)> Told { get; } = [];

        /// <summary>
        /// Each record holds whether the button's tab is now active and whether its page was shown
        /// or hidden by the switch.
        /// </summary>
        public override void OnTabChanged(bool active, bool visibilityChanged) => Told.Add((active, visibilityChanged));
    }

    /// <summary>
    /// The two counts may differ, which leaves the surplus buttons or pages without a partner.
    /// </summary>
    static (UITabGroup Group, SceneObject[] Buttons, UITab[] Tabs) Build(WidgetScene scene, int buttons, int tabs)
    {
        var holder = scene.Add("Tabs", Vector2.Zero, new Vector2(540, 960));
        var group = new UITabGroup();
        var pressers = new SceneObject[buttons];
        for (var i = 0; i < buttons; i++)
        {
            var tab = new NotedButton();
            // The button object takes its handler when it is made, so the tab component exists
            // first and is attached on the next line.
            pressers[i] = scene.AddButton($"Button {i}", new Vector2(-200 + 200 * i, 400), holder, () => tab.OnPressed());
            pressers[i].Add(tab);
        }
        var pages = new UITab[tabs];
        for (var i = 0; i < tabs; i++)
        {
            pages[i] = new UITab();
            scene.Add($"Page {i}", new Vector2(0, -100), new Vector2(400, 400), holder, pages[i]).SetActive(false);
        }
        // Pairs are made while the scene is authored, before the group is first created.
        holder.SetActive(false);
        holder.Add(group).Reset();
        holder.SetActive(true);
        return (group, pressers, pages);
    }

    static NotedButton Noted(SceneObject button) => button.Get<NotedButton>()!;

    [Fact]
    public void A_group_pairs_buttons_and_pages_by_position_shows_the_first_and_switches_on_a_press()
    {
        using var scene = new WidgetScene();
        var (group, buttons, tabs) = Build(scene, 3, 2);
        // Three buttons and two pages give two pairs. The link from button to group is already
        // there, before a step or a press.
        Assert.Equal(2, group.tabPairs.Count);
        Assert.Same(group, Noted(buttons[1])._tabGroup);

        scene.Step();
        Assert.True(tabs[0].Object.ActiveSelf);
        Assert.False(tabs[1].Object.ActiveSelf);
        Assert.Equal([(true, true)], Noted(buttons[0]).Told);
        // The second page was hidden from the start, so its button hears that it is inactive and
        // that nothing changed.
        Assert.Equal([(false, false)], Noted(buttons[1]).Told);

        scene.Click(buttons[1]);
        Assert.Same(tabs[1], group.activeTab);
        Assert.False(tabs[0].Object.ActiveSelf);
        Assert.True(tabs[1].Object.ActiveSelf);
        Assert.Equal((false, true), Noted(buttons[0]).Told[^1]);
        Assert.Equal((true, true), Noted(buttons[1]).Told[^1]);

        // The third button has no page, so its press leaves the active tab alone and no switch is
        // ever reported to it.
        scene.Click(buttons[2]);
        Assert.Same(tabs[1], group.activeTab);
        Assert.Empty(Noted(buttons[2]).Told);
    }

    [Fact]
    public void Switching_to_a_page_of_no_pair_hides_every_page_and_tells_every_button_it_is_inactive()
    {
        using var scene = new WidgetScene();
        var (group, buttons, tabs) = Build(scene, 2, 2);
        scene.Step();
        var stranger = new UITab();
        scene.Add("Stranger", Vector2.Zero, new Vector2(10, 10), null, stranger);

        group.SwitchTab(stranger);

        Assert.All(tabs, tab => Assert.False(tab.Object.ActiveSelf));
        // The first page was showing and is now hidden, hence a change; the second was hidden
        // already, hence none.
        Assert.Equal((false, true), Noted(buttons[0]).Told[^1]);
        Assert.Equal((false, false), Noted(buttons[1]).Told[^1]);
    }

    [Fact]
    public void A_button_finds_its_group_among_its_parents_on_its_first_press_and_without_one_does_nothing()
    {
        using var scene = new WidgetScene();
        var holder = scene.Add("Tabs", Vector2.Zero, new Vector2(540, 960));
        var page = new UITab();
        scene.Add("Page", Vector2.Zero, new Vector2(100, 100), holder, page).SetActive(false);
        var inside = new UITabButton();
        var insideObject = scene.AddButton("Inside", new Vector2(0, 300), holder, inside.OnPressed);
        insideObject.Add(inside);
        var group = holder.Add(new UITabGroup { tabPairs = [new TabPair(inside, page)] });
        // Any link set so far is cleared, so the press has to find the group among the button's
        // parents.
        inside._tabGroup = null;
        var outside = new UITabButton();
        var outsideObject = scene.AddButton("Outside", new Vector2(0, -300), null, outside.OnPressed);
        outsideObject.Add(outside);
        scene.Step();
        // The step may have shown the page as the group's first, so it is hidden again; its
        // showing later is then the work of the press.
        page.Hide();

        scene.Click(insideObject);
        scene.Click(outsideObject);

        Assert.Same(group, inside._tabGroup);
        Assert.True(page.isShowing);
        // Read through the property and not the field, so a failed search also has to end in null.
        Assert.Null(outside.tabGroup);
    }
}
