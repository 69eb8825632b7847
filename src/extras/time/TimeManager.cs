namespace OrvanExtra;

/// <summary>A stack of time-scale requests (slow motion, pauses, speed-ups) that sets the time scale and physics step.</summary>
public static partial class TimeManager
{
    public const string nullIdentifier = "....timemanager.null.identifier....";

    const string Prefix = "TimeManager";

    static readonly PerWorld<List<TimeEntry>> entries = new(() => []);
    static readonly PerWorld<float> physicsRate = new(() => 1 / World.Current.Time.FixedDelta);
    static readonly PerWorld<DummyBehaviour?> host = new(() => null);

    /// <summary>The requests in the order they were made, oldest first.</summary>
    public static IReadOnlyList<TimeEntry> timeEntries => entries.Value;

    /// <summary>1 without requests; the newest overriding multiplier when there is one; else the product of all.</summary>
    public static float TimeScale
    {
        get
        {
            var list = entries.Value;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i].overrideMult) return list[i].multiplier;
            }
            var product = 1f;
            foreach (var entry in list) product *= entry.multiplier;
            return product;
        }
    }

    public static TimeEntry Change(float mult, float duration = -1, bool realtime = false, bool overrideMult = false,
        object? identifier = null)
    {
        if (mult == 0 && !realtime)
            SuperLog.Log("Stupid time x0 and not realtime", null, Prefix, new Color(1, 0, 0), static (l, c) => Log.Error(l, c));
        var entry = new TimeEntry
        {
            multiplier = mult,
            duration = duration,
            realtime = realtime,
            overrideMult = overrideMult,
            identifier = identifier ?? nullIdentifier,
        };
        AddTimeEntry(entry);
        return entry;
    }

    /// <summary>The requests made with this identifier, the very object or an equal one; none stands for the null one.</summary>
    public static List<TimeEntry> FindTimeEntries(object? identifier = null)
    {
        var key = identifier ?? nullIdentifier;
        return entries.Value.FindAll(e => ReferenceEquals(e.identifier, key) || Equals(e.identifier, key));
    }

    public static void RemoveTimeEntries(object? identifier = null) => RemoveTimeEntry([.. FindTimeEntries(identifier)]);

    public static void AddTimeEntry(params TimeEntry[] added)
    {
        var list = entries.Value;
        foreach (var entry in added)
        {
            if (entry.duration < 0) entry.duration = -1;
            entry.identifier ??= nullIdentifier;
            list.Add(entry);
            if (entry.duration >= 0) Host().OEWait(entry.duration, entry.realtime, () => RemoveTimeEntry(entry));
        }
        UpdateEngine();
    }

    /// <summary>
    /// Takes the entries out and runs their removal callbacks, then sets the engine once. A callback runs on every request,
    /// so an entry removed by identifier before its timer ends hears of it again when the timer ends.
    /// </summary>
    public static void RemoveTimeEntry(params TimeEntry[] removed)
    {
        var list = entries.Value;
        foreach (var entry in removed)
        {
            list.Remove(entry);
            entry.onRemove?.Invoke();
        }
        UpdateEngine();
    }

    static void UpdateEngine()
    {
        var time = World.Current.Time;
        var rate = physicsRate.Value;
        // The engine takes no negative scale, and a physics step of zero would have physics step for ever; with time
        // stopped there is nothing for physics to step through, so it keeps the unscaled step.
        var scale = MathF.Max(0, TimeScale);
        time.Scale = scale;
        time.FixedDelta = scale > 0 ? scale / rate : 1 / rate;
    }

    static DummyBehaviour Host()
    {
        if (host.Value is { IsDestroyed: false } live) return live;
        var made = DummyBehaviour.Create("TimeManager", "Timer");
        made.Object.KeepAcrossLoads();
        host.Value = made;
        return made;
    }
}
