using Mirrowfen.Game;

namespace OrvanExtra;

/// <summary>
/// An invisible spot that counts quick taps: a run of them, each soon after the one before, toggles the debug overlay
/// or clears the preferences, as it is set up. A tap that comes late starts a new run.
/// </summary>
public sealed partial class BackdoorButton : Component, IClickHandler
{
    public bool backdoorEnabled = true;

    public int clicksNeeded = 5;

    /// <summary>Seconds of game time allowed between two taps of a run.</summary>
    public float maxClickInterval = 0.3f;

    public Type type = Type.Default;

    /// <summary>Raised after every completed run, whatever the type.</summary>
    public Action? onClicksReached;

    public int clickCounter;

    /// <summary>Game time of the last counted tap, −1 after a reset.</summary>
    public float lastClick;

    public void OnPointerClick(PointerEvent e)
    {
        if (backdoorEnabled) OnClicked();
    }

    public void OnClicked()
    {
        var now = (float)World.Current.Time.Elapsed;
        if (clickCounter > 0 && now - lastClick > maxClickInterval) ResetClick();
        clickCounter++;
        lastClick = now;
        if (clickCounter < clicksNeeded) return;
        ResetClick();
        OnClicksReached();
    }

    public void ResetClick()
    {
        clickCounter = 0;
        lastClick = -1;
    }

    public void OnClicksReached()
    {
        switch (type)
        {
            case Type.ToggleDebug:
                DebugUtils.ToggleDebugUI();
                break;
            case Type.ClearPrefs:
                ClearPrefs();
                break;
        }
        onClicksReached?.Invoke();
    }

    /// <summary>Deletes every preference entry; the save file stays as it is.</summary>
    public void ClearPrefs()
    {
        World.Current.Preferences.DeleteAll();
        Logger.Log(nameof(BackdoorButton), "Backdoor clear prefs");
    }
}
