namespace OrvanExtra;

/// <summary>Raises authored events with the other collider as it starts, keeps and stops overlapping a 2D trigger.</summary>
public sealed class EventCatcherTrigger2D : Component, ITriggerListener2D
{
    public TriggerEvent2D onTriggerEnter2D = new();
    public TriggerEvent2D onTriggerStay2D = new();
    public TriggerEvent2D onTriggerExit2D = new();

    public void OnTriggerEnter2D(Collider2D other) => onTriggerEnter2D.Invoke(other);

    public void OnTriggerStay2D(Collider2D other) => onTriggerStay2D.Invoke(other);

    public void OnTriggerExit2D(Collider2D other) => onTriggerExit2D.Invoke(other);

    /// <summary>An authored event of the other 2D collider.</summary>
    public sealed class TriggerEvent2D : SceneEvent<Collider2D>;
}
