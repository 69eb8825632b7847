using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The spin wheel: a spin paid by a video or by the one free spin draws a slot by the authored weights, turns the
/// wheel for three seconds onto it with a tick every sixty degrees, and hands the prize to the reward popup.
/// </summary>
public sealed class SpinPopup : Popup, IDataProvider
{
    /// <summary>The change mask of the "default" filter, which refreshes every bound member.</summary>
    public const int DefaultFilter = 1;

    /// <summary>Degrees between two slots, and between two ticks.</summary>
    public const float SlotDegrees = 60;

    /// <summary>How far from its slot's centre the wheel may come to rest.</summary>
    public const float RestSpread = 25;

    /// <summary>Real seconds the won slot shows lit on the still wheel before the reward popup covers it.</summary>
    public const float PrizeHold = 0.8f;

    static readonly string[] _bindingFilters = ["default", "progress", "upgrade"];

    /// <summary>The slot views in wheel order, as many as the asset has slots.</summary>
    public SpinItem[] items = [];

    /// <summary>The part of the wheel that turns.</summary>
    public Transform? spin;

    /// <summary>The easing of the turn and of the ticks, over 0..1.</summary>
    public Curve curve = new(new Keyframe(0, 0, 3, 3), new Keyframe(1, 1));

    /// <summary>Input is taken; false while the popup appears, a video is asked for or the wheel turns.</summary>
    public bool clickable;

    public SpinItemManager? manager;

    // The turn under way: seconds since it began, its length, the target angle T, the angle of the last tick and the
    // winning slot; the wheel's own angle runs from where it stood to where it comes to rest.
    float time;
    float spinDuration = 3;
    float angle;
    float countAngle;
    int index;
    float fromAngle;
    float toAngle;

    // The slot drawn for the turn under way, from the draw until the slots have been told of it at the stop.
    SpinItemData? drawn;

    // The won slot, from the wheel's stop until its prize is handed to the reward popup.
    SpinItemData? prize;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public bool EnableSpin => Settings.SpinCount.Value > 0 && (Mediation.IsRewardedAvailable || FreeSpin);

    public bool DisableSpin => !EnableSpin;

    public bool FreeSpin => Settings.FreeSpinCount.Value > 0;

    /// <summary>The video button stands where the free spin stood once that is used.</summary>
    public bool VideoSpin => !FreeSpin;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    public void TriggerChanged() => OnDataChangedEvent(this, DefaultFilter, this);

