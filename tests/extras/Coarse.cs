using CsCheck;

namespace Mirrowfen.Extras.Tests;

/// <summary>
/// Generators of numbers on a grid of hundredths: rounding then stays far below the tolerances, where values near the
/// smallest floats would only test the float format.
/// </summary>
static class Coarse
{
    public static Gen<float> Float(float min, float max) => Gen.Int[(int)(min * 100), (int)(max * 100)].Select(i => i / 100f);

    public static Gen<Vector3> Point(float extent, float height) =>
        Gen.Select(Float(-extent, extent), Float(-height, height), Float(-extent, extent))
            .Select(t => new Vector3(t.Item1, t.Item2, t.Item3));
}
