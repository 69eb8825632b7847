using System.Globalization;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The build's version and mode, the year, the time played and the videos and interstitials watched; its texts take
/// their values when the popup is shown and keep them while it stays open.
/// </summary>
public sealed class GameInfoPopup : Popup, IDataProvider
{
    static readonly string[] _bindingFilters = ["default"];

    // Never raised: the texts bind once, as the popup shows.
    Action<IDataProvider, int, object?>? onDataChanged;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent
    {
        add => onDataChanged += value;
        remove => onDataChanged -= value;
    }

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    /// <summary>The year of the local date now.</summary>
    public int Year => World.Current.Clock.Now.Year;

    public string Mode => Settings.IsDebugMode ? "Test" : "Live";

    /// <summary>The version name, a hyphen, the version code and the mode in parentheses.</summary>
    public string Version => string.Format(CultureInfo.InvariantCulture, "{0}-{1} ({2})", Utils.GetAppVersionName(),
        Utils.GetAppVersionCode(), Mode);

    public TimeSpan TimePlayed => TimeSpan.FromSeconds(Analytics.TimePlayedSeconds);

    public int Videos => Mediation.WatchVideoCount;

    public int Interstitials => Mediation.WatchInterstitialCount;

    /// <summary>Opens the advertisement debug popup over this one, which pauses.</summary>
    public void ShowMediationPopup() => Mediation.ShowDebugger();

    public object? GetData() => this;

    public Type GetDataType() => GetType();
}
