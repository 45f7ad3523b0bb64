/*
 * Compares points by their distance, so small rounding differences do not fail a test.
 */
namespace Kelp.Tests;

public static class Nearness
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
