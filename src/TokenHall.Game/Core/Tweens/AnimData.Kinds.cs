namespace TokenHall.Game.Core.Tweens;

public sealed partial class AnimData
{
    /// <summary>Takes the value of a tween that has no target, or of one that colours.</summary>
    internal Action<Vector4>? m_customMethodV4;

    /// <summary>The seconds between two changes of a blink.</summary>
    internal float m_space;

    private void Apply(float progress)
    {
        ObjectDisposedException.ThrowIf(m_animGameObejct is { IsDestroyed: true }, typeof(Node));
        if (m_customMethodV4 is not null)
        {
            m_customMethodV4(Vector4.Lerp(m_fromV4, m_toV4, progress));
        }
        else
        {
            Apply(m_animGameObejct!, OnPath(progress), progress);
        }
    }

    private void Apply(Node target, Vector3 value, float progress)
    {
        switch (m_animType)
        {
            case AnimType.LocalPosition:
                target.LocalPosition = value;
                break;
            case AnimType.Position:
                target.Position = value;
                break;
            case AnimType.LocalScale:
                target.LocalScale = value;
                break;
            case AnimType.LocalRotate or AnimType.LocalRotation:
                target.LocalRotation = Turn(value, progress);
                break;
            case AnimType.Rotate or AnimType.Rotation:
                target.Rotation = Turn(value, progress);
                break;
            case AnimType.UI_AnchoredPosition:
                ((RectNode)target).AnchoredPosition = value.AsVector2();
                break;
            case AnimType.UI_SizeDetal:
                ((RectNode)target).SizeDelta = value.AsVector2();
                break;
            case AnimType.Blink:
                target.IsActive = m_isDone || (int)(m_currentTime / m_space) % 2 == 0;
                break;
        }
    }

    private Quaternion Turn(Vector3 angles, float progress) => m_animType is AnimType.LocalRotate or AnimType.Rotate
        ? Calc.Euler(angles)
        : Quaternion.Slerp(m_fromV4.AsQuaternion(), m_toV4.AsQuaternion(), progress);
}
