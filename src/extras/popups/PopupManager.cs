namespace OrvanExtra;

/// <summary>
/// Stacks the library popups found below it over a dimming backdrop: the backdrop fades in when the first popup opens
/// and goes at once when the last one closes, and a popup covered by another is hidden until that one closes.
/// </summary>
public sealed class PopupManager : Component
{
    const float FadeTime = 0.2f;

    /// <summary>The dimming backdrop, authored.</summary>
    public Image? background;

    /// <summary>The backdrop's authored alpha, read when the manager is created.</summary>
    public float bgAlpha;

    /// <summary>Every popup below the manager, active or not, in hierarchy order.</summary>
    public List<PopupBase> cachedPopups = [];

    /// <summary>The open popups in opening order; the last is on top.</summary>
    public List<PopupBase> shownPopups = [];

    public PopupBase? CurrentPopup => shownPopups.Count > 0 ? shownPopups[^1] : null;

    protected override void OnCreated()
    {
        if (background is not null) bgAlpha = background.Color.A;
        Collect();
        foreach (var popup in cachedPopups) popup.InitClose();
        background?.Object.SetActive(false);
    }

    /// <summary>Takes a closed popup off the stack; the one below it shows again when the closed one was on top.</summary>
    public void OnPopupClosed(PopupBase? popup)
    {
        if (popup is null) return;
        var index = shownPopups.IndexOf(popup);
        if (index < 0) return;
        if (index == shownPopups.Count - 1 && index > 0 && shownPopups[index - 1] is { IsDestroyed: false } below)
            below.ReturnFromOverlay();
        shownPopups.RemoveAt(index);
        CheckBackground();
    }

    /// <summary>
    /// The first popup of kind T that satisfies the condition; when none does and a retry is allowed, the popups below
    /// the manager are gathered again, for those placed after it started, and searched once more.
    /// </summary>
    public T? FindPopup<T>(Func<T, bool>? pred = null, bool allowRetry = true) where T : PopupBase
    {
        var found = Search(pred);
        if (found is not null || !allowRetry) return found;
        var known = new HashSet<PopupBase>(cachedPopups);
        Collect();
        foreach (var popup in cachedPopups)
        {
            if (!known.Contains(popup) && !shownPopups.Contains(popup)) popup.InitClose();
        }
        return Search(pred);
    }

    /// <summary>
    /// Finds a popup of kind T and shows it on top of the stack. On the way in, opening says whether it scales in (true)
    /// or shows at once; on the way out, whether it was opened now (false when none was found or it was already on top).
    /// </summary>
    public T? ShowPopup<T>(ref bool opening, Func<T, bool>? pred = null) where T : PopupBase
    {
        var popup = FindPopup(pred);
        if (popup is null)
        {
            opening = false;
            return null;
        }
        ShowPopup(popup, ref opening);
        return popup;
    }

    /// <inheritdoc cref="ShowPopup{T}(ref bool, Func{T, bool}?)"/>
    public void ShowPopup<T>(T popup, ref bool opening) where T : PopupBase
    {
        if (CurrentPopup == popup && popup.IsActive)
        {
            opening = false;
            return;
        }
        // A popup already further down the stack comes up to the top rather than standing in it twice.
        shownPopups.Remove(popup);
        if (CurrentPopup is { IsDestroyed: false } covered) covered.HideOnOverlay();
        shownPopups.Add(popup);
        popup.manager = this;
        popup.Open();
        if (!opening) Tweens.Kill(popup.Transform, complete: true);
        opening = true;
        CheckBackground();
    }

    T? Search<T>(Func<T, bool>? pred) where T : PopupBase
    {
        foreach (var popup in cachedPopups)
        {
            if (popup is T match && !popup.IsDestroyed && (pred is null || pred(match))) return match;
        }
        return null;
    }

    void Collect()
    {
        cachedPopups.Clear();
        Object.GetAllInChildren(cachedPopups, includeInactive: true);
    }

    void CheckBackground()
    {
        if (background is null) return;
        var wanted = shownPopups.Count > 0;
        var backdrop = background.Object;
        if (backdrop.ActiveSelf == wanted) return;
        backdrop.SetActive(wanted);
        if (!wanted) return;
        Tweens.Kill(background);
        background.SetAlpha(0);
        background.FadeTo(bgAlpha, FadeTime);
    }
}
