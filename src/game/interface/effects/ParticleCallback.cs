using vurn.pooling;

namespace Mirrowfen.Game;

/// <summary>Gives its object back to the pool, or destroys it, once the particle system on it has stopped.</summary>
public sealed partial class ParticleCallback : Component
{
    /// <summary>What happens to the object when its particles are done.</summary>
    public ParticleCallbackMethod callbackMethod;

    ParticleSystem? system;

    protected override void OnEnable()
    {
        system = Get<ParticleSystem>();
        if (system is not null) system.Finished += OnParticleSystemStopped;
    }

    protected override void OnDisable()
    {
        if (system is not null) system.Finished -= OnParticleSystemStopped;
        system = null;
    }

    void OnParticleSystemStopped()
    {
        switch (callbackMethod)
        {
            case ParticleCallbackMethod.Despawn:
                PoolingMaster.Despawn(Object);
                break;
            case ParticleCallbackMethod.Destroy:
                Object.Destroy();
                break;
        }
    }
}
