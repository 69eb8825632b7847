namespace Mirrowfen.Engine;

/// <summary>A rigid body as its physics library holds it.</summary>
interface IBodyHandle<TLinear, TAngular>
    where TLinear : struct
    where TAngular : struct
{
    TLinear Velocity { get; set; }

    TAngular AngularVelocity { get; set; }

    /// <summary>Takes up the component's mass, kinematic and gravity settings.</summary>
    void Refresh();

    void AddForce(TLinear force, ForceMode mode, TLinear? at);
}
