namespace Mirrowfen.Game;

/// <summary>
/// Asks once for the player's agreement to the privacy terms: the agree button stores the answer and reports it, and
/// only works while the agreement switch is on. Nothing else closes it, so the launcher is never left waiting.
/// </summary>
public sealed class GdprPopup : Popup, IDataProvider
{
    public const string ConsenseKey = "__vt_consense_state__";

    /// <summary>The privacy-policy page.</summary>
    public const string URL = "https://mirrowfen.example/privacy";

    const int AllFilters = 255;

    static readonly string[] filters = ["default"];

    Action<bool>? onConsenseChanged;
    bool aggreed = true;

    /// <summary>The agreement switch; it shows <see cref="Agreed"/> and sets it.</summary>
    public Toggle? agreement;

    /// <summary>The agree button; it takes presses only while the switch is on.</summary>
    public Button? agreeButton;

    /// <summary>The policy link.</summary>
    public Button? policyLink;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    /// <summary>0 while the terms are unanswered, 1 once agreed; any other value counts as answered.</summary>
    public static int ConsenseState
    {
        get => World.Current.Preferences.GetInt(ConsenseKey, 0);
        set
        {
            World.Current.Preferences.SetInt(ConsenseKey, value);
            World.Current.Preferences.Save();
        }
    }

    public static bool ShouldShowGdpr => ConsenseState == 0;

    public bool Agreed
    {
        get => aggreed;
        set
        {
            aggreed = value;
            ShowAgreement();
            OnDataChangedEvent?.Invoke(this, AllFilters, this);
        }
    }

    public bool Consented => aggreed;

    public IReadOnlyList<string> BindingFilters => filters;

    public Type? GetDataType() => typeof(GdprPopup);

    public object? GetData() => this;

    /// <summary>Stores the agreement before anyone hears of it, reports it once and closes the popup.</summary>
    public void OnAgreed()
    {
        // Pressed with the switch off, the button is only greyed; a click must not agree for the player.
        if (!aggreed) return;
        ConsenseState = 1;
        var callback = onConsenseChanged;
        onConsenseChanged = null;
        callback?.Invoke(ConsenseState == 1);
        Dismiss(false, 0.2f);
    }

    public void OnLinked()
    {
        if (Utils.PageOpener is { } open) open(URL);
        else Logger.Log<GdprPopup>("No browser to open {0}", URL);
    }

    // Closing without an answer would leave the launcher waiting for ever.
    public override void OnCloseButtonClicked() { }

    public override void OnCloseByBackPhysics() { }

    protected override void OnCreated()
    {
        if (agreement is not null) agreement.Changed += on => Agreed = on;
        if (agreeButton is not null) agreeButton.Clicked += OnAgreed;
        if (policyLink is not null) policyLink.Clicked += OnLinked;
        ShowAgreement();
    }

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        onConsenseChanged = data as Action<bool>;
        ShowAgreement();
    }

    void ShowAgreement()
    {
        agreement?.SetWithoutNotify(aggreed);
        if (agreeButton is not null) agreeButton.Interactable = aggreed;
    }
}
