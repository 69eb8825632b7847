namespace Mirrowfen.Engine;

/// <summary>A component told when a 3D collider of its object starts, keeps and stops touching another.</summary>
public interface ICollisionListener
{
    /// <summary>The first physics step of a touch.</summary>
    void OnCollisionEnter(Collision collision) { }

    /// <summary>Each later physics step while the touch lasts.</summary>
    void OnCollisionStay(Collision collision) { }

    /// <summary>The first physics step without the touch.</summary>
    void OnCollisionExit(Collision collision) { }
}
