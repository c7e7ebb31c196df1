namespace TokenHall.Content.Modelling;

/// <summary>A position or size that a model's description can write as a plain (x, y, z).</summary>
public readonly record struct Point(float X, float Y, float Z)
{
    public static implicit operator Point((double X, double Y, double Z) point) => new((float)point.X, (float)point.Y, (float)point.Z);

    public static implicit operator Point(Vector3 point) => new(point.X, point.Y, point.Z);

    public static implicit operator Vector3(Point point) => new(point.X, point.Y, point.Z);
}
