namespace vurn.pooling;

/// <summary>A component without behaviour, kept so that scenes may mark an object beside the pool with it.</summary>
public sealed class PoolingMasterStatistic : Component;
