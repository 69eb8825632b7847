namespace Mirrowfen.Game;

/// <summary>A scene object that answers a tap whose ray hits its collider: a sleeping worker, the giant, a chest.</summary>
public abstract class TapableBehaviour : Component
{
    /// <summary>Called once for a press and release outside the interface whose release ray hit this object first.</summary>
    public abstract void OnTapped();
}
