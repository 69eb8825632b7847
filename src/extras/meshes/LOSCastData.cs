namespace OrvanExtra;

/// <summary>The result of casting a cone: the eye, its axes, the cone as configured and its rays in sweep order.</summary>
public sealed class LOSCastData
{
    public Vector3 position;
    public Vector3 direction;
    public Vector3 up;
    /// <summary>As configured, before any shortening of the rays.</summary>
    public LOSCaster.ConeData coneData = new();
    public LOSLine[] lines = [];
}
