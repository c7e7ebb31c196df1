using TokenHall.Content.Cities;
using TokenHall.Content.Modelling;

namespace TokenHall.Tools.Gallery;

/// <summary>A plain floor on which models stand in rows, seen as the game's camera sees the hall.</summary>
internal static class Showroom
{
    private const float CameraDistance = 50;

    /// <param name="cell">The room that each model gets in the picture, in world units.</param>
    public static void Arrange(IReadOnlyList<Node> models, int columns, Vector2 cell)
    {
        var rows = (models.Count + columns - 1) / columns;
        var halfHeight = MathF.Max(rows * cell.Y, columns * cell.X * App.ScreenSize.Y / App.ScreenSize.X) / 2;
        var camera =
            new Node("Camera") { LocalRotation = HallPlan.CameraRotation }.Has(new Camera { IsMain = true, HalfHeight = halfHeight });
        camera.Position = Vector3.UnitY * cell.Y / 4 - Vector3.Transform(Vector3.UnitZ * CameraDistance, camera.Rotation);
        App.Stage.Add(camera);
        var floor = ModelBuilder.Build(model => model.Tile(default, 100, 100, Palette.Lilac));
        App.Stage.Add(new Node("Floor").Has(new MeshRenderer(floor) { IsStatic = true, CastsShadow = false }));
        var across = Vector3.Transform(Vector3.UnitX * cell.X, camera.Rotation);
        var away = Vector3.Transform(Vector3.UnitZ * cell.Y / MathF.Sin(float.DegreesToRadians(HallPlan.CameraPitch)),
            Calc.Euler(0, HallPlan.CameraYaw, 0));
        for (var i = 0; i < models.Count; i++)
        {
            App.Stage.Add(models[i].At(across * (i % columns - (columns - 1) / 2f) - away * (i / columns - (rows - 1) / 2f)));
        }
    }
}
