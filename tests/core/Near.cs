/*
 * Compares vectors by the distance between them, which must lie strictly below the tolerance, so a
 * NaN component fails too.
 */
namespace Mirrowfen.Core.Tests;

/// <summary>Assertions that vectors match within a small tolerance.</summary>
static class Near
{
    const float Tolerance = 0.0001f;

    public static void Equal(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Tolerance, $"Expected {expected}, got {actual}");

    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"Expected {expected}, got {actual}");
}
