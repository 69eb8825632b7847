using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The main screen's ornament button: it opens the current location's ornament list, and offers its badge (an
/// ornament can be taken now) and its done label (every ornament is taken) to the binders that read it.
/// </summary>
public sealed class OrnamentButton : Component, IDataProvider
{
    static readonly string[] _bindingFilters = ["default", "progress", "upgrade"];

    // Its binders re-read on the game's events; the button itself has nothing to announce.
    public event Action<IDataProvider, int, object?>? OnDataChangedEvent { add { } remove { } }

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    static IEnumerable<OrnamentData> Ornaments => LocationManager.Instance.CurrentLocation?.SortedOrnaments ?? [];

    public bool HasOrnamentAvailable => Ornaments.Any(o => !o.Unlocked && o.Ready && (o.IsFree || o.cost <= Settings.Gold));

    public bool DoneAllOrnament => Ornaments.All(o => o.Unlocked);

    public bool ShowBadge => HasOrnamentAvailable;

    public bool ShowDoneLabel => DoneAllOrnament;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    /// <summary>Bound to the button.</summary>
    public void OpenOrnamentPopup() => PopupController.Instance?.ShowOrnamentPopup();
}
