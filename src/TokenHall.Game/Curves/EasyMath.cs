using System.Globalization;

namespace TokenHall.Game.Curves;

/// <summary>Easing equations, Bézier curves, and small operations on bits, rays and screen directions.</summary>
public static partial class EasyMath
{
    private const float RollDegrees = 270;
    private const uint LargestPowerOf2 = 1u << 30;
    private const float LowViewportEdge = 0.2f;
    private const float HighViewportEdge = 0.8f;

    static EasyMath() => StaticState.OnReset(() => rotateQuaternion = Quaternion.Identity);

    /// <summary>The turn of the latest <see cref="rollingY"/>.</summary>
    public static Quaternion rotateQuaternion { get; private set; } = Quaternion.Identity;

    /// <summary>An offset that spirals about the vertical from -dir to nothing, clockwise when rollDir is 1.</summary>
    public static Vector3 rollingY(Vector3 dir, float value, int rollDir)
    {
        rotateQuaternion = Calc.AngleAxis(value * (rollDir == 1 ? RollDegrees : -RollDegrees), Vector3.UnitY);
        return Vector3.Transform(-dir * (1 - value), rotateQuaternion);
    }

    public static ushort BytesToUInt16(byte[]? data, int startPos) => (ushort)ReadLittleEndian(data, startPos, sizeof(ushort));

    public static uint BytesToUInt32(byte[]? data, int startPos) => ReadLittleEndian(data, startPos, sizeof(uint));

    /// <summary>The smallest power of two that is not below a value; all ones for a value above 2^30.</summary>
    public static uint NextPowerOf2(uint value) =>
        value > LargestPowerOf2 ? uint.MaxValue : BitOperations.RoundUpToPowerOf2(Math.Max(value, 1));

    public static string DecodeUInt32ToString(string str, uint colorValue) =>
        string.Create(CultureInfo.InvariantCulture, $"[{colorValue:x}]{str}[-]");

    /// <summary>The unit direction across the viewport from one world point to another; upwards without a camera.</summary>
    public static Vector2 WorldPosToScreenDegree(Vector3 worldStartPos, Vector3 worldTargetPos) =>
        ViewportDirection(worldStartPos, worldTargetPos, static share => share);

    /// <summary>Like <see cref="WorldPosToScreenDegree"/>, with a point near one edge taken to the opposite one.</summary>
    public static Vector2 WorldPosToScreenDegree_Limited(Vector3 worldStartPos, Vector3 worldTargetPos) =>
        ViewportDirection(worldStartPos, worldTargetPos, static share => share switch
        {
            > HighViewportEdge => LowViewportEdge,
            < LowViewportEdge => HighViewportEdge,
            _ => share,
        });

    /// <summary>How far |v| is below the next multiple of a standard; |v| itself up to the first multiple.</summary>
    public static float UnilateralCloseTo(float standard, float v)
    {
        var size = MathF.Abs(v);
        if (standard <= 0)
        {
            return 1;
        }

        if (size > standard)
        {
            var rest = size % standard;
            return rest > 0 ? standard - rest : 0;
        }

        return size;
    }

    /// <summary>The first of the points nearest to a ray, or else its origin. Without a list, the distance stays as it is.</summary>
    public static Vector3 GetNearestNodeFromRay(IEnumerable<Vector3>? points, Ray ray, ref float minDistance)
    {
        var nearest = ray.Origin;
        if (points is null)
        {
            return nearest;
        }

        minDistance = float.MaxValue;
        foreach (var point in points)
        {
            var distance = Distance(point, ray);
            if (distance < minDistance)
            {
                (nearest, minDistance) = (point, distance);
            }
        }

        return nearest;
    }

    /// <summary>How far a point is from a ray of unit direction.</summary>
    public static float Distance(Vector3 pointPos, Ray ray) => Vector3.Distance(pointPos, CrossPoint(pointPos, ray) ?? ray.Origin);

    /// <summary>The foot of the perpendicular on a ray of unit direction; none for a point behind its origin.</summary>
    public static Vector3? CrossPoint(Vector3 pointPos, Ray ray)
    {
        var along = Vector3.Dot(pointPos - ray.Origin, ray.Direction);
        return along >= 0 ? ray.Origin + ray.Direction * along : null;
    }

    /// <summary>Whether three points lie on one line, without any tolerance.</summary>
    public static bool CheckPointsInLine(Vector3 point0, Vector3 point1, Vector3 point2)
    {
        // Written out, because a fused cross product rounds its two halves differently and misses an exact zero.
        var (a, b) = (point0 - point1, point2 - point1);
        return a.Y * b.Z == a.Z * b.Y && a.Z * b.X == a.X * b.Z && a.X * b.Y == a.Y * b.X;
    }

    private static uint ReadLittleEndian(ReadOnlySpan<byte> data, int start, int count)
    {
        var value = 0u;
        for (var i = 0; i < count && i < data.Length - start; i++)
        {
            value |= (uint)data[start + i] << (8 * i);
        }

        return value;
    }

    private static Vector2 ViewportDirection(Vector3 from, Vector3 to, Func<float, float> remap)
    {
        if (App.Stage.MainCamera is not { } camera)
        {
            return Vector2.UnitY;
        }

        var direction = Seen(to) - Seen(from);
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);

        Vector2 Seen(Vector3 point)
        {
            var share = camera.WorldToScreen(point).AsVector2() / App.ScreenSize;
            return new Vector2(remap(share.X), remap(share.Y));
        }
    }
}
