/*
 * Checks the plane geometry helpers for angles, segment crossing and walking along a polyline,
 * with points chosen so that the results can be worked out by hand.
 */
using static Gorvindle.Client.Core.CommonFunction;

namespace Gorvindle.Client.Tests;

public sealed class GeometryLibraryTests
{
    /// <summary>
    /// Straight up gives 360, not 0. The points all lie 2 from the origin, so turning the angle
    /// back with force 2 must return the same point.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 360)]
    [InlineData(2, 0, 90)]
    [InlineData(0, -2, 180)]
    [InlineData(-2, 0, 270)]
    public void CompassAnglesRunClockwiseFromUp(float x, float y, float angle)
    {
        Assert.Equal(angle, XYToAngle(new(x, y)), 0.001f);
        Assert.Equal(0, Vector2.Distance(new(x, y), AngleForceToXY(angle, 2)), 0.001f);
    }

    /// <summary>
    /// The fixed segment runs from (-1, -1) to (1, 1). Touching at the shared end (1, 1) counts as
    /// crossing; the third case would meet its line only at (2.5, 2.5), past the end, and the
    /// fourth is parallel.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 1, -1, true)]
    [InlineData(1, 1, 5, 0, true)]
    [InlineData(2, 3, 3, 2, false)]
    [InlineData(-2, -1, 1, 2, false)]
    public void SegmentsCrossWithinTheirEndsUnlessParallel(float cx, float cy, float dx, float dy, bool crosses) =>
        Assert.Equal(crosses, IsCrossingLine(new(-1, -1), new(1, 1), new(cx, cy), new(dx, dy)));

    [Fact]
    public void PolylinesAreWalkedByLengthEvenWithARepeatedPoint()
    {
        // The repeated point makes a segment of length zero. The total is 0 + 2 + 6 = 8, so 0.625
        // is 5 units: 2 across and 3 up.
        Vector3[] line = [new(0, 0, 0), new(0, 0, 0), new(2, 0, 0), new(2, 6, 0)];

        Assert.Equal(line[0], GetVector3ByPercent(line, 0));
        Assert.Equal(new Vector3(2, 3, 0), GetVector3ByPercent(line, 0.625f));
        Assert.Equal((new Vector3(2, 3, 0), line[3]), (GetVector3ByDis(line, 5), GetVector3ByDis(line, 99)));
        // The point lies 2 + 4.5 = 6.5 units along, and 6.5 / 8 = 0.8125.
        Assert.Equal(0.8125f, GetProgress(line, new(2, 4.5f, 0)));
        Assert.Equal(line[..3], GetRangeVector3(line, 0.5f, -1));
    }
}
