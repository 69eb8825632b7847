namespace vurn.pooling;

/// <summary>Gives its copy back to the pool a fixed time after each spawn.</summary>
public class DespawnTimer : Component, ISpawnHandler
{
    public float delayForDespawn = 1;

    public virtual void OnSpawn() => this.Despawn(delayForDespawn);
}
