namespace OrvanExtra;

/// <summary>Raises authored events when a 2D collider of its object starts, keeps and stops touching another.</summary>
public sealed class EventCatcherCollision2D : Component, ICollisionListener2D
{
    public CollisionEvent2D onCollisionEnter2D = new();
    public CollisionEvent2D onCollisionStay2D = new();
    public CollisionEvent2D onCollisionExit2D = new();

    public void OnCollisionEnter2D(Collision2D collision) => onCollisionEnter2D.Invoke(collision);

    public void OnCollisionStay2D(Collision2D collision) => onCollisionStay2D.Invoke(collision);

    public void OnCollisionExit2D(Collision2D collision) => onCollisionExit2D.Invoke(collision);

    /// <summary>An authored event of a 2D touch.</summary>
    public sealed class CollisionEvent2D : SceneEvent<Collision2D>;
}
