using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>Shows a won amount of gold or diamonds and hands it out, flying to the header, when it closes.</summary>
public sealed class RewardPopup : Popup, IDataProvider
{
    /// <summary>The change mask of the "default" filter, which refreshes the amount and the containers.</summary>
    public const int DefaultFilter = 1;

    static readonly string[] _bindingFilters = ["default", "progress", "upgrade"];

    /// <summary>The reward on screen, kept until the next one is given.</summary>
    public RewardData data = new();

    // Set from the show until the reward is handed out, so that it is handed out once however the popup goes.
    bool pending;

    // From the first choice until the next show: a second click or back key while the popup closes does nothing.
    bool closing;

    RewardQuitGuard? guard;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public bool ShowGoldContainer => data.type == RewardType.Gold;

    public bool ShowDiamondContainer => data.type == RewardType.Diamond;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    /// <summary>Shows the reward over the popup below, which pauses, and plays the spin's finishing clip.</summary>
    public static void Show(RewardType type, SecuredDouble value)
    {
        var data = new RewardData(type, value);
        if (AbstractPopupController.AnyController is { } controller) controller.Show<RewardPopup>(true, data, false, true);
        else Logger.Error<RewardPopup>("No popup controller to show a reward of {0} {1}", value, type);
        SoundManager.Instance?.PlaySpinFinishSound();
    }

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    public override void OnCloseButtonClicked() => Close();

    public override void OnCloseByBackPhysics() => Close();

    /// <summary>Hands the reward out: it flies from the popup to the header and is the player's when it lands.</summary>
    public void OnClosed()
    {
        if (!pending) return;
        pending = false;
        var amount = data.value;
        var effect = SingletonMono<TopUIEffect>.Current;
        if (data.type == RewardType.Diamond)
        {
            if (effect is not null) effect.SpawnCollectDiamondEffect(Transform.Position, () => Settings.AddDiamond(amount));
            else Settings.AddDiamond(amount);
        }
        else if (effect is not null) effect.AddGoldEffect(Transform.Position, false, amount);
        else Settings.AddGold(amount);
    }

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        closing = false;
        pending = true;
        this.data = data as RewardData ?? new RewardData();
        Guard();
        OnDataChangedEvent(this, DefaultFilter, this);
    }

    // A reward closed some other way, by a newer popup that dismisses the current one say, is handed out all the same.
    protected internal override void OnBeginDismiss(bool animated, float duration)
    {
        closing = true;
        OnClosed();
    }

    // The reward lives only in this popup, and a quit ends it: it is paid at once, with no flight. A quit while
    // paused comes after the pause's save, so it saves again.
    internal void PayOnQuit()
    {
        if (!pending) return;
        pending = false;
        closing = true;
        if (data.type == RewardType.Diamond) Settings.AddDiamond(data.value);
        else Settings.AddGold(data.value);
        if (World.Current.Paused) LifecycleHelper.SaveAllData();
    }

    // The guard hears the quit in this popup's place, on the container, which stays active while the popup is covered.
    void Guard()
    {
        if (guard is { IsDestroyed: false }) return;
        guard = (Object.Parent ?? Object).Add(new RewardQuitGuard { popup = this });
    }

    void Close()
    {
        if (closing) return;
        closing = true;
        Dismiss(true, 0.2f);
        OnClosed();
    }
}
