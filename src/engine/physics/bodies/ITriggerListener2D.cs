namespace Mirrowfen.Engine;

/// <summary>
/// A component told when another 2D collider starts, keeps and stops overlapping a trigger of its object, or when a
/// collider of its object does so with another's trigger.
/// </summary>
public interface ITriggerListener2D
{
    /// <summary>The first physics step of an overlap.</summary>
    void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Each later physics step while the overlap lasts.</summary>
    void OnTriggerStay2D(Collider2D other) { }

    /// <summary>The first physics step without the overlap.</summary>
    void OnTriggerExit2D(Collider2D other) { }
}
