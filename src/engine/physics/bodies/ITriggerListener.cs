namespace Mirrowfen.Engine;

/// <summary>
/// A component told when another 3D collider starts, keeps and stops overlapping a trigger of its object, or when a
/// collider of its object does so with another's trigger.
/// </summary>
public interface ITriggerListener
{
    /// <summary>The first physics step of an overlap.</summary>
    void OnTriggerEnter(Collider other) { }

    /// <summary>Each later physics step while the overlap lasts.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>The first physics step without the overlap.</summary>
    void OnTriggerExit(Collider other) { }
}
