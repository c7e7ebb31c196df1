/*
 * Follows flight curves, pop-up animations and stretched paths through points known in advance,
 * and checks how each of them ends. Most curves here keep an elapsed time that the delta-time
 * calls move forward, while calls with a given time only look up a point. Flights builds a new
 * curve for each use, because a curve is used up by being stepped. Some constructors also change
 * state shared between curves, so the test constructor resets it first.
 */
using TokenHall.Game.Curves;

namespace TokenHall.Tests.Game.Curves;

public sealed class TrajectoryTests
{
    private const float Upwards = MathF.PI / 2;

    // Twelve units along x, so that a curve's own frame has its sideways axis along -z.
    private static readonly Vector3 Start = new(1, 0, 0);
    private static readonly Vector3 Target = new(13, 0, 0);

    /// <summary>
    /// Every flight lasts 2 seconds, and the tests count on that when they turn a normalized time
    /// into a step of 2 × time.
    /// </summary>
    private static readonly Dictionary<string, Func<ConstCurve>> Flights = new()
    {
        ["sideways"] = () => new ConstCurve(2, Start, Target, 0),
        ["short"] = () => new ConstCurve(2, Start, new(5, 0, 0), -Upwards, missileArcSize_z: 8),
        ["hopping"] = () => new SerpentineCurve(2, Start, Target),
        ["framed"] = () => new UVNAxisCurve(2, Start, Target, 0),
        ["rushing"] = () => new UVNAxisCurve_Accelerate(2, Start, Target, Upwards),
        ["cyclone"] = () => new UVNAxisCurve_Cyclone(2, Start, Target),
        ["rainbow"] = () => new UVNAxisCurve_Rainbow(2, Start, Target, Upwards),
        ["weaving"] = () => new UVNAxisCurve_Serpentine(2, Start, Target),
    };

    /// <summary>
    /// xUnit creates the class anew for each case, so this runs before every one. Without it, the
    /// peak moved by a rainbow flight would carry over into later cases.
    /// </summary>
    public TrajectoryTests() => StaticState.Reset();

    [Theory]
    [InlineData("sideways", 0.125f, 3.125f, 0, 0)]
    [InlineData("sideways", 0.75f, 12, 0, 0)]
    [InlineData("short", 0.5f, 3, 0.75f, 2)]
    [InlineData("hopping", 0.5f, 7, 3, 0)]
    [InlineData("framed", 0.5f, 4, 0, -4)]
    [InlineData("rushing", 0.15f, 2.8f, 1.5f, 0)]
    [InlineData("rushing", 0.4f, 7, 2.1429f, 0)]
    [InlineData("rushing", 0.6f, 13, 0, 0)]
    [InlineData("cyclone", 0.3125f, 2.1719f, -0.6875f, 0.6875f)]
    [InlineData("rainbow", 0.85f, 11.2f, 2.5f, 0.05f)]
    [InlineData("weaving", 0.375f, 2.6875f, 0, -0.9375f)]
    public void AFlightPassesThroughItsKnownPointsAndEnds(string name, float time, float x, float y, float z)
    {
        var flight = Flights[name]();
        Near.Equal(new(x, y, z), flight.UpdateCurvePosByNormalizedTime(time));
        // This step lands on the same point only because the normalized lookup before it left the
        // elapsed time at zero.
        Near.Equal(new(x, y, z), flight.UpdateCurvePosByDeltaTime(2 * time));
        Assert.Null(flight.UpdateCurvePosByDeltaTime(2));
        Assert.Null(flight.UpdateCurvePosByNormalizedTime(1.01f));
        // The step that went past the end returned null and was not added to the elapsed time.
        Assert.Equal(2 * time, flight.m_elapsedTime);
    }

    [Fact]
    public void ARainbowMovesThePeakOfLaterArcs()
    {
        // The curve itself is thrown away; constructing it is what moves the peak that the next
        // flight uses.
        Flights["rainbow"]();
        Near.Equal(new(4, 0, 0), Flights["sideways"]().EvaluateCurve(0.7f));
    }

