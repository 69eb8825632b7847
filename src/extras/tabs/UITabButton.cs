namespace OrvanExtra;

/// <summary>The button that selects one page of a tab group; the scene binds its press to <see cref="OnPressed"/>.</summary>
public class UITabButton : Component
{
    public UITabGroup? _tabGroup;

    /// <summary>The group set on the button, else the nearest one on its object or above, which is then kept.</summary>
    public UITabGroup? tabGroup => _tabGroup ??= Object.GetInParent<UITabGroup>();

    public void Setup(UITabGroup group)
    {
        _tabGroup = group;
        DoSetup();
    }

    public virtual void OnPressed() => tabGroup?.OnTabButtonPressed(this);

    /// <summary>Told after every switch whether its tab is now the active one, and whether its visibility changed.</summary>
    public virtual void OnTabChanged(bool active, bool visibilityChanged) { }

    protected virtual void DoSetup() { }
}
