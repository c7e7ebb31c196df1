/*
 * Numbers the easings from 0 in the order written, so inserting or moving a name shifts the
 * numbers after it.
 */
namespace TokenHall.Game.Curves;

public static partial class EasyMath
{
    /// <summary>The easing operations, each by its name.</summary>
    public enum EaseType
    {
        easeInQuad,
        easeOutQuad,
        easeInOutQuad,
        easeInCubic,
        easeOutCubic,
        easeInOutCubic,
        easeInQuart,
        easeOutQuart,
        easeInOutQuart,
        easeInQuint,
        easeOutQuint,
        easeInOutQuint,
        easeInSine,
        easeOutSine,
        easeInOutSine,
        easeInExpo,
        easeOutExpo,
        easeInOutExpo,
        easeInCirc,
        easeOutCirc,
        easeInOutCirc,
        linear,
        spring,
        easeInBounce,
        easeOutBounce,
        easeInOutBounce,
        easeInBack,
        easeOutBack,
        easeInOutBack,
        easeInElastic,
        easeOutElastic,
        easeInOutElastic,
        /// <summary>
        /// Its method takes an amplitude and a value instead of a start and an end, and comes back
        /// to 0.
        /// </summary>
        punch,
    }
}
