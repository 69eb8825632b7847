namespace Mirrowfen.Game;

/// <summary>The indicator of a running boost: its factor, and the time it has left.</summary>
public class PowerupShowing : PowerUpDataProvider
{
    const float ScaleSeconds = 0.5f;

    public PowerupIconColor? iconView;

    /// <summary>A scale animation runs; a show or hide asked meanwhile is ignored.</summary>
    public bool animating;

    /// <summary>The time left of the selected power-up, never below zero.</summary>
    public string Remainning => powerUp.Value?.RemainingString ?? "";

    public void OnShow(bool show)
    {
        if (show) Show();
        else Hide();
    }

    public void Show()
    {
        if (Object.ActiveSelf || animating) return;
        animating = true;
        Tweens.Kill(Transform);
        iconView?.Show((int)Math.Truncate(powerUp.Value?.parameter.Parameter?.Value.Value ?? 0));
        Transform.LocalScale = Vector3.Zero;
        Object.SetActive(true);
        Transform.ScaleTo(1, ScaleSeconds).OnUpdate(RebuildParent).OnComplete(() => animating = false);
    }

    public void Hide()
    {
        if (!Object.ActiveSelf || animating) return;
        animating = true;
        Tweens.Kill(Transform);
        Transform.ScaleTo(0, ScaleSeconds).OnUpdate(RebuildParent).OnComplete(() =>
        {
            Get<InterfaceElement>()?.SetDirty();
            animating = false;
            Object.SetActive(false);
        });
    }

    public void HideImmediately()
    {
        animating = false;
        Tweens.Kill(Transform);
        Object.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
    }

    void RebuildParent()
    {
        if (Object.Parent?.Get<InterfaceElement>() is { } parent) parent.SetDirty();
    }
}
