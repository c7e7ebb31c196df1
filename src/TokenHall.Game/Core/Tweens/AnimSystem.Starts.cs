/*
 * Starts tweens: each public method picks an AnimType, supplies start and end values of the
 * matching kind, and returns the AnimData, which a caller can keep to stop or finish it. They all
 * end in the last Start, which takes a pooled AnimData, copies the timing, lets a delegate fill
 * the value fields, calls Init and adds the tween to animList. From there Update steps it once a
 * frame, so a method that sets further fields does so after Start but before it returns.
 */
using TokenHall.Game.Core.Pools;

namespace TokenHall.Game.Core.Tweens;

public sealed partial class AnimSystem
{
    /// <summary>
    /// A null from becomes the node's scale at the moment of the call, not at the end of delayTime.
    /// </summary>
    public static AnimData Scale(
        Node target, Vector3? from, Vector3 to, float time, InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless, float delayTime = 0,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        Start(AnimType.LocalScale, target, from ?? target.LocalScale, to,
            new TweenTiming(time, interp, IsIgnoreTimeScale, repeatType, repeatCount, delayTime, callBack, parameter));

    /// <summary>
    /// A null from becomes the present anchored position with a z of 0. The order of the optional
    /// parameters differs from Scale: delayTime comes straight after time here, so positional
    /// arguments cannot be carried from one to the other.
    /// </summary>
    public static AnimData UIMove(
        RectNode target, Vector3? from, Vector3 to, float time, float delayTime = 0, InterpType interp = InterpType.Default,
        bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        Start(AnimType.UI_AnchoredPosition, target, from ?? new Vector3(target.AnchoredPosition, 0), to,
            new TweenTiming(time, interp, IsIgnoreTimeScale, repeatType, repeatCount, delayTime, callBack, parameter));

    public static AnimData UISizeDelta(RectNode target, Vector2 from, Vector2 to, TweenTiming timing) =>
        Start(AnimType.UI_SizeDetal, target, timing, tween => (tween.m_fromV2, tween.m_toV2) = (from, to));

    public static AnimData Move(Node target, Vector3 from, Vector3 to, TweenTiming timing, bool isLocal = true) =>
        Start(isLocal ? AnimType.LocalPosition : AnimType.Position, target, from, to, timing);

    /// <summary>Moves through the world towards another node, and arrives there even if that one moves.</summary>
    public static AnimData Move(Node target, Vector3 from, Node toTransform, TweenTiming timing)
    {
        // The end is a world position, which holds whatever parents the two nodes have, so isLocal
        // must be false.
        var tween = Move(target, from, toTransform.Position, timing, isLocal: false);
        // Init has already run inside Move, so it works without this node; the node is in place
        // before Update next steps the tween.
        tween.m_toTransform = toTransform;
        return tween;
    }

    /// <summary>Moves along a curve with one or two control points.</summary>
    public static AnimData BezierMove(Node target, Vector3 from, Vector3 to, Vector3[] controls, TweenTiming timing, bool isLocal = true)
    {
        // The number of control points doubles as the PathType: 1 gives Bezier2, 2 gives Bezier3
        // and 0 gives Line. A third has no matching value and throws here, before a tween is taken
        // from the pool or listed.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(controls.Length, (int)PathType.Bezier3);
        // The spread below copies the control points, so the caller may change its array while the
        // tween runs.
        var tween = Move(target, from, to, timing, isLocal);
        (tween.m_pathType, tween.m_v3Contral) = ((PathType)controls.Length, [.. controls]);
        return tween;
    }

    /// <summary>
    /// Fills the Vector3 fields, whereas Rotation fills the quaternion ones; the AnimType has to
    /// agree with the fields that were filled.
    /// </summary>
    public static AnimData Rotate(Node target, Vector3 from, Vector3 to, TweenTiming timing, bool isLocal = true) =>
        Start(isLocal ? AnimType.LocalRotate : AnimType.Rotate, target, from, to, timing);

    public static AnimData Rotation(Node target, Quaternion from, Quaternion to, TweenTiming timing, bool isLocal = true) =>
        Start(isLocal ? AnimType.LocalRotation : AnimType.Rotation, target, timing, tween => (tween.m_fromQ4, tween.m_toQ4) = (from, to));

    public static AnimData UIColor(Node target, Color from, Color to, TweenTiming timing, bool isChild = true) =>
        Start(AnimType.UI_Color, target, timing, Colours(from, to, isChild));

    public static AnimData UIAlpha(Node target, float from, float to, TweenTiming timing, bool isChild = true) =>
        Start(AnimType.UI_Alpha, target, timing, Alphas(from, to, isChild));

    public static AnimData ColorTo(Node target, Color from, Color to, TweenTiming timing, bool isChild = true) =>
        Start(AnimType.Color, target, timing, Colours(from, to, isChild));

    public static AnimData AlphaTo(Node target, float from, float to, TweenTiming timing, bool isChild = true) =>
        Start(AnimType.Alpha, target, timing, Alphas(from, to, isChild));

    /// <summary>
    /// The custom tweens have no target node, so StopAnim for a node does not find them. Stop one
    /// through the returned AnimData, or with ClearAllAnim.
    /// </summary>
    public static AnimData CustomMethodToVector4(Action<Vector4> method, Vector4 from, Vector4 to, TweenTiming timing) =>
        Start(AnimType.Custom_Vector4, null, timing, tween => (tween.m_customMethodV4, tween.m_fromV4, tween.m_toV4) = (method, from, to));

    public static AnimData CustomMethodToVector3(Action<Vector3> method, Vector3 from, Vector3 to, TweenTiming timing) =>
        Start(AnimType.Custom_Vector3, null, timing, tween => (tween.m_customMethodV3, tween.m_fromV3, tween.m_toV3) = (method, from, to));

    public static AnimData CustomMethodToVector2(Action<Vector2> method, Vector2 from, Vector2 to, TweenTiming timing) =>
        Start(AnimType.Custom_Vector2, null, timing, tween => (tween.m_customMethodV2, tween.m_fromV2, tween.m_toV2) = (method, from, to));

    public static AnimData CustomMethodToFloat(Action<float> method, float from, float to, TweenTiming timing) =>
        Start(AnimType.Custom_Float, null, timing,
            tween => (tween.m_customMethodFloat, tween.m_fromFloat, tween.m_toFloat) = (method, from, to));

    /// <summary>Hides and shows a node by turns, each for <paramref name="space"/> seconds, and leaves it shown.</summary>
    public static AnimData Blink(Node target, float space, TweenTiming timing) =>
        Start(AnimType.Blink, target, timing, tween => tween.m_space = space);

    /// <summary>
    /// Returns a delegate that writes the values later, once Start has a tween to write them to.
    /// </summary>
    private static Action<AnimData> Colours(Color from, Color to, bool isChild) =>
        tween => (tween.m_fromColor, tween.m_toColor, tween.m_isChild) = (from, to, isChild);

    private static Action<AnimData> Alphas(float from, float to, bool isChild) =>
        tween => (tween.m_fromFloat, tween.m_toFloat, tween.m_isChild) = (from, to, isChild);

    private static AnimData Start(AnimType type, Node target, Vector3 from, Vector3 to, TweenTiming timing) =>
        Start(type, target, timing, tween => (tween.m_fromV3, tween.m_toV3) = (from, to));

    /// <summary>
    /// The fields shared by all types are set here, and setValues adds those that only some types
    /// need. A null target is allowed for tweens that act through a method.
    /// </summary>
    private static AnimData Start(AnimType type, Node? target, TweenTiming timing, Action<AnimData> setValues)
    {
        var tween = HeapObjectPool<AnimData>.GetObject();
        (tween.m_animType, tween.m_animGameObejct) = (type, target);
        (tween.m_totalTime, tween.m_delayTime, tween.m_ignoreTimeScale) = (timing.Time, timing.DelayTime, timing.IsIgnoreTimeScale);
        (tween.m_interpolationType, tween.m_repeatType, tween.m_repeatCount) = (timing.Interp, timing.RepeatType, timing.RepeatCount);
        (tween.m_callBack, tween.m_parameter) = (timing.CallBack, timing.Parameter ?? []);
        setValues(tween);
        // Init comes after setValues so that it finds the timing and the values in place.
        tween.Init();
        // Update rereads the list's count on each turn, so a tween started from a callback during
        // a pass is still reached in that same pass.
        GetInstance().animList.Add(tween);
        return tween;
    }
}
