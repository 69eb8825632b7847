namespace OrvanExtra;

/// <summary>Wraps one particle system, calling back when it has completed, when it has stopped, or for new particles.</summary>
public class ParticlesWrapper : Component
{
    public ParticleSystem? ps;

    readonly List<ParticleSystem> family = [];

    public void Play() => ps?.Play();

    /// <summary>Calls action once the system and its children have no particles left and emit no more.</summary>
    public void OnComplete(Action<ParticleSystem>? action) => StartRoutine(WaitThen(() => !Any(p => p.IsAlive), action));

    /// <summary>Calls action once the system and its children have stopped emitting.</summary>
    public void OnStop(Action<ParticleSystem>? action) => StartRoutine(WaitThen(() => !Any(p => p.IsPlaying), action));

    /// <summary>
    /// Calls action with each particle born while the system emits, at most one a frame: particles born together in
    /// one frame are reported as one.
    /// </summary>
    public void OnEmit(Action<ParticleSystem, Particle>? action) => StartRoutine(Emitted(action));

    IEnumerator<Wait> WaitThen(Func<bool> done, Action<ParticleSystem>? action)
    {
        var watched = ps;
        while (!done()) yield return Wait.Frame;
        if (watched is not null) action?.Invoke(watched);
    }

    IEnumerator<Wait> Emitted(Action<ParticleSystem, Particle>? action)
    {
        var system = ps;
        if (system is null || action is null) yield break;
        while (!system.IsDestroyed && !system.IsPlaying) yield return Wait.Frame;
        Particle last = default;
        var lastCount = system.Count;
        while (!system.IsDestroyed && system.IsPlaying)
        {
            var n = system.Count;
            if (system.GetParticle(n - 1, out var particle) && n != lastCount && Hash(particle) != Hash(last)
                && particle.Lifetime - particle.Age >= particle.Lifetime - World.Current.Time.Delta)
            {
                action(system, particle);
                last = particle;
            }
            lastCount = n;
            yield return Wait.Frame;
        }
    }

    /// <summary>True when the condition holds for the system or any live system below it; a missing system holds none.</summary>
    bool Any(Func<ParticleSystem, bool> condition)
    {
        if (ps is null || ps.IsDestroyed) return false;
        ps.Object.GetAllInChildren(family, includeInactive: true);
        foreach (var system in family)
        {
            if (!system.IsDestroyed && condition(system)) return true;
        }
        return false;
    }

    static int Hash(in Particle p) => HashCode.Combine(p.Position, p.Velocity, p.Age, p.Lifetime, p.Size, p.Color);
}
