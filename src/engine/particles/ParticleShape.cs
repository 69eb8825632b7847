namespace Mirrowfen.Engine;

/// <summary>Where particles start and which way they fly, in the system's own space.</summary>
public readonly record struct ParticleShape(ShapeKind Kind, float Angle, float Radius, Vector3 Size)
{
    /// <summary>A cone around the up axis: angle in degrees from the axis, radius of its base.</summary>
    public static ParticleShape Cone(float angle, float radius) => new(ShapeKind.Cone, angle, radius, Vector3.Zero);

    public static ParticleShape Sphere(float radius) => new(ShapeKind.Sphere, 0, radius, Vector3.Zero);

    public static ParticleShape Box(Vector3 size) => new(ShapeKind.Box, 0, 0, size);

    internal void Sample(Dice dice, out Vector3 position, out Vector3 direction)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
                SampleSphere(dice, out position, out direction);
                break;
            case ShapeKind.Box:
                position = new Vector3(dice.Value - 0.5f, dice.Value - 0.5f, dice.Value - 0.5f) * Size;
                direction = Vector3.UnitY;
                break;
            default:
                SampleCone(dice, out position, out direction);
                break;
        }
    }

    void SampleSphere(Dice dice, out Vector3 position, out Vector3 direction)
    {
        var z = dice.Range(-1f, 1f);
        var turn = dice.Value * MathF.Tau;
        var ring = MathF.Sqrt(Math.Max(0, 1 - z * z));
        direction = new Vector3(ring * MathF.Cos(turn), z, ring * MathF.Sin(turn));
        position = direction * (Radius * MathF.Cbrt(dice.Value));
    }

    void SampleCone(Dice dice, out Vector3 position, out Vector3 direction)
    {
        var turn = dice.Value * MathF.Tau;
        // The square root spreads starts evenly over the disc; the lean grows toward its rim.
        var reach = MathF.Sqrt(dice.Value);
        var lean = Angle * reach * MathF.PI / 180;
        var (sin, cos) = (MathF.Sin(turn), MathF.Cos(turn));
        position = new Vector3(Radius * reach * cos, 0, Radius * reach * sin);
        direction = new Vector3(MathF.Sin(lean) * cos, MathF.Cos(lean), MathF.Sin(lean) * sin);
    }
}
