/*
 * Checks the number, vector and colour helpers with fixed inputs, chiefly where rounding, crossed
 * limits, NaN or overflow decide the result. Nothing here needs the clock, log or files, so no
 * TestPlatform is set up.
 */
using System.Numerics;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Tests.Utilities;

public sealed class MathTests
{
    /// <summary>
    /// The columns are nearest, towards zero and away from zero. Ties go to the even number (2.5
    /// gives 2, 3.5 gives 4), a finite value that is too large stops at int.MaxValue, and infinity
    /// and NaN have results of their own.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2, 2, 3)]
    [InlineData(3.5, 4, 3, 4)]
    [InlineData(-2.2, -2, -2, -3)]
    [InlineData(1e12, int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(double.PositiveInfinity, int.MinValue, int.MinValue, int.MinValue)]
    [InlineData(double.NaN, 0, 0, 0)]
    public void RoundingFollowsOneConversionRule(double value, int nearest, int inner, int outer) =>
        Assert.Equal((nearest, inner, outer), (Mathd.RoundToInt(value), Mathd.InnerToInt(value), Mathd.OuterToInt(value)));

    /// <summary>
    /// 10.01 / 5 is 2.002, which goes up to 3 and gives 15; -11 / 5 is -2.2, which goes up to -2
    /// and gives -10. A factor of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(10.01, 5, 15)]
    [InlineData(-11, 5, -10)]
    [InlineData(7, 0, 0)]
    public void RoundingToAMultipleGoesUp(double value, double factor, int expected) => Assert.Equal(expected, Mathd.RoundToInt(value, factor));

    [Fact]
    public void LimitsHoldWhenCrossedOrNotANumber()
    {
        // The lower limit 3 lies above the upper limit 1, and the lower one wins.
        Assert.Equal(3, Mathd.Clamp(2, 3, 1));
        Assert.Equal(double.NaN, Mathd.Clamp01(double.NaN));
        Assert.Equal(1, Mathd.Max(1, double.NaN));
        // Inner picks the limit nearer to zero, outer the one farther from it.
        Assert.Equal((-1, -5), (Mathd.FitToInner(-3, -5, -1), Mathd.FitToOuter(-3, -5, -1)));
        Assert.Equal("Cannot choose minimum value from array length 1.", Assert.Throws<ArgumentException>(() => Mathd.Min(7)).Message);
    }

    [Fact]
    public void FibonacciStopsAtTheIntRange()
    {
        // Number 46 is the last to fit: number 47 would be 2,971,215,073, above the int limit of
        // 2,147,483,647.
        Assert.Equal((1_836_311_903, 55), (Fibonacci.GetNumber(46), Fibonacci.GetNumber(10)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Fibonacci.GetNumber(47));
    }

    [Fact]
    public void VectorsGiveAnglesAndDistances()
    {
        // Angles run from 0 to 360, so straight down is 270 and not -90.
        Assert.Equal(270, new Vector3(0, -1, 0).GetAngleFromVectorFloat(), 0.001);
        Assert.Equal(180, new Vector3(-1, 0, 0).GetAngleFromVector180());
        Assert.Equal(1, Vector3.UnitZ.ApplyRotationToVectorXZ(90).X, 0.001);
        // The point stops 3 short of the target, at 10 - 3 = 7.
        Assert.Equal(new Vector3(7, 0, 0), Vector3.Zero.PointWithinRange(new Vector3(10, 0, 0), 3));
        // The legs are 5 (a 3-4-5 triangle) and 2.
        Assert.Equal(7, new List<Vector3> { new(0, 0, 0), new(3, 4, 0), new(3, 4, 2) }.TotalDistance());
        Assert.Equal(new Vector3(1, 2, 3), Vector3Converter.FromFirestore(Vector3Converter.ToFirestore(new Vector3(1, 2, 3))));
    }

    [Fact]
    public void ColorsConvertAndBlend()
    {
        // Half of 255 is 127.5, which rounds up to 128, or 80 in hex.
        Assert.Equal("FF8000", new Color(1, 0.5f, 0).HexColorCode());
        Assert.Equal("12345680", ColorConstructor.Hex("12345680").HexColorCode(includeAlpha: true));

        List<Color> stops = ["red".ToColor(), Color.Green, Color.Blue];
        // Three stops make two halves, so 0.25 is midway between red and green; positions outside
        // 0 to 1 take the end colours.
        Assert.Equal([Color.Red, new(0.5f, 0.5f, 0), Color.Blue], new[] { -1, 0.25f, 2 }.Select(stops.LerpColors));
    }
}
