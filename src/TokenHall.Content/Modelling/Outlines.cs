namespace TokenHall.Content.Modelling;

/// <summary>Flat outlines for shapes and prisms, anticlockwise around the origin.</summary>
public static class Outlines
{
    public static (double X, double Y)[] Star(double radius) =>
    [
        .. Enumerable.Range(0, 10).Select(i => (Angle: Math.SinCos(i * Math.PI / 5), Reach: i % 2 == 0 ? radius : radius / 2))
            .Select(point => (-point.Angle.Sin * point.Reach, point.Angle.Cos * point.Reach)),
    ];

    /// <summary>A triangle that stands on its base.</summary>
    public static (double X, double Y)[] Gable(double width, double height) => [(-width / 2, 0), (width / 2, 0), (0, height)];
}
