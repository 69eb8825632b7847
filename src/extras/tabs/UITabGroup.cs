namespace OrvanExtra;

/// <summary>Tab buttons paired with pages, of which exactly one page shows at a time; the first from the first frame.</summary>
public class UITabGroup : Component
{
    public List<TabPair> tabPairs = [];
    public UITab? activeTab;

    /// <summary>Pairs the tab buttons and pages below the group, active or not, by position, as many as both have.</summary>
    public void Reset()
    {
        var buttons = new List<UITabButton>();
        var tabs = new List<UITab>();
        Object.GetAllInChildren(buttons, includeInactive: true);
        Object.GetAllInChildren(tabs, includeInactive: true);
        tabPairs.Clear();
        for (var i = 0; i < Math.Min(buttons.Count, tabs.Count); i++) tabPairs.Add(new TabPair(buttons[i], tabs[i]));
    }

    public void OnTabButtonPressed(UITabButton btn)
    {
        foreach (var pair in tabPairs)
        {
            if (pair.button != btn) continue;
            SwitchTab(pair.tab);
            return;
        }
    }

    public void SwitchToFirstTab() => SwitchTab(tabPairs.Count > 0 ? tabPairs[0].tab : null);

    /// <summary>Shows the given page and hides every other; a page of no pair leaves all of them hidden.</summary>
    public void SwitchTab(UITab? tab)
    {
        activeTab = tab;
        foreach (var pair in tabPairs)
        {
            var active = pair.tab == activeTab;
            var changed = active ? pair.tab.Show() : pair.tab.Hide();
            pair.button.OnTabChanged(active, changed);
        }
    }

    protected override void OnCreated()
    {
        foreach (var pair in tabPairs)
        {
            pair.button.Setup(this);
            pair.tab.Setup(this);
        }
    }

    protected override void OnStart() => SwitchToFirstTab();
}
