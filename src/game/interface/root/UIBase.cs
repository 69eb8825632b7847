using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>The root of an interface layer: one per scene, shown and hidden by activating its object.</summary>
public abstract class UIBase<T> : SingletonMono<T>, IUIBase where T : UIBase<T>
{
    /// <summary>The layer stands apart from the others; authored.</summary>
    public bool separated;

    public virtual bool IsShown() => Object.ActiveSelf;

    public virtual bool IsSeparated() => separated;

    public virtual void Show()
    {
        OnShowing();
        Object.SetActive(true);
        OnShown();
    }

    public virtual void Hide()
    {
        OnHiding();
        Object.SetActive(false);
        OnHidden();
    }

    public virtual void OnShowing() { }

    public virtual void OnShown() { }

    public virtual void OnHiding() { }

    public virtual void OnHidden() { }

    public virtual void OnGameStart() { }

    public virtual void OnGameEnd() { }
}
