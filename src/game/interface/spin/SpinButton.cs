using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The main screen's button to the spin wheel: shown from level 5, with a badge while a spin can be played and the
/// counter's text, both refreshed by every tick of the spin model.
/// </summary>
public sealed class SpinButton : Component, IDataProvider
{
    /// <summary>The player level above which the wheel is offered.</summary>
    public const int LevelAbove = 4;

    const int DefaultFilter = 1;

    static readonly string[] _bindingFilters = ["default", "progress", "upgrade"];

    /// <summary>The spin model, for the bound counter text.</summary>
    public SpinItemManager? manager;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public new bool Enabled => Settings.Level.Value > LevelAbove;

    /// <summary>A spin is left and can be paid: a video is ready, or the free spin is still there.</summary>
    public bool Notify => Settings.SpinCount.Value > 0 && (Mediation.IsRewardedAvailable || FreeSpin);

    public bool FreeSpin => Settings.FreeSpinCount.Value > 0;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    public void TriggerChanged() => OnDataChangedEvent(this, DefaultFilter, this);

    public void OnClicked() => PopupController.Instance?.ShowSpinPopup();

    protected override void OnCreated()
    {
        manager = SpinItemManager.Instance;
        manager.OnChanged += TriggerChanged;
    }

    protected override void OnDestroyed()
    {
        if (manager is not null) manager.OnChanged -= TriggerChanged;
    }
}
