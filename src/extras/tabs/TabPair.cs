namespace OrvanExtra;

/// <summary>One button of a tab group and the page it selects.</summary>
public sealed class TabPair(UITabButton button, UITab tab)
{
    public UITabButton button = button;
    public UITab tab = tab;
}
