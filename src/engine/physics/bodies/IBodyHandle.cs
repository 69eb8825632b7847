namespace Mirrowfen.Engine;

/// <summary>A 3D rigid body as its physics library holds it.</summary>
interface IBodyHandle
{
    Vector3 Velocity { get; set; }

    Vector3 AngularVelocity { get; set; }

    /// <summary>Takes up the component's mass, kinematic and gravity settings.</summary>
    void Refresh();

    void AddForce(Vector3 force, ForceMode mode, Vector3? at);
}
