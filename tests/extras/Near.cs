/*
 * Both overloads measure the length of the difference, so the tolerance bounds all axes together
 * and a NaN coordinate fails.
 */
namespace Mirrowfen.Extras.Tests;

/// <summary>Assertions that vectors match within a tolerance.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.0001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.0001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
