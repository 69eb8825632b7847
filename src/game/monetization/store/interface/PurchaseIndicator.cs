using Vantric;

namespace Mirrowfen.Game;

/// <summary>Shows its target from the start of any purchase to its end, and hides it otherwise.</summary>
public sealed class PurchaseIndicator : Component
{
    /// <summary>The busy sign; authored.</summary>
    public SceneObject? target;

    readonly EventDispatcher.Handler onStart;
    readonly EventDispatcher.Handler onFinish;

    public PurchaseIndicator()
    {
        onStart = (_, _) => target?.SetActive(true);
        onFinish = (_, _) => target?.SetActive(false);
    }

    protected override void OnEnable()
    {
        target?.SetActive(false);
        EventDispatcher.Instance.AddListener(EventType.PurchaseStart, onStart, 0);
        EventDispatcher.Instance.AddListener(EventType.PurchaseFinish, onFinish, 0);
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventType.PurchaseStart, onStart);
        EventDispatcher.Instance.RemoveListener(EventType.PurchaseFinish, onFinish);
    }
}
