namespace Mirrowfen.Game;

public sealed partial class ParticleCallback
{
    /// <summary>What a particle object does once its particles are done.</summary>
    public enum ParticleCallbackMethod
    {
        None = 0,
        Destroy = 1,
        Despawn = 2,
    }
}
