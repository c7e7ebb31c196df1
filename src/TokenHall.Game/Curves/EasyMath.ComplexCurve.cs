/*
 * Moves a point from a start to a target over a set time, easing its level part and its height
 * separately and adding the two at the end. UpdateCurvePosByDeltaTime drives it: it takes up a new
 * target, lets Advance move the time on, then passes both parts through Part and CaculateByCurve.
 * UpdateScale reads the same m_normalizedTime without moving it on, so call it after the position
 * step.
 */
namespace TokenHall.Game.Curves;

public static partial class EasyMath
{
    /// <summary>A flight whose horizontal and vertical parts each have an easing of their own.</summary>
    public sealed class ComplexCurve : TimedCurve
    {
        public Vector3 m_startPos_XZ, m_startPos_Y, m_endPos_XZ, m_endPos_Y;
        public Vector3 curXZPos, curYPos;
        public float m_startScale = 1, m_tagScale = 1;
        public EaseKind m_easeKindXZ, m_easeKindY;
        public float m_totalCurveTime;

        private const float BounceSpeed = 1.3f;

        private readonly Func<Vector3?>? m_setTagPos;
        private int m_specialVar;

        /// <param name="setTagPos">Asked at every step for a new target.</param>
        public ComplexCurve(
            float totalCurveTime, Vector3 startPos, Vector3 targetPos, EaseKind curveTypeXZ = EaseKind.DEFAULT,
            EaseKind curveTypeY = EaseKind.DEFAULT, Func<Vector3?>? setTagPos = null)
        {
            (m_totalCurveTime, m_easeKindXZ, m_easeKindY, m_setTagPos) = (totalCurveTime, curveTypeXZ, curveTypeY, setTagPos);
            (m_startPos_XZ, m_startPos_Y) = Split(startPos);
            ResetTargetVector(targetPos);
        }

        /// <summary>
        /// DEFAULT is numbered -1 so that linear is 0, which makes linear the value of an unset
        /// field.
        /// </summary>
        public enum EaseKind
        {
            /// <summary>The part stays at its start.</summary>
            DEFAULT = -1,
            linear,
            easeOutBounce,
            easeOutQuad,
            easeInQuad,
            easeOutQuart,
            rolling,
        }

        /// <summary>The direction of a rolling part; see <see cref="rollingY"/>.</summary>
        public int specialVar
        {
            // 1 turns one way and any other number the other, including the 0 it has until set.
            set => m_specialVar = value;
        }

        /// <summary>The position after another step, or none when the flight is over.</summary>
        public Vector3? UpdateCurvePosByDeltaTime(float deltaTime)
        {
            // A null answer keeps the last target. A new one bends the path at once, because the
            // start stays put: halfway along a linear part, moving the end from 10 to 20 shifts
            // the point from 5 to 10.
            if (m_setTagPos?.Invoke() is { } target)
            {
                ResetTargetVector(target);
            }

            if (!Advance(deltaTime, m_totalCurveTime))
            {
                return null;
            }

            curXZPos = Part(m_startPos_XZ, m_endPos_XZ, m_easeKindXZ);
            curYPos = Part(m_startPos_Y, m_endPos_Y, m_easeKindY);
            return curXZPos + curYPos;
        }

        public void ResetTargetVector(Vector3 targetPos) => (m_endPos_XZ, m_endPos_Y) = Split(targetPos);

        /// <summary>
        /// A rolling part starts at startPos, since endPos - dir is the start, and spirals in to
        /// endPos. Height has nothing to turn about the vertical, so there it just eases by the
        /// cube. The clamp holds the other kinds at their end once the sped-up bounce runs past 1,
        /// at about 0.77 of the time.
        /// </summary>
        public Vector3 CaculateByCurve(Vector3 startPos, Vector3 endPos, EaseKind curveType, float value) =>
            curveType == EaseKind.rolling
                ? endPos + rollingY(endPos - startPos, Easing.Cubic(value), m_specialVar)
                : Vector3.Lerp(startPos, endPos, Calc.Clamp01(SwitchEaseCurve(curveType, value)));

        public float SwitchEaseCurve(EaseKind type, float normalized, Vector3 Dir = default) => type switch
        {
            EaseKind.linear => linear(0, 1, normalized),
            EaseKind.easeOutBounce => easeOutBounce(0, 1, BounceSpeed * normalized),
            EaseKind.easeOutQuad => easeOutQuad(0, 1, normalized),
            EaseKind.easeInQuad => easeInQuad(0, 1, normalized),
            EaseKind.easeOutQuart => easeOutQuart(0, 1, normalized),
            _ => normalized,
        };

        public float UpdateScale() => linear(m_startScale, m_tagScale, m_normalizedTime);

        /// <summary>
        /// Takes the target before the start.
        /// </summary>
        public void ResetScale(float tagetSclae, float startScale) => (m_tagScale, m_startScale) = (tagetSclae, startScale);

        private static (Vector3 Level, Vector3 Upright) Split(Vector3 point) => (point with { Y = 0 }, new Vector3(0, point.Y, 0));

        private Vector3 Part(Vector3 start, Vector3 end, EaseKind kind) =>
            kind == EaseKind.DEFAULT ? start : CaculateByCurve(start, end, kind, m_normalizedTime);
    }
}