    [Fact]
    public void AFramedFlightKeepsItsOwnStartWhenItIsAimedAgain()
    {
        var flight = Flights["framed"]();
        // A second curve with another start is built in between, so a start shared by all curves
        // would show up in the first one's end point.
        _ = new UVNAxisCurve(1, new(50, 50, 50), Vector3.Zero, 0);
        flight.ResetTargetVector(new(1, 3, 9));
        Near.Equal(new(1, 3, 9), flight.UpdateCurvePosByNormalizedTime(1));
    }

    [Fact]
    public void AStraightLineStepsFromItsStartForEver()
    {
        // Speed 2 for 2 seconds gives 4 units, from x = 1 to 5. The second call returns the same
        // point since each step is taken from the start, and the line goes on although its
        // duration of 1 has passed.
        var line = new Straightline(1, Start, Target, 2);
        Near.Equal(new(5, 0, 0), line.UpdateCurvePosByDeltaTime(2));
        Near.Equal(new(5, 0, 0), line.UpdateCurvePosByDeltaTime(2));
        // With start and target equal there is no direction, and the line has to stay on the
        // point.
        line.ResetTargetVector(Target, Target);
        Near.Equal(Target, line.UpdateCurvePosByDeltaTime(2));
    }

    // An alpha or a scale of -1 is one that the step left alone.
    [Theory]
    [InlineData("plain", 0.05f, 7.4074f, 4.246f, -1, 2)]
    [InlineData("plain", 0.65f, 100, 28.6603f, 0.3762f, -1)]
    [InlineData("up", 0.5f, 50, 94.641f, 0.9259f, 1.3872f)]
    [InlineData("upgrade", 0.5f, 37.5f, -243.3013f, -1, 1.3872f)]
    public void APopUpMovesFadesAndPulses(string form, float time, float x, float y, float expectedAlpha, float expectedScale)
    {
        const float Rotation = MathF.PI / 3;
        var popUp = form switch
        {
            "up" => new PreSettingAnimeCurve_UP(1, Rotation, 0.4f),
            "upgrade" => new PreSettingAnimeCurveUpgrade(1, Rotation),
            _ => new PreSettingAnimeCurve(1, Rotation, 0.5f, 2),
        };
        var (position, alpha, scale) = (Vector2.Zero, -1f, -1f);
        Assert.True(popUp.UpdateAllCurve(time, ref position, ref alpha, ref scale));
        // The refused step must leave all three values alone, because they are compared only after
        // it.
        Assert.False(popUp.UpdateAllCurve(1, ref position, ref alpha, ref scale));
        Near.Equal(new(x, y), position);
        Near.Equal(new Vector2(expectedAlpha, expectedScale), new Vector2(alpha, scale));
    }

    [Fact]
    public void ABentPathIsStretchedToItsTarget()
    {
        var path = new ScaleableAnimeCurve(10, new(10, -0.05f, 0), 2, 90);
        // Parts closer to zero than 0.1 are pushed out to 0.1 and keep their sign; an exact 0
        // becomes positive.
        Assert.Equal(new(10, -0.1f, 0.1f), path.m_targetVector);
        Near.Equal(new(-3.5f, -0.091f, 0.049f), path.ScaleCurvePosByCurrentTime(7));
        // The lookup at 7 seconds did not move the time, so this step counts from zero. Scaling
        // and offsetting share one clock: 3.5 + 3.5 + 3 reaches 10, where the path already returns
        // null.
        Near.Equal(new(-1.75f, -0.0455f, 0.0245f), path.ScaleCurvePosByDeltaTime(3.5f));
        Near.Equal(new(59.5f, -0.014f, -0.014f), path.OffsetCurvePosByDeltaTime(3.5f));
        Assert.Null(path.ScaleCurvePosByDeltaTime(3));
        Assert.Null(path.ScaleCurvePosByCurrentTime(10));
    }
}
