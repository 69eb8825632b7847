namespace OrvanExtra;

/// <summary>Raises authored events when a 3D collider of its object starts, keeps and stops touching another.</summary>
public sealed class EventCatcherCollision : Component, ICollisionListener
{
    public CollisionEvent onCollisionEnter = new();
    public CollisionEvent onCollisionStay = new();
    public CollisionEvent onCollisionExit = new();

    public void OnCollisionEnter(Collision collision) => onCollisionEnter.Invoke(collision);

    public void OnCollisionStay(Collision collision) => onCollisionStay.Invoke(collision);

    public void OnCollisionExit(Collision collision) => onCollisionExit.Invoke(collision);

    /// <summary>An authored event of a 3D touch.</summary>
    public sealed class CollisionEvent : SceneEvent<Collision>;
}
