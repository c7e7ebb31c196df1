/*
 * Replays the inherited curve once per HopLength units along the straight line and adds its X
 * value as height; a target 8 units away gives two hops.
 */
namespace TokenHall.Game.Curves;

/// <summary>Hops up and down along the straight line.</summary>
public sealed class SerpentineCurve(float totalCurveTime, Vector3 startPos, Vector3 targetPos)
    : ConstCurve(totalCurveTime, startPos, targetPos, 0, HopHeight, 0)
{
    private const float HopHeight = 3;
    private const float HopLength = 4;

    public override Vector3? UpdateCurvePosByNormalizedTime(float normalizedTime) =>
        OffLine(normalizedTime, Vector3.UnitY * EvaluateCurve(targetVector.Length() / HopLength * normalizedTime % 1).X);
}
