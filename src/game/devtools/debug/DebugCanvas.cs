using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>The debug canvas that outlives scene loads, and holds the quality-settings panel.</summary>
public sealed class DebugCanvas : Component
{
    static readonly PerWorld<DebugCanvas?> instance = new(() => null);

    public SceneObject? debugPanel;

    public static DebugCanvas? Instance => instance.Value is { IsDestroyed: false } kept ? kept : null;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void ToggleQuality()
    {
        if (GetInChildren<QualityControl>(includeInactive: true) is not { } panel) return;
        panel.Object.SetActive(!panel.Object.ActiveSelf);
    }

    /// <summary>The same as <see cref="ToggleQuality()"/>, for a control that passes a text, which is not read.</summary>
    public void _ToggleQuality(string message) => ToggleQuality();

    /// <summary>Left without effect: the debug overlay opens the cheat panel.</summary>
    public void ToggleDebugPanel() { }

    protected override void OnCreated()
    {
        if (Instance is not null && Instance != this)
        {
            Object.DestroyNow();
            return;
        }
        instance.Value = this;
        World.Current.Scenes.Keep(Object);
    }
}
