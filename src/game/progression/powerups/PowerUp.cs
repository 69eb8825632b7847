using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>
/// A timed multiplier: while it runs, its parameter holds its factor instead of its default, until an end time on the
/// game clock has passed. The end time is saved, so a run goes on after a restart for what is left of it.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class PowerUp : IDataPersistent
{
    const float StepSeconds = 0.5f;

    /// <summary>The save key.</summary>
    [JsonProperty(Required = Required.Always)] public string id = "";

    /// <summary>The name in log lines.</summary>
    [JsonProperty(Required = Required.Always)] public string name = "";

    /// <summary>The parameter's value while the power-up is off.</summary>
    [JsonProperty] public SecuredDouble defaultFactor = 1;

    /// <summary>The parameter's value while it runs.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredDouble factor;

    /// <summary>The seconds of one activation.</summary>
    [JsonProperty(Required = Required.Always)] public SecuredDouble duration;

    [JsonProperty(Required = Required.Always)] public ParameterSelector parameter = new();

    RoutineHandle routine;

    // The text of the time left is asked at every half-second step, and it changes once a second.
    long shownSecond = -1;
    string shownText = "";

    /// <summary>Raised on activation, on deactivation and at every half-second step of a run.</summary>
    public event Action<PowerUp> Changed = delegate { };

    /// <summary>The game-clock second at which the run ends; 0 while off.</summary>
    public SecuredDouble EndTime { get; set; }

    public bool Activated { get; protected set; }

    public virtual string Key => id;

    /// <summary>Seconds until the end; negative once it has passed.</summary>
    public SecuredDouble Remaining => EndTime - TimeUtils.CurrentSeconds;

    public string RemainingString
    {
        get
        {
            var seconds = Math.Max(0, Remaining.Value);
            var whole = TimeUtils.SecondsToTicks(seconds) / TimeSpan.TicksPerSecond;
            if (whole != shownSecond) (shownSecond, shownText) = (whole, TimeUtils.FormatTimeSpan(seconds));
            return shownText;
        }
    }

    public SecuredDouble DurationMinutes => duration / 60;

    /// <summary>The factor that a resumed run takes.</summary>
    protected virtual SecuredDouble ResumeFactor => factor;

    /// <summary>The tag of this power-up's log lines: its full type name.</summary>
    protected string Tag => GetType().FullName!;

    /// <summary>Runs for the authored duration, and saves, so that a run paid for survives the app being killed.</summary>
    public void Activate()
    {
        Activate(duration);
        LifecycleHelper.SaveAllData();
    }

    /// <summary>Adds seconds to a run, or starts one that long with the authored factor; then saves.</summary>
    public void ExtendDuration(SecuredDouble seconds)
    {
        if (Activated) EndTime += seconds;
        else Activate(seconds);
        LifecycleHelper.SaveAllData();
    }

    public virtual AbstractPersistentData GetPersistentData() => new Data { endTime = EndTime };

    /// <summary>Takes back a saved end time; the power-up stays off until it resumes.</summary>
    public virtual void BindPersistentData(AbstractPersistentData? record)
    {
        if (record is Data saved) EndTime = saved.endTime;
    }

    /// <summary>Off, with no end time; a step left over from an earlier game scene ends.</summary>
    public virtual void Wakeup()
    {
        routine.Stop();
        Activated = false;
        EndTime = 0;
    }

    /// <summary>Runs for the seconds with the authored factor.</summary>
    public virtual void Activate(SecuredDouble duration) => Activate(duration, factor);

    /// <summary>Runs for the seconds with the factor; a running power-up is not stacked but logged and left alone.</summary>
    public virtual void Activate(SecuredDouble duration, SecuredDouble factor)
    {
        if (Activated)
        {
            Logger.Error(Tag, "PowerUp {0} is activated", name);
            return;
        }
        EndTime = duration + TimeUtils.CurrentSeconds;
        Activated = true;
        ApplyFactor(factor);
        if (Executor.Instance is { } executor) routine = executor.StartRoutine(DoUpdate());
        else Logger.Error(Tag, "No Executor Instance to run {0}", name);
        Changed(this);
    }

    /// <summary>Ends a run and puts the default back; an idle power-up is logged and left alone.</summary>
    public virtual void Deactivate()
    {
        if (!Activated)
        {
            Logger.Error(Tag, "PowerUp {0} is NOT activated", name);
            return;
        }
        EndTime = 0;
        Activated = false;
        ApplyDefault();
        routine.Stop();
        Changed(this);
    }

    /// <summary>After a load: runs again for what is left of a saved run that has not passed.</summary>
    public virtual void Resume()
    {
        var remaining = Remaining;
        if (remaining <= 0 || Activated) return;
        Logger.Log(Tag, "Resuming {0} for {1}", name, remaining.Value);
        Activate(remaining, ResumeFactor);
    }

    /// <summary>A run ends a second from now: a clock set back must not have lengthened it.</summary>
    public void PenaltyForTimeCheat()
    {
        if (!Activated) return;
        Logger.Error<PowerUp>("{0} penalty for time cheat", Tag);
        EndTime = TimeUtils.CurrentSeconds + 1;
    }

    /// <summary>Makes the run end that many seconds from now, starting one with the authored factor when off.</summary>
    public void EnsureRemaining(SecuredDouble remaining)
    {
        if (!Activated) Activate(remaining);
        else EndTime = TimeUtils.CurrentSeconds + remaining;
    }

    /// <summary>Makes the run end that many seconds from now, starting one with the given factor when off.</summary>
    public void EnsureRemaining(SecuredDouble remaining, SecuredDouble factor)
    {
        if (!Activated) Activate(remaining, factor);
        else EndTime = TimeUtils.CurrentSeconds + remaining;
    }

    /// <summary>The factor of the run in progress: the authored one, or the one bought for it.</summary>
    public SecuredDouble RunningFactor => ResumeFactor;

    public override string ToString() => name;

    /// <summary>Puts the running factor into the driven parameters.</summary>
    protected virtual void ApplyFactor(SecuredDouble factor) => SetParameter(parameter, factor);

    /// <summary>Puts the defaults back into the driven parameters.</summary>
    protected virtual void ApplyDefault() => SetParameter(parameter, defaultFactor);

    protected static void SetParameter(ParameterSelector selector, SecuredDouble value)
    {
        if (selector.Parameter is { } target) target.Value = value;
    }

    // The step that ends the run raises the change twice: once from the deactivation and once as every step does.
    IEnumerator<Wait> DoUpdate()
    {
        while (true)
        {
            yield return Wait.For(StepSeconds);
            if (Remaining < 0) Deactivate();
            Changed(this);
        }
    }
}
