namespace vurn.pooling;

/// <summary>Starts the pool over from its authored settings when its object is created, then removes the object.</summary>
public sealed class PoolingMasterLoader : Component
{
    public PoolingMasterSetting? setting;

    protected override void OnCreated()
    {
        PoolingMaster.Init(setting, true);
        Object.Destroy();
    }
}
