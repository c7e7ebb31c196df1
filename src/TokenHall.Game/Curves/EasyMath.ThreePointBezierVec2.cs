/*
 * Evaluates cubic Bézier curves whose first control point is fixed at the origin, so results are
 * offsets for the caller to place. The preset classes hold three points built from the shared
 * direction steps, and CurveFree holds points of its own. They all pass these to
 * GetPointWithNormalizedInterpolation, which does the arithmetic.
 */
namespace TokenHall.Game.Curves;

public static partial class EasyMath
{
    /// <summary>Flat cubic Bézier curves that begin at the origin.</summary>
    public static class ThreePointBezierVec2
    {
        public static readonly Vector2 mc_startPoint = Vector2.Zero;
        /// <summary>
        /// The presets are multiples of these steps, so changing one reshapes every curve built on
        /// it. A vertical step is half as long as a horizontal one.
        /// </summary>
        public static readonly Vector2 mc_directUp = new(0, 50);
        public static readonly Vector2 mc_directRight = new(100, 0);
        public static readonly Vector2 mc_directDown = new(0, -50);
        public static readonly Vector2 mc_directLeft = new(-100, 0);

        public static Vector2 GetPointWithNormalizedInterpolation(Vector2 point1, Vector2 point2, Vector2 point3, float interpolation)
        {
            // Below 0 the curve stays at the origin, and above 1 at point3.
            var t = Calc.Clamp01(interpolation);
            // The term of the start point is left out because it is zero. At 0.5 the weights are
            // 0.375, 0.375 and 0.125, and the missing 0.125 belongs to the origin.
            return 3 * t * (1 - t) * ((1 - t) * point1 + t * point2) + t * t * t * point3;
        }

        public static class CurveUp
        {
            /// <summary>
            /// The last point is four steps out, not three, so the motion speeds up: 81.25 at
            /// halfway, 200 at the end.
            /// </summary>
            public static readonly Vector2 point1 = mc_directUp,
                point2 = 2 * mc_directUp,
                point3 = 4 * mc_directUp;

            public static Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }

        public static class CurveDown
        {
            /// <summary>
            /// Evenly spaced points give a constant speed: -75 at halfway, -150 at the end.
            /// </summary>
            public static readonly Vector2 point1 = mc_directDown,
                point2 = 2 * mc_directDown,
                point3 = 3 * mc_directDown;

            public static Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }

        public static class CurveLeft
        {
            /// <summary>
            /// Evenly spaced as well, so it covers 300 to the left at a constant speed.
            /// </summary>
            public static readonly Vector2 point1 = mc_directLeft,
                point2 = 2 * mc_directLeft,
                point3 = 3 * mc_directLeft;

            public static Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }

        public static class CurveRight
        {
            public static readonly Vector2 point1 = mc_directRight,
                point2 = 2 * mc_directRight,
                point3 = 3 * mc_directRight;

            public static Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }

        public static class CurveLeftDown
        {
            /// <summary>
            /// Sets off level, because point1 lies straight to the left, and ends heading straight
            /// down. Halfway it is at (-87.5, -37.5), and it ends at (-100, -150).
            /// </summary>
            public static readonly Vector2 point1 = mc_directLeft,
                point2 = mc_directLeft + mc_directDown,
                point3 = mc_directLeft + 3 * mc_directDown;

            public static Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }

        public static class CurveLeftUp
        {
            /// <summary>
            /// Mirrors CurveLeftDown in height, ending at (-100, 150).
            /// </summary>
            public static readonly Vector2 point1 = mc_directLeft,
                point2 = mc_directLeft + mc_directUp,
                point3 = mc_directLeft + 3 * mc_directUp;

            public static Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }

        public static class CurveRightDown
        {
            /// <summary>
            /// Mirrors CurveLeftDown from side to side, ending at (100, -150).
            /// </summary>
            public static readonly Vector2 point1 = mc_directRight,
                point2 = mc_directRight + mc_directDown,
                point3 = mc_directRight + 3 * mc_directDown;

            public static Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }

        public static class CurveRightUp
        {
            /// <summary>
            /// Passes (87.5, 37.5) at halfway and ends at (100, 150).
            /// </summary>
            public static readonly Vector2 point1 = mc_directRight,
                point2 = mc_directRight + mc_directUp,
                point3 = mc_directRight + 3 * mc_directUp;

            public static Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }

        /// <summary>
        /// The points can be changed between calls, and the next InterpolationPos uses the new
        /// ones.
        /// </summary>
        public sealed class CurveFree(Vector2 p1, Vector2 p2, Vector2 p3)
        {
            public Vector2 point1 = p1, point2 = p2, point3 = p3;

            public Vector2 InterpolationPos(float interpolation) =>
                GetPointWithNormalizedInterpolation(point1, point2, point3, interpolation);
        }
    }
}
