namespace vurn.pooling;

/// <summary>A component of a pooled copy that hears when the copy is given back.</summary>
public interface IDespawnHandler
{
    void OnDespawn();
}
