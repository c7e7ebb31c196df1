namespace TokenHall.Engine.World;

/// <summary>An orthographic camera that looks along its node's +z. Screen points have y up and carry the depth as z.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units, on a screen no wider than <see cref="WidestShape"/>.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The widest shape, width over height, that shows more at the sides. A wider screen shows that width, and less height.</summary>
    public float WidestShape { get; init; } = float.PositiveInfinity;

    /// <summary>Half the height of what the screen shows, in world units.</summary>
    public float ViewHalfHeight => HalfHeight / MathF.Max(1, App.ScreenSize.X / App.ScreenSize.Y / WidestShape);

    /// <summary>The bits in which a renderer keeps the depths of what a camera sees, from the camera to <see cref="Far"/>.</summary>
    public const int DepthBits = 16;

    public const float DefaultFar = 100;

    /// <summary>The greatest depth that is drawn.</summary>
    public float Far { get; init; } = DefaultFar;

    /// <summary>
    /// How far apart along the view two surfaces must lie, for a camera that draws as far as a depth, for the depths kept in
    /// <see cref="DepthBits"/> to keep them apart: a step of those depths for the rounding of each.
    /// </summary>
    public static float DepthGap(float far) => 2 * far / ((1 << DepthBits) - 1);

    /// <summary>Whether the world is drawn through this camera.</summary>
    public bool IsMain { get; init; }

    public Color Background { get; set; } = Color.Black;

    public float ScreenUnitsPerWorldUnit => App.ScreenSize.Y / (2 * ViewHalfHeight);

    /// <summary>Takes world points into the camera's space: x right, y up, z into the picture.</summary>
    public Matrix4x4 View
    {
        get
        {
            // Cameras are never scaled, so the inverse of the rotation is its transpose.
            var placement = Node.WorldMatrix;
            var position = placement.Translation;
            placement.Translation = Vector3.Zero;
            var view = Matrix4x4.Transpose(placement);
            view.Translation = -Vector3.Transform(position, view);
            return view;
        }
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3(seen.AsVector2() * ScreenUnitsPerWorldUnit + App.ScreenSize / 2, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        Node.ToWorld(new Vector3((point.AsVector2() - App.ScreenSize / 2) / ScreenUnitsPerWorldUnit, point.Z));

    public Ray ScreenToRay(Vector2 point) =>
        new(ScreenToWorld(new Vector3(point, 0)), Vector3.Transform(Vector3.UnitZ, Node.Rotation));

    protected override void OnEnable()
    {
        if (IsMain)
        {
            App.Stage.MainCamera = this;
        }
    }

    protected override void OnDisable()
    {
        if (App.Stage.MainCamera == this)
        {
            App.Stage.MainCamera = null;
        }
    }
}
