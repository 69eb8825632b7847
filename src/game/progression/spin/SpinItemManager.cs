using System.Globalization;
using Newtonsoft.Json;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The spin wheel's authored asset and its counters: the slots in wheel order, the spins left, filled up again once
/// the refill interval has passed on the wall clock, and a routine that looks at that interval twice a second.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpinItemManager
{
    public const string Path = "Spin/SpinItemManager";

    /// <summary>Seconds of game time between two looks at the refill interval.</summary>
    public const float CheckSeconds = 0.5f;

    static readonly PerWorld<SpinItemManager?> instance = new(() => null);

    /// <summary>Seconds after the last refill at which the spins are filled up again.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredDouble resetSpinInterval;

    /// <summary>The spins after a refill.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredInt defaultSpinCount;

    /// <summary>The slots in wheel order.</summary>
    [JsonProperty(Required = Required.Always, ItemConverterType = typeof(SpinItemDataConverter))]
    public SpinItemData[] datas = [];

    RoutineHandle? countdown;

    /// <summary>Raised after each refill check and each change of the spins left.</summary>
    public event Action OnChanged = delegate { };

    /// <summary>
    /// The asset, loaded on first use: the load fills up the spins when they are due, starts the routine, and lets the
    /// reminders know when the next refill comes.
    /// </summary>
    public static SpinItemManager Instance
    {
        get
        {
            if (instance.Value is { } held) return held;
            var loaded = instance.Value = World.Current.Assets.Require<SpinItemManager>(Path);
            loaded.TryResetSpin();
            loaded.CountDown();
            NotificationHelper.SpinRefillRemaining = () => loaded.RemainTime;
            return loaded;
        }
    }

    /// <summary>The slot at the index; none, with an error, for an index off the wheel.</summary>
    public SpinItemData? this[int i]
    {
        get
        {
            if (i >= 0 && i < datas.Length) return datas[i];
            Logger.Error<SpinItemManager>("No slot {0} on a wheel of {1}", i, datas.Length);
            return null;
        }
    }

    public int Length => datas.Length;

    /// <summary>Seconds until the next refill; below 0 once it is due.</summary>
    public double RemainTime => Settings.LastTimeResetSpin + resetSpinInterval.Value - TimeUtils.CurrentSeconds;

    /// <summary>The spins left; a write that changes them is announced.</summary>
    public SecuredInt SpinCount
    {
        get => Settings.SpinCount;
        set
        {
            if (value == Settings.SpinCount) return;
            Settings.SpinCount = value;
            OnChanged();
        }
    }

    /// <summary>"Remain: 2/3" while spins are left, else the time until the next refill.</summary>
    public string SpintCountString
    {
        get
        {
            var left = SpinCount.Value;
            if (left > 0)
                return string.Format(CultureInfo.InvariantCulture, "{2}: {0}/{1}", left, defaultSpinCount.Value, "Remain");
            // A refill already due is at most one look away; the counter shows zero meanwhile, not a negative time.
            return "Next Spin: " + TimeUtils.FormatTimeSpan(Math.Max(0, RemainTime));
        }
    }

    /// <summary>Fills the spins up to the authored count once the interval has passed, and announces the state.</summary>
    public void TryResetSpin()
    {
        if (RemainTime < 0)
        {
            Settings.SpinCount = defaultSpinCount;
            Settings.LastTimeResetSpin = TimeUtils.CurrentSeconds;
        }
        OnChanged();
    }

    /// <summary>Starts the refresh routine on the game-wide executor, once, when there is one.</summary>
    public void CountDown()
    {
        if (countdown is not null || Executor.Instance is not { } host) return;
        countdown = host.StartRoutine(DoUpdate());
    }

    /// <summary>Twice a second of game time: fills the spins up when they are due, then announces the state.</summary>
    public IEnumerator<Wait> DoUpdate()
    {
        while (true)
        {
            yield return Wait.For(CheckSeconds);
            if (RemainTime < 0) TryResetSpin();
            OnChanged();
        }
    }
}
