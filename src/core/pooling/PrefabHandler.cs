namespace vurn.pooling;

/// <summary>Carried by every pooled copy: names the template it came from and runs its delayed despawn.</summary>
public class PrefabHandler : Component, IDespawnHandler
{
    public Template? Prefab { get; set; }

    /// <summary>True while the copy waits in its pool's idle list.</summary>
    public bool IsIdle { get; internal set; }

    /// <summary>Cancels a pending delayed despawn.</summary>
    public virtual void OnDespawn() => StopAllRoutines();

    /// <summary>Gives the copy back after delaySeconds of game time; at once when the copy is inactive and cannot wait.</summary>
    public void Despawn(float delaySeconds)
    {
        if (IsActiveAndEnabled) StartRoutine(DespawnLater(delaySeconds));
        else PoolingMaster.Despawn(Object);
    }

    public void DestroyByPoolingMaster() => Object.Destroy();

    IEnumerator<Wait> DespawnLater(float delaySeconds)
    {
        yield return Wait.For(delaySeconds);
        PoolingMaster.Despawn(Object);
    }
}
