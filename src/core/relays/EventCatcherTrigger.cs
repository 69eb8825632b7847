namespace OrvanExtra;

/// <summary>Raises authored events with the other collider as it starts, keeps and stops overlapping a 3D trigger.</summary>
public sealed class EventCatcherTrigger : Component, ITriggerListener
{
    public TriggerEvent onTriggerEnter = new();
    public TriggerEvent onTriggerStay = new();
    public TriggerEvent onTriggerExit = new();

    public void OnTriggerEnter(Collider other) => onTriggerEnter.Invoke(other);

    public void OnTriggerStay(Collider other) => onTriggerStay.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit.Invoke(other);

    /// <summary>An authored event of the other 3D collider.</summary>
    public sealed class TriggerEvent : SceneEvent<Collider>;
}
