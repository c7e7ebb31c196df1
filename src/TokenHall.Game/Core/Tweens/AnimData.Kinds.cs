/*
 * Holds the start and end values for each kind of tween and writes the value for a given progress
 * to the target node, its graphics or a custom method. Init must run once before the first step,
 * because the colour and alpha kinds paint only what it collected. After that, Step calls Apply
 * each frame with the eased progress, and Apply picks the writer by m_animType. Repeat calls
 * TurnBack to swap the ends for a pass in the other direction.
 */
namespace TokenHall.Game.Core.Tweens;

// What each kind of tween needs, and what it does with its progress.
public sealed partial class AnimData
{
    /// <summary>
    /// Each kind reads just its own pair, and the others may stay at their defaults. Moves, scales
    /// and the Euler kinds of rotation use m_fromV3 and m_toV3 instead.
    /// </summary>
    public Quaternion m_fromQ4, m_toQ4;
    public Vector4 m_fromV4, m_toV4;
    public Vector2 m_fromV2, m_toV2;
    public float m_fromFloat, m_toFloat;
    public Color m_fromColor, m_toColor;

    /// <summary>The node at which a move ends, wherever that has got to meanwhile.</summary>
    public Node? m_toTransform;

    /// <summary>The seconds between two changes of a blink.</summary>
    public float m_space;

    /// <summary>Whether a colour or an alpha reaches the target's children too.</summary>
    public bool m_isChild;

    public Action<Vector4>? m_customMethodV4;
    public Action<Vector3>? m_customMethodV3;
    public Action<Vector2>? m_customMethodV2;
    public Action<float>? m_customMethodFloat;

    /// <summary>
    /// Filled in Init and not refreshed, so a child added while the tween runs is not painted.
    /// </summary>
    private readonly List<Graphic> m_graphicList_Image = [];
    private readonly List<SpriteRenderer> m_animObjectList_Sprite = [];

    /// <summary>The seconds since a blink last changed.</summary>
    private float m_timer;

    /// <summary>
    /// Tells which end belongs to m_toTransform: the end value on the way out, the start value
    /// after a turn.
    /// </summary>
    private bool _isOnWayBack;

    /// <summary>
    /// May be null only for the custom kinds, which do not touch it.
    /// </summary>
    private Node m_transform => m_animGameObejct!;

    private RectNode m_rectRransform => (RectNode)m_transform;

    /// <summary>Names the target and collects what a colour or an alpha will touch.</summary>
    internal void Init()
    {
        targetName = m_animGameObejct?.Name ?? "customMethod";
        if (m_animType is AnimType.UI_Color or AnimType.UI_Alpha)
        {
            m_graphicList_Image.AddRange(Reached<Graphic>());
        }
        else if (m_animType is AnimType.Color or AnimType.Alpha)
        {
            m_animObjectList_Sprite.AddRange(Reached<SpriteRenderer>());
        }

        IEnumerable<T> Reached<T>() => m_isChild ? m_transform.AllBelow<T>() : m_transform.Components.OfType<T>();
    }

    /// <summary>
    /// Swaps every pair, so it need not know which one the kind reads.
    /// </summary>
    private void TurnBack()
    {
        (m_fromV3, m_toV3) = (m_toV3, m_fromV3);
        (m_fromQ4, m_toQ4) = (m_toQ4, m_fromQ4);
        (m_fromV4, m_toV4) = (m_toV4, m_fromV4);
        (m_fromV2, m_toV2) = (m_toV2, m_fromV2);
        (m_fromFloat, m_toFloat) = (m_toFloat, m_fromFloat);
        (m_fromColor, m_toColor) = (m_toColor, m_fromColor);
        // Reversed control points make the way back follow the same curve. The array is turned in
        // place and as a whole, so it should not be shared between tweens and should hold exactly
        // the points that the path uses.
        Array.Reverse(m_v3Contral);
        _isOnWayBack = !_isOnWayBack;
    }

