namespace Mirrowfen.Engine;

/// <summary>A 2D rigid body as its physics library holds it.</summary>
interface IBodyHandle2D
{
    Vector2 Velocity { get; set; }

    /// <summary>Radians a second about z.</summary>
    float AngularVelocity { get; set; }

    /// <summary>Takes up the component's mass, kinematic and gravity settings.</summary>
    void Refresh();

    void AddForce(Vector2 force, ForceMode mode, Vector2? at);
}
