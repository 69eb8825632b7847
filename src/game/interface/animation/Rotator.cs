namespace Mirrowfen.Game;

/// <summary>Turns its object about its own axes at a steady rate, for ever.</summary>
public sealed class Rotator : Component
{
    /// <summary>How fast it turns, as a factor of <see cref="rotary"/>.</summary>
    public float speed;

    /// <summary>Degrees about each local axis per unit of speed and per hundredth of a second.</summary>
    public Vector3 rotary;

    protected override void OnUpdate()
    {
        var step = rotary * (speed * World.Current.Time.Delta * 100);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(step));
    }
}
