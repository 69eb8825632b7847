using Mirrowfen.Game;

namespace OrvanExtra;

/// <summary>The library's debug switches: the overlay's toggle, and god mode and unlocks, which this game leaves off.</summary>
public static class DebugUtils
{
    public static bool IsGod
    {
        get => false;
        set { }
    }

    public static bool IsDebug => false;

    /// <summary>Shows or hides the scene's debug overlay, hidden or not; without one nothing happens.</summary>
    public static void ToggleDebugUI(bool? forceValue = null)
    {
        if (ObjectUtils.GetSceneObjectOfType<DebugUI>() is not { } overlay) return;
        overlay.Object.SetActive(forceValue ?? !overlay.Object.ActiveSelf);
    }

    public static bool ToggleGodMode() => false;

    public static void UnlockAll() { }
}
