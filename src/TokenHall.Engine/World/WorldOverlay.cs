namespace TokenHall.Engine.World;

/// <summary>Something flat that has its place in the world and is painted over the meshes, under the interface.</summary>
public abstract class WorldOverlay : WorldVisual
{
    /// <summary>Overlays are laid out in this many units to a world unit, which is about how large they show.</summary>
    public const float UnitsPerWorldUnit = 100;

    /// <summary>Whether it stays upright on the screen. Otherwise it lies in its node's x-y plane, read from the -z side.</summary>
    public bool FacesCamera { get; init; } = true;

    internal void Paint(IPainter painter, Camera camera)
    {
        painter.Transform = ToScreen(camera);
        Paint(painter);
    }

    private protected abstract void Paint(IPainter painter);

    private Matrix3x2 ToScreen(Camera camera)
    {
        var scale = camera.ScreenUnitsPerWorldUnit / UnitsPerWorldUnit;
        var seen = Node.WorldMatrix * camera.View;
        var matrix = FacesCamera
            ? Matrix3x2.CreateScale(seen.X.Length() * scale, seen.Y.Length() * scale)
            : new Matrix3x2(seen.M11, seen.M12, seen.M21, seen.M22, 0, 0) * scale;
        matrix.Translation = camera.WorldToScreen(Node.Position).AsVector2();
        return matrix;
    }
}
