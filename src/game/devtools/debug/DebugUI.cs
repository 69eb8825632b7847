namespace Mirrowfen.Game;

/// <summary>The debug overlay: its frame-rate display and its cheat panel.</summary>
public sealed class DebugUI : Component
{
    public SceneObject? fps;

    public SceneObject? debugPanel;

    public void TongleFPS() => fps?.SetActive(!fps.ActiveSelf);

    /// <summary>Left without effect: the panel's own buttons open and close it.</summary>
    public void TongleDebugPanel() { }
}
