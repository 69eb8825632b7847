using Vantric;

namespace Mirrowfen.Game;

/// <summary>Keeps the shop button deaf to presses, and its plus mark hidden, until the player reaches the shop's level.</summary>
public sealed class ShopLock : Component
{
    public Image? button;
    public SceneObject? plusObject;

    EventDispatcher.Handler? onLevelChanged;

    public void OnLevelChanged(EventType key, object? data)
    {
        if (Settings.Level.Value < Constants.LevelShowShop) return;
        if (button is not null) button.RaycastTarget = true;
        plusObject?.SetActive(true);
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, onLevelChanged ??= OnLevelChanged, 0);
        if (button is not null) button.RaycastTarget = false;
        plusObject?.SetActive(false);
        OnLevelChanged(EventType.LevelChanged, null);
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, onLevelChanged ??= OnLevelChanged);
}
