using TokenHall.Game.Core.Pools;

namespace TokenHall.Game.Core.Tweens;

public sealed partial class AnimSystem
{
    public static AnimData Scale(
        Node target, Vector3? from, Vector3 to, float time, InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless, float delayTime = 0,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        Start(AnimType.LocalScale, target, from ?? target.LocalScale, to,
            new TweenTiming(time, interp, IsIgnoreTimeScale, repeatType, repeatCount, delayTime, callBack, parameter));

    public static AnimData UIMove(
        RectNode target, Vector3? from, Vector3 to, float time, float delayTime = 0, InterpType interp = InterpType.Default,
        bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once, int repeatCount = AnimData.Endless,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        Start(AnimType.UI_AnchoredPosition, target, from ?? new Vector3(target.AnchoredPosition, 0), to,
            new TweenTiming(time, interp, IsIgnoreTimeScale, repeatType, repeatCount, delayTime, callBack, parameter));

    public static AnimData UISizeDelta(RectNode target, Vector2 from, Vector2 to, TweenTiming timing) =>
        Start(AnimType.UI_SizeDetal, target, new Vector3(from, 0), new Vector3(to, 0), timing);

    public static AnimData Move(Node target, Vector3 from, Vector3 to, TweenTiming timing, bool isLocal = true) =>
        Start(isLocal ? AnimType.LocalPosition : AnimType.Position, target, from, to, timing);

    /// <summary>Moves along a curve with one or two control points.</summary>
    public static AnimData BezierMove(Node target, Vector3 from, Vector3 to, Vector3[] controls, TweenTiming timing, bool isLocal = true)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(controls.Length, (int)PathType.Bezier3);
        var tween = Move(target, from, to, timing, isLocal);
        (tween.m_pathType, tween.m_v3Contral) = ((PathType)controls.Length, [.. controls]);
        return tween;
    }

    public static AnimData Rotate(Node target, Vector3 from, Vector3 to, TweenTiming timing, bool isLocal = true) =>
        Start(isLocal ? AnimType.LocalRotate : AnimType.Rotate, target, from, to, timing);

    public static AnimData Rotation(Node target, Quaternion from, Quaternion to, TweenTiming timing, bool isLocal = true) =>
        Start(isLocal ? AnimType.LocalRotation : AnimType.Rotation, target, from.AsVector4(), to.AsVector4(), timing);

    public static AnimData UIColor(Node target, Color from, Color to, TweenTiming timing, bool isChild = true) =>
        Colour<Graphic>(AnimType.UI_Color, target, from, to, timing, isChild, (graphic, color) => graphic.Color = color);

    public static AnimData UIAlpha(Node target, float from, float to, TweenTiming timing, bool isChild = true) =>
        Colour<Graphic>(AnimType.UI_Alpha, target, new(0, 0, 0, from), new(0, 0, 0, to), timing, isChild,
            (graphic, color) => graphic.Color = graphic.Color with { A = color.A });

    public static AnimData ColorTo(Node target, Color from, Color to, TweenTiming timing, bool isChild = true) =>
        Colour<SpriteRenderer>(AnimType.Color, target, from, to, timing, isChild, (sprite, color) => sprite.Color = color);

    public static AnimData AlphaTo(Node target, float from, float to, TweenTiming timing, bool isChild = true) =>
        Colour<SpriteRenderer>(AnimType.Alpha, target, new(0, 0, 0, from), new(0, 0, 0, to), timing, isChild,
            (sprite, color) => sprite.Color = sprite.Color with { A = color.A });

    public static AnimData CustomMethodToVector4(Action<Vector4> method, Vector4 from, Vector4 to, TweenTiming timing) =>
        Start(AnimType.Custom_Vector4, null, from, to, timing, method);

    public static AnimData CustomMethodToVector3(Action<Vector3> method, Vector3 from, Vector3 to, TweenTiming timing) =>
        Start(AnimType.Custom_Vector3, null, from.AsVector4(), to.AsVector4(), timing, value => method(value.AsVector3()));

    public static AnimData CustomMethodToVector2(Action<Vector2> method, Vector2 from, Vector2 to, TweenTiming timing) =>
        Start(AnimType.Custom_Vector2, null, from.AsVector4(), to.AsVector4(), timing, value => method(value.AsVector2()));

    public static AnimData CustomMethodToFloat(Action<float> method, float from, float to, TweenTiming timing) =>
        Start(AnimType.Custom_Float, null, new Vector4(from), new Vector4(to), timing, value => method(value.X));

    /// <summary>Hides and shows a node by turns, each for <paramref name="space"/> seconds, and leaves it shown.</summary>
    public static AnimData Blink(Node target, float space, TweenTiming timing)
    {
        var tween = Start(AnimType.Blink, target, Vector3.Zero, Vector3.Zero, timing);
        tween.m_space = space;
        return tween;
    }

    private static AnimData Colour<T>(AnimType type, Node target, Color from, Color to, TweenTiming timing, bool isChild, Action<T, Color> paint)
    {
        var painted = (isChild ? target.AllBelow<T>() : target.Components.OfType<T>()).ToList();
        return Start(type, target, new(from.R, from.G, from.B, from.A), new(to.R, to.G, to.B, to.A), timing,
            value => painted.ForEach(item => paint(item, new Color(value.X, value.Y, value.Z, value.W))));
    }

    private static AnimData Start(AnimType type, Node target, Vector3 from, Vector3 to, TweenTiming timing) =>
        Start(type, target, from.AsVector4(), to.AsVector4(), timing);

    private static AnimData Start(AnimType type, Node? target, Vector4 from, Vector4 to, TweenTiming timing, Action<Vector4>? method = null)
    {
        var tween = HeapObjectPool<AnimData>.GetObject();
        (tween.m_animType, tween.m_animGameObejct, tween.targetName) = (type, target, target?.Name ?? "customMethod");
        (tween.m_fromV4, tween.m_toV4, tween.m_customMethodV4) = (from, to, method);
        (tween.m_totalTime, tween.m_delayTime, tween.m_ignoreTimeScale) = (timing.Time, timing.DelayTime, timing.IsIgnoreTimeScale);
        (tween.m_interpolationType, tween.m_repeatType, tween.m_repeatCount) = (timing.Interp, timing.RepeatType, timing.RepeatCount);
        (tween.m_callBack, tween.m_parameter) = (timing.CallBack, timing.Parameter ?? []);
        GetInstance().animList.Add(tween);
        return tween;
    }
}
