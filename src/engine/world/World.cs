namespace Mirrowfen.Engine;

/// <summary>
/// One running game: its scenes, time, input, assets and systems, advanced one frame at a time by
/// <see cref="Step"/>, the same with or without a window. A process holds one world at a time.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;
    readonly List<IFrameSystem> systems = [];
    Preferences? preferences;

    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        current?.Dispose();
        current = this;
        Dice = new Dice(Options.Seed);
        Dice.Shared = Dice;
        Screen = new Screen(Options.ScreenSize, Options.Density);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneSet();
    }

    /// <summary>The running world.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => current is not null;

    public WorldOptions Options { get; }

    public FrameTime Time { get; } = new();

    public IClock Clock => Options.Clock;

    public Dice Dice { get; }

    public Screen Screen { get; }

    public Input Input { get; } = new();

    public Assets Assets { get; } = new();

    public SceneSet Scenes { get; }

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; }

    public HostSettings Host { get; } = new();

    /// <summary>Pictures asked of the frames that the host draws.</summary>
    public Readbacks Readbacks { get; } = new();

    /// <summary>The player's preferences in the data folder, or in memory only without one; read on first use.</summary>
    public Preferences Preferences => preferences ??= new Preferences(Options.DataFolder, Options.Clock);

    /// <summary>True while the application is paused (minimised, or in the background on a phone).</summary>
    public bool Paused { get; private set; }

    /// <summary>True once <see cref="Quit"/> has run; the host ends its loop.</summary>
    public bool Quitting { get; private set; }

    /// <summary>Adds a system and returns it; a system of the same type is replaced.</summary>
    public T AddSystem<T>(T system) where T : IFrameSystem
    {
        systems.RemoveAll(s => s.GetType() == typeof(T));
        systems.Add(system);
        return system;
    }

    /// <summary>The system of that type, or none.</summary>
    public T? System<T>() where T : class, IFrameSystem
    {
        foreach (var system in systems)
        {
            if (system is T match) return match;
        }
        return null;
    }

    /// <summary>Plays one frame that lasted realSeconds.</summary>
    public void Step(double realSeconds)
    {
        Time.Advance(realSeconds);
        Scenes.ActivatePending();
        Input.BeginFrame();
        Tick(FramePhase.Input);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.Step(endOfFrame: false);
        Tick(FramePhase.Update);
        Lifecycle.RunLateUpdates();
        Tick(FramePhase.Late);
        Routines.Step(endOfFrame: true);
        Lifecycle.RunDestroys();
    }

    /// <summary>Pauses or resumes the application; every live component hears of it.</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        Lifecycle.Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>
    /// Pauses or resumes the game while the host goes on playing frames, as a phone pauses a game under another
    /// program's full-screen view: every live component hears of it, and Paused stays as the window has it.
    /// </summary>
    public void SignalPause(bool paused) => Lifecycle.Broadcast(paused ? Hook.Pause : Hook.Resume);

    /// <summary>Tells every live component that the application quits, once.</summary>
    public void Quit()
    {
        if (Quitting) return;
        Quitting = true;
        Lifecycle.Broadcast(Hook.Quit);
    }

    void Tick(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase != phase) continue;
            try
            {
                systems[i].Tick(this);
            }
            catch (Exception e) when (!Options.Strict)
            {
                Log.Error($"{systems[i].GetType().Name} failed: {e}");
            }
        }
    }

    public void Dispose()
    {
        // Some systems hold memory outside the managed heap: the physics libraries' worlds.
        foreach (var system in systems) (system as IDisposable)?.Dispose();
        if (current == this) current = null;
    }
}