    /// <summary>A spin paid by a video: the counter drops and the wheel turns only once the video has paid.</summary>
    public void Spin()
    {
        if (!clickable || Settings.SpinCount.Value <= 0) return;
        clickable = false;
        Analytics.OnVideoAttempt(Mediation.VideoHandler.Type.Spin);
        if (Mediation.IsRewardedAvailable)
        {
            Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Spin, () =>
            {
                var model = Model;
                model.SpinCount = model.SpinCount - 1;
                DoSpin();
            }, () => clickable = true);
            return;
        }
        var config = GlobalConfig.Instance;
        Utils.ShowSystemAlert(config.noAdsTitle, config.noAdsMessage, "OK", null, null, null);
        clickable = true;
    }

    /// <summary>The one free spin of the installation, which uses up a spin of the counter as well.</summary>
    public void DoFreeSpin()
    {
        if (!clickable || Settings.SpinCount.Value <= 0 || Settings.FreeSpinCount.Value <= 0) return;
        clickable = false;
        var model = Model;
        model.SpinCount = model.SpinCount - 1;
        Settings.FreeSpinCount = Settings.FreeSpinCount - 1;
        // The counter's change was announced while the free spin still stood; the buttons now show it used.
        TriggerChanged();
        DoSpin();
    }

    public override void OnCloseButtonClicked() => Close();

    public override void OnCloseByBackPhysics() => Close();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        clickable = false;
        var model = Model;
        model.OnChanged += TriggerChanged;
        var slots = Math.Min(model.Length, items.Length);
        if (model.Length != items.Length)
            Logger.Error<SpinPopup>("The wheel shows {0} slots and the asset has {1}", items.Length, model.Length);
        for (var i = 0; i < slots; i++)
        {
            var slot = model[i]!;
            items[i].Data = slot;
            slot.SetBonusValue();
            items[i].Lit = false;
            items[i].TriggerChanged();
        }
        TriggerChanged();
    }

    protected internal override void OnShown() => clickable = true;

    protected internal override void OnBeginDismiss(bool animated, float duration) => Model.OnChanged -= TriggerChanged;

    // A newer popup that hid the wheel stopped its turn, or the moment its won slot stays lit: the drawn slot wins as
    // the stop would have it when the wheel comes back, and the wheel takes clicks again.
    protected internal override void OnResumed()
    {
        if (drawn is { } turning)
        {
            drawn = null;
            foreach (var item in items) item.OnSpined(turning);
            prize = turning;
        }
        HandOver();
    }

    /// <summary>The wheel's resting angle in degrees, from 0 up to 360.</summary>
    public float WheelAngle => spin is null ? 0 : ((spin.LocalEulerAngles.Z % 360) + 360) % 360;

    /// <summary>The slot the last turn stopped on.</summary>
    public int Index => index;

    /// <summary>
    /// Draws the winner by weight, then turns the wheel eight turns and more onto it, easing out over three seconds;
    /// the prize goes to the reward popup once it stops.
    /// </summary>
    void DoSpin()
    {
        foreach (var item in items) item.Lit = false;
        index = Pick();
        drawn = items[index].Data;
        var u = Dice.Shared.Range(SlotDegrees * index - RestSpread, SlotDegrees * index + RestSpread);
        angle = u - 2880;
        time = 0;
        countAngle = 0;
        spinDuration = 3;
        fromAngle = WheelAngle;
        // The turn towards T, a full turn shorter: always clockwise, and resting at u modulo 360.
        toAngle = u - 2520;
        if (Object.ActiveInHierarchy)
        {
            StartRoutine(Turn());
            return;
        }
        // A video may pay while a newer popup hides the wheel, which then cannot turn: the drawn slot wins as the
        // stop would have it, and its prize is handed over at once rather than lost.
        var winner = drawn;
        drawn = null;
        if (winner is not null)
        {
            foreach (var item in items) item.OnSpined(winner);
            prize = winner;
        }
        HandOver();
        clickable = true;
    }

    int Pick()
    {
        var total = 0f;
        foreach (var item in items) total += (float)(item.Data?.probability.Value ?? 0);
        var r = Dice.Shared.Range(0, total);
        var sum = 0f;
        for (var i = 0; i < items.Length; i++)
        {
            sum += (float)(items[i].Data?.probability.Value ?? 0);
            if (sum >= r) return i;
        }
        return 0;
    }

    IEnumerator<Wait> Turn()
    {
        while (time < spinDuration)
        {
            yield return Wait.Frame;
            time = MathF.Min(spinDuration, time + World.Current.Time.UnscaledDelta);
            var eased = curve.Evaluate(time / spinDuration);
            if (spin is not null) spin.LocalRotation = Rotations.Euler(new Vector3(0, 0, fromAngle + (toAngle - fromAngle) * eased));
            var a = eased * angle;
            if (a - countAngle > -SlotDegrees) continue;
            countAngle = a;
            SoundManager.Instance?.PlaySpinSound();
        }
        // The reward popup hides the wheel, so the won slot stays lit on the still wheel for a moment before it comes.
        var winner = items[index].Data;
        drawn = null;
        if (winner is null)
        {
            clickable = true;
            yield break;
        }
        foreach (var item in items) item.OnSpined(winner);
        items[index].Lit = true;
        prize = winner;
        yield return Wait.ForReal(PrizeHold);
        HandOver();
    }

    void HandOver()
    {
        if (prize is not { } winner) return;
        prize = null;
        RewardPopup.Show(winner.Type == SpinItemData.SpinItemType.Diamond ? RewardType.Diamond : RewardType.Gold,
            winner.BonusValue);
        if (winner is SpinItemJackpotData jackpot)
        {
            jackpot.OnReceivedBonus();
            items[index].TriggerChanged();
        }
        clickable = true;
    }

    // A game that ends while the wheel turns or the won slot is lit would lose a spin already paid for: the drawn
    // slot wins as the stop would have it, and its prize is granted at once.
    protected override void OnQuit()
    {
        if (drawn is { } turning)
        {
            drawn = null;
            foreach (var item in items) item.OnSpined(turning);
            prize = turning;
        }
        if (prize is not { } winner) return;
        prize = null;
        if (winner.Type == SpinItemData.SpinItemType.Diamond) Settings.AddDiamond(winner.BonusValue);
        else Settings.AddGold(winner.BonusValue);
        if (winner is SpinItemJackpotData jackpot) jackpot.OnReceivedBonus();
        if (World.Current.Paused) LifecycleHelper.SaveAllData();
    }

    SpinItemManager Model => manager ??= SpinItemManager.Instance;

    void Close()
    {
        if (!clickable) return;
        clickable = false;
        Mediation.TriggerInterstitialLevel(Settings.Level.Value, () => Dismiss(false, 0.2f), () => Dismiss(true, 0.2f));
    }
}
