/*
 * Pins down the helpers of EasyMath that are not easing equations: integer and byte conversions,
 * geometry on lines and rays, screen directions, binomials and Bezier curves. Most of the tests
 * call a static function and compare the result with a value worked out by hand, with the weight
 * on edge cases such as null, empty, overflowing and infinite input. The screen test needs a
 * running TestGame and a main camera, and the last test steps a ComplexCurve that keeps its own
 * time.
 */
using static TokenHall.Game.Curves.EasyMath;
using static TokenHall.Game.Curves.EasyMath.ThreePointBezierVec2;
using EaseKind = TokenHall.Game.Curves.EasyMath.ComplexCurve.EaseKind;

namespace TokenHall.Tests.Game.Curves;

public sealed class EasyMathTests
{
    /// <summary>
    /// A power of two stays as it is and 0 gives 1. Above 2^30 the result is the largest uint, not
    /// 2^31.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 8)]
    [InlineData(1 << 30, 1 << 30)]
    [InlineData((1 << 30) + 1, uint.MaxValue)]
    public void RoundsUpToAPowerOfTwo(uint value, uint expected) => Assert.Equal(expected, NextPowerOf2(value));

    [Fact]
    public void ReadsAsManyBytesAsThereAre()
    {
        // The lowest byte comes first and the missing fourth counts as zero: 1 + 2 × 256 + 3 ×
        // 65536 = 197121. From offset 1 the next line reads 2 + 3 × 256 = 770.
        Assert.Equal(197121u, BytesToUInt32([1, 2, 3], 0));
        Assert.Equal(770, BytesToUInt16([1, 2, 3, 4], 1));
        Assert.Equal(0u, BytesToUInt32(null, 0));
        // The colour is written as lower-case hex without leading zeros, so 0x00FF00 becomes ff00.
        Assert.Equal("[ff00]go[-]", DecodeUInt32ToString("go", 0x00FF00));
    }

    /// <summary>
    /// The way is measured away from zero: 25 needs 5 to reach 30, and −12 needs 8 to reach −20. A
    /// value equal to the standard gives a whole step, while twice the standard gives 0. The large
    /// value is 2^40, which leaves 1 when divided by 3 and so needs 2.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 5)]
    [InlineData(10, -12, 8)]
    [InlineData(10, 5, 5)]
    [InlineData(10, 10, 10)]
    [InlineData(10, 20, 0)]
    [InlineData(0, 7, 1)]
    [InlineData(3, 1099511627776f, 2)]
    [InlineData(10, float.PositiveInfinity, 0)]
    public void MeasuresToTheNextMultipleHoweverLargeTheValue(float standard, float value, float expected) =>
        Assert.Equal(expected, UnilateralCloseTo(standard, value));

    /// <summary>
    /// The second case lies on the far side of the middle point and still counts. A millionth off
    /// the line does not.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 0, true)]
    [InlineData(-0.1f, -0.2f, 0, true)]
    [InlineData(2, 5, 0, false)]
    [InlineData(2, 4, 1e-6f, false)]
    public void OnlyPointsOnOneLineAreInLine(float x, float y, float z, bool expected) =>
        Assert.Equal(expected, CheckPointsInLine(new(1, 2, 0), Vector3.Zero, new(x, y, z)));

    [Fact]
    public void FindsThePointNearestToARay()
    {
        var ray = new Ray(new(1, 0, 0), Vector3.UnitZ);
        var distance = -1f;
        // A null list leaves the distance untouched, whereas an empty one sets it to
        // float.MaxValue. Both return the ray's origin.
        Assert.Equal(ray.Origin, GetNearestNodeFromRay(null, ray, ref distance));
        Assert.Equal(-1, distance);
        Assert.Equal(ray.Origin, GetNearestNodeFromRay([], ray, ref distance));
        Assert.Equal(float.MaxValue, distance);
        // The first point is on the ray's line but behind its origin, so it is passed over. The
        // other two are both 5 away, √(3² + 4²) and 5 straight up, and the earlier one wins.
        Assert.Equal(new(4, 4, 9), GetNearestNodeFromRay([new(1, 0, -6), new(4, 4, 9), new(1, 5, 2)], ray, ref distance));
        Assert.Equal(5, distance);
        Assert.Null(CrossPoint(new(1, 0, -6), ray));
    }

