using Vantric;

namespace Mirrowfen.Game;

/// <summary>The game screen's shop button: hidden until the player reaches the shop's level, then it opens the shop.</summary>
public sealed class ShopButton : Component
{
    /// <summary>The button's image; by default the one on the same object.</summary>
    public Image? image;

    /// <summary>A picture drawn over the image, hidden and shown with it.</summary>
    public Image? icon;

    EventDispatcher.Handler? onLevelChanged;

    /// <summary>Bound to the button.</summary>
    public void OpenShop() => PopupController.Instance?.ShowShopPopup();

    protected override void OnEnable()
    {
        image ??= Get<Image>();
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, onLevelChanged ??= OnLevelChanged, 0);
        Show(false);
        CheckLevel();
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, onLevelChanged ??= OnLevelChanged);

    void OnLevelChanged(EventType key, object? data) => CheckLevel();

    // It never hides the image again: a level does not fall below the shop's.
    void CheckLevel()
    {
        if (Settings.Level.Value >= Constants.LevelShowShop) Show(true);
    }

    void Show(bool shown)
    {
        if (image is not null) image.Enabled = shown;
        if (icon is not null) icon.Enabled = shown;
    }
}
