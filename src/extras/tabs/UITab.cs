namespace OrvanExtra;

/// <summary>A page of a tab group, shown while its tab is the active one and hidden otherwise.</summary>
public class UITab : Component
{
    public UITabGroup? _tabGroup;
    public bool isShowing;

    /// <summary>The group set on the tab, else the nearest one on its object or above, which is then kept.</summary>
    public UITabGroup? tabGroup => _tabGroup ??= Object.GetInParent<UITabGroup>();

    public void Setup(UITabGroup group)
    {
        _tabGroup = group;
        DoSetup();
    }

    /// <summary>Shows the page; true when it was hidden before.</summary>
    public bool Show()
    {
        var changed = !isShowing;
        DoShow(changed);
        isShowing = true;
        return changed;
    }

    /// <summary>Hides the page; true when it was showing before.</summary>
    public bool Hide()
    {
        var changed = isShowing;
        DoHide(changed);
        isShowing = false;
        return changed;
    }

    protected virtual void DoSetup() { }

    protected virtual void DoShow(bool changed) => Object.SetActive(true);

    protected virtual void DoHide(bool changed) => Object.SetActive(false);
}