    [Fact]
    public void ScreenDirectionsNeedACamera()
    {
        using var game = new TestGame();
        // With no camera on the stage the answer is the upward direction. With one, the result has
        // length 1 however far apart the points are.
        Assert.Equal(Vector2.UnitY, WorldPosToScreenDegree(Vector3.Zero, Vector3.UnitX));
        App.Stage.Add(new Node("Camera").Has(new Camera { IsMain = true }));
        Near.Equal(Vector2.UnitX, WorldPosToScreenDegree(Vector3.Zero, new(9, 0, 0)));
        Near.Equal(-Vector2.UnitX, WorldPosToScreenDegree_Limited(Vector3.Zero, new(9, 0, 0)));
    }

    /// <summary>
    /// The product wraps before the division: 20!/10! modulo 2^32 is 427674624, and divided by 10!
    /// that gives 117 instead of 184756. For 68 over 34 the product holds 34 factors of two, so its
    /// low 32 bits are all zero.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(2, 3, 0)]
    [InlineData(10, 3, 120)]
    [InlineData(20, 10, 117)]
    [InlineData(68, 34, 0)]
    public void BinomialsWrapInThirtyTwoBits(uint n, uint k, uint expected) => Assert.Equal(expected, Binomial.C(n, k));

    [Fact]
    public void BezierCurvesPassThroughTheirKnownPoints()
    {
        // At half time the weights are 1/4, 1/2 and 1/4, so x is 0.5 + 0.25 = 0.75. Points given
        // as Vector2 get a z of 0.
        Near.Equal(new(0.75f, 1.25f, 0.25f), new UnlimitedPointBezier([Vector3.Zero, new(1, 2, 0), Vector3.One]).InterpolationPos(0.5f));
        Near.Equal(new(1, 2, 0), new UnlimitedPointBezier([Vector2.Zero, new(4, 8)]).InterpolationPos(0.25f));
        (Func<float, Vector2> Curve, Vector2 Middle, Vector2 End)[] presets =
        [
            (CurveUp.InterpolationPos, new(0, 81.25f), new(0, 200)),
            (CurveDown.InterpolationPos, new(0, -75), new(0, -150)),
            (CurveLeft.InterpolationPos, new(-150, 0), new(-300, 0)),
            (CurveRight.InterpolationPos, new(150, 0), new(300, 0)),
            (CurveLeftDown.InterpolationPos, new(-87.5f, -37.5f), new(-100, -150)),
            (CurveLeftUp.InterpolationPos, new(-87.5f, 37.5f), new(-100, 150)),
            (CurveRightDown.InterpolationPos, new(87.5f, -37.5f), new(100, -150)),
            (CurveRightUp.InterpolationPos, new(87.5f, 37.5f), new(100, 150)),
            (new CurveFree(new(8, 0), new(0, 8), new(8, 8)).InterpolationPos, new(4, 4), new(8, 8)),
        ];
        // CurveFree starts at the origin and takes two control points and an end, so its middle is
        // (3 × 8 + 8) / 8 = 4 on both axes. Time 2 checks that a curve stays at its end once time
        // passes 1.
        foreach (var (curve, middle, end) in presets)
        {
            Near.Equal(middle, curve(0.5f));
            Near.Equal(end, curve(2));
        }
    }

    [Theory]
    [InlineData(EaseKind.DEFAULT, EaseKind.DEFAULT, 0, 0, 0)]
    [InlineData(EaseKind.linear, EaseKind.easeInQuad, 8, 4, 0)]
    [InlineData(EaseKind.easeOutQuad, EaseKind.easeOutQuart, 12, 15, 0)]
    [InlineData(EaseKind.rolling, EaseKind.easeOutBounce, 4.3594f, 13.3225f, 7.778f)]
    public void AComplexCurveEasesItsTwoPartsApart(EaseKind level, EaseKind upright, float x, float y, float z)
    {
        // The target comes from the callback, not from Vector3.One. One second of two is half way,
        // so linear gives 16 × 0.5 = 8 and easeInQuad 16 × 0.25 = 4.
        var curve = new ComplexCurve(2, Vector3.Zero, Vector3.One, level, upright, () => new(16, 16, 0)) { specialVar = 1 };
        curve.ResetScale(3, 1);
        Near.Equal(new(x, y, z), curve.UpdateCurvePosByDeltaTime(1));
        Assert.Null(curve.UpdateCurvePosByDeltaTime(1));
        // 2 is half way from 3 to 1, which fits the one second that counted; the step that
        // returned null did not carry the scale on to its end.
        Assert.Equal(2, curve.UpdateScale());
    }
}