    private void Apply(float progress)
    {
        // Throwing here makes Step log the error and answer false. A null target passes, as the
        // custom kinds need.
        ObjectDisposedException.ThrowIf(m_animGameObejct is { IsDestroyed: true }, typeof(Node));
        // Read again each frame so that the move follows the node. Once the node is destroyed, its
        // last known position remains the end.
        if (m_toTransform is { IsDestroyed: false })
        {
            (_isOnWayBack ? ref m_fromV3 : ref m_toV3) = m_toTransform.Position;
        }

        switch (m_animType)
        {
            case AnimType.LocalPosition:
                m_transform.LocalPosition = OnPath(progress);
                break;
            case AnimType.Position:
                m_transform.Position = OnPath(progress);
                break;
            case AnimType.LocalScale:
                m_transform.LocalScale = OnPath(progress);
                break;
            case AnimType.LocalRotate or AnimType.LocalRotation:
                m_transform.LocalRotation = Turn(progress);
                break;
            case AnimType.Rotate or AnimType.Rotation:
                m_transform.Rotation = Turn(progress);
                break;
            case AnimType.Color or AnimType.Alpha or AnimType.UI_Color or AnimType.UI_Alpha:
                Paint(progress);
                break;
            case AnimType.UI_AnchoredPosition:
                m_rectRransform.AnchoredPosition = OnPath(progress).AsVector2();
                break;
            case AnimType.UI_SizeDetal:
                m_rectRransform.SizeDelta = Vector2.Lerp(m_fromV2, m_toV2, progress);
                break;
            case AnimType.Custom_Vector4:
                m_customMethodV4?.Invoke(Vector4.Lerp(m_fromV4, m_toV4, progress));
                break;
            case AnimType.Custom_Vector3:
                m_customMethodV3?.Invoke(OnPath(progress));
                break;
            case AnimType.Custom_Vector2:
                m_customMethodV2?.Invoke(Vector2.Lerp(m_fromV2, m_toV2, progress));
                break;
            case AnimType.Custom_Float:
                m_customMethodFloat?.Invoke(float.Lerp(m_fromFloat, m_toFloat, progress));
                break;
            case AnimType.Blink:
                Blink();
                break;
        }
    }

    /// <summary>
    /// The Euler kinds blend the angles themselves, so a change of more than a full turn is really
    /// spun through. The quaternion kinds blend two orientations, which cannot express whole turns.
    /// </summary>
    private Quaternion Turn(float progress) => m_animType is AnimType.LocalRotate or AnimType.Rotate
        ? Calc.Euler(OnPath(progress))
        : Quaternion.Slerp(m_fromQ4, m_toQ4, progress);

    private void Paint(float progress)
    {
        var colTmp = Color.Lerp(m_fromColor, m_toColor, progress);
        foreach (var graphic in m_graphicList_Image)
        {
            graphic.Color = Painted(graphic.Color);
        }

        foreach (var sprite in m_animObjectList_Sprite)
        {
            sprite.Color = Painted(sprite.Color);
        }

        // The alpha kinds keep each item's present red, green and blue, so items of different
        // colours fade together without taking on one colour.
        Color Painted(Color old) =>
            m_animType is AnimType.Alpha or AnimType.UI_Alpha ? old with { A = float.Lerp(m_fromFloat, m_toFloat, progress) } : colTmp;
    }

    private void Blink()
    {
        m_timer += App.Time.Delta;
        if (m_timer >= m_space)
        {
            // Keeps the remainder so that the rhythm does not drift: with m_space 0.5, a timer at
            // 0.52 changes the node and goes on from 0.02.
            m_timer -= m_space;
            m_transform.IsActive = !m_transform.IsActive;
        }

        // The last step leaves the node active, whichever phase the blink was in.
        m_transform.IsActive |= m_isDone;
    }
}
