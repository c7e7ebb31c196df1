/*
 * Compares vectors by distance, lifting 2D ones to z = 0 so that one tolerance serves both; a null
 * actual value fails.
 */
namespace TokenHall.Tests.Support;

/// <summary>Asserts that vectors agree but for rounding.</summary>
public static class Near
{
    private const float Tolerance = 2e-3f;

    public static void Equal(Vector3 expected, Vector3? actual) =>
        Assert.True(actual is { } value && Vector3.Distance(expected, value) < Tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual) => Equal(new Vector3(expected, 0), new Vector3(actual, 0));
}
