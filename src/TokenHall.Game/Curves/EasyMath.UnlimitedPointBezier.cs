/*
 * Adds up the control points, each weighted by its Binomial term, in one loop that serves flat and
 * spatial lists alike.
 */
namespace TokenHall.Game.Curves;

public static partial class EasyMath
{
    /// <summary>A Bézier curve of any degree, flat or in space.</summary>
    public sealed class UnlimitedPointBezier
    {
        public readonly PointType pointType;
        public readonly List<Vector2> pointListVec2 = [];
        public readonly List<Vector3> pointListVec3 = [];

        /// <summary>
        /// A null list counts as empty. A given list is kept, not copied, so later changes to it
        /// reshape the curve.
        /// </summary>
        public UnlimitedPointBezier(List<Vector2>? points) => (pointType, pointListVec2) = (PointType.PointVec2, points ?? []);

        public UnlimitedPointBezier(List<Vector3>? points) => (pointType, pointListVec3) = (PointType.PointVec3, points ?? []);

        public enum PointType
        {
            PointVec2,
            PointVec3,
        }

        /// <summary>The point at 0 to 1 along the curve. On a flat curve its z is 0.</summary>
        public Vector3 InterpolationPos(float interpolation)
        {
            var isFlat = pointType == PointType.PointVec2;
            // An empty list gives -1, so the loop is skipped and the result is zero.
            var degree = (isFlat ? pointListVec2.Count : pointListVec3.Count) - 1;
            var sum = Vector3.Zero;
            for (var i = 0; i <= degree; i++)
            {
                var (n, k) = ((uint)degree, (uint)i);
                var point = isFlat ? new Vector3(pointListVec2[i], 0) : pointListVec3[i];
                // With three points at 0.5 the weights are 0.25, 0.5 and 0.25. Outside 0 to 1 the
                // last factor is -1, so keep interpolation in range.
                sum += point * Binomial.C(n, k) * Binomial.BinomialNormalizeExpansion(interpolation, n, k);
            }

            return sum;
        }
    }
}
