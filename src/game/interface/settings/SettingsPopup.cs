using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The player's switches for sound effects, music and vibration, each acting at once and kept in the player's
/// preferences, with a link to the maker's page and the way to the game's information.
/// </summary>
public sealed class SettingsPopup : Popup, IDataProvider
{
    public const string MakerAccount = "tarvoss";

    static readonly string[] _bindingFilters = ["default"];

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public bool SfxEnabled => Settings.SfxEnabled;

    public bool MusicEnabled => Settings.MusicEnabled;

    public bool VibrateEnabled => Settings.VibrateEnabled;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    public void ToggleSfx()
    {
        Settings.SfxEnabled = !Settings.SfxEnabled;
        Changed();
        SoundManager.Instance?.ToggleOnOff();
    }

    /// <summary>The music and the birds follow this switch.</summary>
    public void ToggleMusic()
    {
        Settings.MusicEnabled = !Settings.MusicEnabled;
        Changed();
        SoundManager.Instance?.ToggleOnOff();
    }

    /// <summary>Read at every tap, so the next tap already follows it.</summary>
    public void ToggleVibrate()
    {
        Settings.VibrateEnabled = !Settings.VibrateEnabled;
        Changed();
    }

    /// <summary>Opens the game's information over this popup, which waits below.</summary>
    public void ShowGameInfoPopup() => AbstractPopupController.AnyController?.Show<GameInfoPopup>(true, null, false, true);

    public void OpenInstagram()
    {
        Utils.OpenInstagram(MakerAccount);
        Analytics.OnClickInstagram();
    }

    void Changed() => OnDataChangedEvent(this, this.GetFilters(_bindingFilters), this);
}
