namespace Pollaxe.Engine.Tests;

/// <summary>Asserts on values that float arithmetic has blurred.</summary>
static class Near
{
    public const float Tolerance = 1e-3f;

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = Tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>Where an object is in the plane of the world.</summary>
    public static void At(float x, float y, SceneObject obj, float tolerance = Tolerance) =>
        Equal(new(x, y), obj.Position.XY, tolerance);
}
