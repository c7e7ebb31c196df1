namespace TokenHall.Engine.Animation;

/// <summary>A value at a time, with the slopes at which a curve arrives there and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A cubic curve through keyframes, which holds its first and last value beyond them.</summary>
public sealed class KeyframeCurve(params IEnumerable<Keyframe> keys)
{
    private readonly Keyframe[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>A curve that eases from each value to the next.</summary>
    public static KeyframeCurve Through(params IEnumerable<(float Time, float Value)> points) =>
        new(points.Select(point => new Keyframe(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var slopes = t * (1 - t) * span * ((1 - t) * from.OutTangent - t * to.InTangent);
        return from.Value + (to.Value - from.Value) * Calc.Smooth(t) + slopes;
    }
}
