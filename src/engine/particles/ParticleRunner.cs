namespace Mirrowfen.Engine;

/// <summary>Moves every enabled particle system once a frame, late, so that emitters stand where this frame put them.</summary>
public sealed class ParticleRunner : IFrameSystem
{
    readonly RunList<ParticleSystem> systems = new();

    public FramePhase Phase => FramePhase.Late;

    public int Count => systems.Count;

    /// <summary>The world's runner, added on first use.</summary>
    public static ParticleRunner Of(World world) => world.System<ParticleRunner>() ?? world.AddSystem(new ParticleRunner());

    public void Tick(World world)
    {
        var time = world.Time;
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i] is not { } system) continue;
            try
            {
                system.Simulate(system.RealTime ? time.UnscaledDelta : time.Delta);
            }
            catch (Exception e) when (!world.Options.Strict)
            {
                Log.Error($"The particle system on {system.Object.Path} failed: {e}", system);
            }
        }
        systems.Compact();
    }

    internal void Add(ParticleSystem system) => systems.Add(system);

    internal void Remove(ParticleSystem system) => systems.Remove(system);
}
