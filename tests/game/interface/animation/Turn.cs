/*
 * Measures the unsigned angle between rotations for the animation tests.
 */
namespace Mirrowfen.Game.Tests.Interface.Animation;

/// <summary>How far apart two rotations are.</summary>
static class Turn
{
    public static float Degrees(Quaternion a, Quaternion b)
    {
        // Opposite quaternions are the same rotation, hence the absolute value; the cap keeps
        // rounding above 1 from making Acos return NaN.
        var dot = Math.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2 * MathF.Acos(dot) * 180 / MathF.PI;
    }

    public static float FromRest(Transform transform) => Degrees(Quaternion.Identity, transform.Rotation);
}
