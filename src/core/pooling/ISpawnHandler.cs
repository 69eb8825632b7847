namespace vurn.pooling;

/// <summary>A component of a pooled copy that hears when the copy is handed out.</summary>
public interface ISpawnHandler
{
    void OnSpawn();
}
