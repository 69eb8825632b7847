namespace Mirrowfen.Game;

/// <summary>Holds a masked double to be shown in a chosen unit format while authoring; it does nothing in play.</summary>
public sealed partial class SecuredDoubleUnitViewer : Component
{
    public SecuredDouble value = 1;
    public Unit unitFormat = Unit.aabb;
    public SecuredDouble multi = 1000;
    public long key;
    public double masked;
}
