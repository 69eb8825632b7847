namespace OrvanExtra;

/// <summary>A library popup that scales in when opened and out when closed, telling its manager when it has gone.</summary>
public abstract class PopupBase : Component
{
    const float HiddenScale = 0.85f;
    const float ScaleTime = 0.1f;

    /// <summary>The manager told when this popup has closed; none for a popup opened on its own.</summary>
    public PopupManager? manager;

    /// <summary>Whether the component still exists and its object is active.</summary>
    public bool IsActive => !IsDestroyed && Object.ActiveSelf;

    protected abstract void OnShowing();

    protected abstract void OnShown();

    protected abstract void OnHiding();

    protected abstract void OnHidden();

    public void Open()
    {
        Object.SetActive(true);
        OnShowing();
        Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(HiddenScale);
        Transform.ScaleTo(1, ScaleTime).SetEase(Ease.OutBack).OnComplete(OnShown);
    }

    public void Close()
    {
        OnHiding();
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        Transform.ScaleTo(HiddenScale, ScaleTime).SetEase(Ease.InBack).OnComplete(Closed);
    }

    /// <summary>Hides the popup at once: another popup now covers it.</summary>
    public void HideOnOverlay()
    {
        Object.SetActive(false);
        OnHidden();
    }

    /// <summary>Shows the popup again at once: the popup above it has closed.</summary>
    public void ReturnFromOverlay()
    {
        Object.SetActive(true);
        OnShown();
    }

    /// <summary>Hides the popup without any hook, as its manager does to every popup when it starts.</summary>
    public void InitClose() => Object.SetActive(false);

    /// <summary>A wait that holds a routine until the popup has closed.</summary>
    public Wait WaitUntilClosed() => Wait.While(() => IsActive);

    void Closed()
    {
        Object.SetActive(false);
        OnHidden();
        manager?.OnPopupClosed(this);
    }
}
