/*
 * Samples easing functions and keyed curves at chosen times and compares the values with known
 * ones.
 */
namespace Gorvindle.Engine.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(Ease.InSine, 0.2929f)]
    [InlineData(Ease.OutSine, 0.7071f)]
    [InlineData(Ease.InBack, -0.0877f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    public void AnEaseHasItsShapeAndExactEnds(Ease ease, float halfWay)
    {
        Assert.Equal(halfWay, ease.At(0.5f), 0.0001f);
        Assert.Equal((0f, 1f), (ease.At(0), ease.At(1)));
    }

    /// <summary>
    /// Keys count by time, not by the order given: 0.25 lies between (0, 2) and (1, 6) and gives 3.
    /// Where two keys share time 1, the one given later wins, hence 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(1, 0)]
    [InlineData(9, 8)]
    public void ALinearCurveJoinsItsKeysAndHoldsItsEnds(float time, float value) =>
        Assert.Equal(value, Curve.Linear((2, 8), (0, 2), (1, 6), (1, 0)).At(time));

    [Fact]
    public void ASmoothCurveKeepsMovingThroughAKeyAndNeverSwingsPastOne()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 0));
        var rise = Enumerable.Range(0, 81).Select(i => curve.At(i / 100f)).ToList();
        // A list equal to its own sorted copy never falls, which rules out overshoot between keys.
        Assert.Equal(rise.Order(), rise);
        Assert.Equal((0.9f, 1f), (rise[10], rise[80]));
        Assert.True(rise[11] - rise[10] > 0.001f);
    }
}
