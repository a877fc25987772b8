/*
 * Compares vectors and colours within a tolerance, with the Vector2 and Color forms turned into
 * Vector3 so that one distance check serves them all.
 */
namespace NibbleNook.Tests;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    /// <summary>
    /// Alpha is left out, and 0.02 limits the distance over the three channels together.
    /// </summary>
    public static void Equal(Color expected, Color actual) => Equal(
        new Vector3(expected.R, expected.G, expected.B), new Vector3(actual.R, actual.G, actual.B), 0.02f);
}
