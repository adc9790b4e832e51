using Pollaxe.Enemies.Waves;

namespace Pollaxe.Tests.Enemies;

public class PathTests
{
    /// <summary>
    /// The last row tells the order apart: mirroring 2 gives -2 and the shift makes it -1, while
    /// shifting first would give -3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 2, 3)]
    [InlineData(true, false, 0, -2, 3)]
    [InlineData(false, true, 1, 3, -3)]
    [InlineData(true, true, 1, -1, -3)]
    public void Points_are_mirrored_about_the_origin_before_they_are_shifted(
        bool flipX, bool flipY, float shift, float x, float y) => Assert.Equal(
        new Vector3(x, y, 0), PathUtil.GetListPoint([new(2, 3, 0)], flipX, flipY, new(shift, 0, 0))[0]);

    [Fact]
    public void Points_with_nothing_to_change_are_handed_back_as_they_came()
    {
        // The very same array comes back, not a copy, so writing to the result would change the
        // caller's points.
        Vector3[] points = [new(2, 3, 0)];
        Assert.Same(points, PathUtil.GetListPoint(points, false, false, Vector3.Zero));
    }

    /// <summary>
    /// At 0.2 the value matches 3t² - 2t³: 0.12 - 0.016 = 0.104.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.2f, 0.104f)]
    public void The_custom_ease_starts_and_ends_slowly(float time, float progress) =>
        Assert.Equal(progress, new PathData().easeCurve.Evaluate(time), 0.001f);
}
