/*
 * Compares vectors by distance and rotations by angle; a difference of exactly the tolerance
 * passes, and a failure prints both values.
 */
namespace Tumblecat.Tests.Support;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Both points go to z = 0, so the distance stays that of the plane.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Assert.True(Quaternion.Angle(expected, actual) <= degrees, $"Expected {expected.Euler}, got {actual.Euler}.");
}
