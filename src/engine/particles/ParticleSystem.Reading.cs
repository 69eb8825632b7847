namespace Mirrowfen.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Copies out the live particle at an index below <see cref="Count"/>; those emitted in the last frame come last.
    /// False when there is none there.
    /// </summary>
    public bool GetParticle(int index, out Particle particle)
    {
        if (index < 0 || index >= Count)
        {
            particle = default;
            return false;
        }
        particle = particles[index];
        return true;
    }
}
