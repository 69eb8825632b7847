using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// The remote A/B configuration: fetches the document when asked, enrols the user in one of its panels or in none,
/// keeps the last document and the enrolment in the preferences, and answers the configuration in force.
/// </summary>
public sealed partial class PelmAbTestController
{
    public const string JsonKey = "_pelm_json_";
    public const string TimeStampKey = "_pelm_config_ts_";
    public const string StateKey = "_ab_state_";
    public const string PanelKey = "_ab_panel_";
    public const string LastPanelKey = "_last_ab_panel_";
    public const string EnrolledTimeKey = "_ab_enrolled_ts_";

    const string Tag = "PelmAbTestController: ";

    static readonly PerWorld<PelmAbTestController> instance = new(() => new PelmAbTestController());

    bool fetching;

    PelmAbTestController()
    {
        var state = (UserABState)Prefs.GetInt(StateKey, 0);
        State = Enum.IsDefined(state) ? state : UserABState.New;
        PanelID = NoneIfEmpty(Prefs.GetString(PanelKey, ""));
        LastPanelID = NoneIfEmpty(Prefs.GetString(LastPanelKey, ""));
        EnrolledTime = ReadSeconds(EnrolledTimeKey);
        Document = Cached();
        Log.InfoFormat(Tag + "Cached settings loaded. State={0}, PanelID={1}", State, PanelID);
    }

    /// <summary>The controller of this game; its first use reads the kept document and enrolment back.</summary>
    public static PelmAbTestController Instance => instance.Value;

    public UserABState State { get; private set; }

    /// <summary>The panel the user is in; none outside a panel.</summary>
    public string? PanelID { get; private set; }

    /// <summary>The panel the user was last enrolled in, kept when that panel is removed.</summary>
    public string? LastPanelID { get; private set; }

    /// <summary>When the user was enrolled, in game-clock seconds; 0 before.</summary>
    public double EnrolledTime { get; private set; }

    /// <summary>The last document applied; none before the first.</summary>
    public PelmJson? Document { get; private set; }

    public bool IsFetching => fetching;

    /// <summary>
    /// The panel's overrides over the document's defaults while the user is in a panel; else the last document's
    /// defaults; else the built-in configuration.
    /// </summary>
    public AbstractConfiguration EffectiveConfiguration
    {
        get
        {
            if (Document is not { } document) return new DefaultConfiguration();
            if (State == UserABState.InPanel && document.FindAbPanel(PanelID) is { } panel)
                return panel.GetOverrides(document.DefaultValues);
            return document.DefaultValues;
        }
    }

    static Preferences Prefs => World.Current.Preferences;

    /// <summary>
    /// Fetches and applies the document, then tells <paramref name="onComplete"/> whether it was applied. While the
    /// client is switched off, or another fetch runs, nothing is fetched and the answer is false.
    /// </summary>
    public void Fetch(Action<bool>? onComplete)
    {
        if (fetching)
        {
            Log.Error(Tag + "A fetch is in progress. Please wait...");
            onComplete?.Invoke(false);
            return;
        }
        var settings = AbTestSettings.Current;
        if (!settings.Enabled)
        {
            Log.Info(Tag + "Switched off, nothing is fetched");
            onComplete?.Invoke(false);
            return;
        }
        fetching = true;
        PelmConfigurationProvider.Fetch(settings.TimeoutSeconds, (text, ok) =>
        {
            fetching = false;
            var applied = OnFetched(text, ok);
            onComplete?.Invoke(applied);
        });
    }

    bool OnFetched(string? text, bool ok)
    {
        if (!ok)
        {
            Log.Error(Tag + "Failed to fetch JSON");
            return false;
        }
        var now = TimeUtils.CurrentSeconds;
        if (PelmJson.Parse(text, now) is not { } document)
        {
            Log.Error(Tag + "Invalid JSON");
            return false;
        }
        Prefs.SetString(JsonKey, CryptoUtils.Base64Encode(text!));
        WriteSeconds(TimeStampKey, now);
        Document = document;
        Apply(document, now);
        Prefs.Save();
        return true;
    }

    void Apply(PelmJson document, double now)
    {
        switch (State)
        {
            case UserABState.New when document.Panels.Count == 0:
                Log.Info("No AB test");
                SetState(UserABState.NotEnrolled);
                break;
            case UserABState.New when Dice.Shared.NextDouble() < document.TestUsers / 100.0:
                Enrol(document.Panels[Dice.Shared.Range(0, document.Panels.Count)], now);
                break;
            case UserABState.New:
                Log.Info("User NOT enrolled");
                SetState(UserABState.NotEnrolled);
                break;
            case UserABState.InPanel when document.FindAbPanel(PanelID) is not null:
                Log.Info("Update new settings for Panel " + PanelID);
                break;
            case UserABState.InPanel:
                Log.Info("Panel " + PanelID + " removed from settings. Fallback to default");
                PanelID = null;
                Prefs.DeleteKey(PanelKey);
                SetState(UserABState.PanelRemoved);
                break;
            default:
                Log.InfoFormat("Do nothing because user state is ({0})", State);
                break;
        }
    }

    void Enrol(ABPanel panel, double now)
    {
        PanelID = LastPanelID = panel.ID;
        EnrolledTime = now;
        Prefs.SetString(PanelKey, panel.ID!);
        Prefs.SetString(LastPanelKey, panel.ID!);
        WriteSeconds(EnrolledTimeKey, now);
        SetState(UserABState.InPanel);
        Log.Info("User enrolled to panel " + panel.ID);
    }

    void SetState(UserABState state)
    {
        State = state;
        Prefs.SetInt(StateKey, (int)state);
    }

    // A kept document that no longer reads is dropped, as if none had been fetched.
    static PelmJson? Cached()
    {
        var kept = Prefs.GetString(JsonKey, "");
        if (kept.Length == 0) return null;
        try
        {
            return PelmJson.Parse(CryptoUtils.Base64Decode(kept), ReadSeconds(TimeStampKey));
        }
        catch (FormatException)
        {
            Log.Error(Tag + "Invalid JSON");
            return null;
        }
    }

    // Seconds since 1970 need a double's precision, which a stored float lacks.
    static void WriteSeconds(string key, double seconds) =>
        Prefs.SetString(key, seconds.ToString("R", CultureInfo.InvariantCulture));

    static double ReadSeconds(string key) =>
        double.TryParse(Prefs.GetString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 0;

    static string? NoneIfEmpty(string text) => text.Length == 0 ? null : text;
}
