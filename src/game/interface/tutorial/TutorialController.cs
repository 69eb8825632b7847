using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// Shows each of the five hints when the game calls for it, hides it once the player has done what it points at or its
/// time is up, and remembers in the preferences that it was shown and finished, so that a finished hint never returns.
/// </summary>
public sealed partial class TutorialController : SingletonMono<TutorialController>
{
    /// <summary>How long a hint stays on screen at most, in game seconds.</summary>
    public const float HintSeconds = 15;

    const string ShownPrefix = "_TUT_";
    const string FinishedPrefix = "_TUT_FINISHED_";

    // The keys are made once: the finished flags are read at every change of gold.
    static readonly string[] shownKeys = Keys(ShownPrefix);
    static readonly string[] finishedKeys = Keys(FinishedPrefix);

    /// <summary>The object under which the hints and the double-gold panel are searched.</summary>
    public SceneObject? uiRoot;

    /// <summary>The upgradable whose purchase ends the upgrade hint.</summary>
    public UpgraderSelector tapToUpgradeUpgrader = new();

    public readonly Dictionary<TutorialAction, TutorialUIElement?> cachedUIElements = [];

    public readonly Dictionary<TutorialAction, bool> cachedActionShown = [];

    /// <summary>The steps whose hint is on screen now.</summary>
    public readonly HashSet<TutorialAction> showingActions = [];

    /// <summary>Ground taps since the controller started.</summary>
    public int tapCounter;

    /// <summary>The wake-all button is visible.</summary>
    public bool zzOn;

    /// <summary>The upgrade hint's upgradable was bought since that hint appeared.</summary>
    public bool upgraded;

    /// <summary>The ornament list was opened in this run.</summary>
    public bool ornamentsShow;

    /// <summary>The double-gold panel was clicked in this run.</summary>
    public bool onX2GoldClicked;

    public VideoGoldPanel? goldPanel;

    readonly List<TutorialUIElement> found = [];

    /// <summary>The preference entry of the step's shown flag.</summary>
    public static string ShownKey(TutorialAction step) => shownKeys[(int)step];

    /// <summary>The preference entry of the step's finished flag.</summary>
    public static string FinishedKey(TutorialAction step) => finishedKeys[(int)step];

    /// <summary>Read from the preferences at every call, so that the double-gold panel sees it without a controller.</summary>
    public static bool GetActionFinished(TutorialAction step) => GamePrefs.PrefsGetBool(FinishedKey(step), false);

    public static void SetActionFinished(TutorialAction step, bool value) => GamePrefs.PrefsSetBool(FinishedKey(step), value);

    /// <summary>The shown flag, read from the preferences on first use and kept.</summary>
    public bool GetActionShown(TutorialAction step)
    {
        if (cachedActionShown.TryGetValue(step, out var shown)) return shown;
        return cachedActionShown[step] = GamePrefs.PrefsGetBool(ShownKey(step), false);
    }

    public void SetActionShown(TutorialAction step, bool value)
    {
        GamePrefs.PrefsSetBool(ShownKey(step), value);
        cachedActionShown[step] = value;
    }

    /// <summary>
    /// Shows the step's hint unless it is on screen already, has none, was shown and finished, or its show condition
    /// is false; a shown hint waits, a frame at a time, until it is hidden by someone else, its end condition holds or
    /// its time is up, and is then finished and hidden.
    /// </summary>
    public void RefreshUIElement(TutorialAction step, Func<bool>? show, float duration, Func<bool>? end, Action? onShowing)
    {
        if (showingActions.Contains(step)) return;
        if (FindTutUIElement(step) is not { } element) return;
        var hint = element.Object;
        if ((GetActionShown(step) && GetActionFinished(step)) || (show is not null && !show()))
        {
            if (hint.ActiveSelf) hint.SetActive(false);
            return;
        }
        showingActions.Add(step);
        SetActionShown(step, true);
        hint.SetActive(true);
        onShowing?.Invoke();
        var time = World.Current.Time;
        var t0 = time.Elapsed;
        this.OEWait(
            Wait.Until(() => !hint.ActiveSelf || end is null || end() || (duration > 0 && time.Elapsed - t0 >= duration)),
            () =>
            {
                showingActions.Remove(step);
                SetActionFinished(step, true);
                hint.SetActive(false);
            });
    }

    /// <summary>The step's hint under the interface root, inactive ones included; searched once, found or not.</summary>
    public TutorialUIElement? FindTutUIElement(TutorialAction step)
    {
        if (cachedUIElements.TryGetValue(step, out var cached)) return cached;
        found.Clear();
        uiRoot?.GetAllInChildren(found, includeInactive: true);
        var element = found.FirstOrDefault(e => e.action == step);
        found.Clear();
        return cachedUIElements[step] = element;
    }

    /// <summary>Whether an ornament of the current location is not yet taken, is ready, and is free or within the gold.</summary>
    public bool HasOrnamentAvailable()
    {
        if (LocationManager.Instance.CurrentLocation is not { } location) return false;
        var gold = Vantric.Settings.Gold;
        foreach (var ornament in location.SortedOrnaments)
        {
            if (!ornament.Unlocked && ornament.Ready && (ornament.cost <= 0 || ornament.cost <= gold)) return true;
        }
        return false;
    }

    static string[] Keys(string prefix) =>
        [.. Enum.GetValues<TutorialAction>().OrderBy(step => (int)step).Select(step => prefix + step)];
}
