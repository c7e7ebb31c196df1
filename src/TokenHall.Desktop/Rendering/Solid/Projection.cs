using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>An orthographic view of the world, as the matrix that takes world points into the cube from -1 to 1.</summary>
internal readonly record struct Projection(Matrix4x4 ToClip)
{
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Takes world points to texture coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 ToTexture => ToClip * ClipToTexture;

    /// <summary>Takes texture coordinates and depth back into the world.</summary>
    public Matrix4x4 ToWorld => Matrix4x4.Invert(ToTexture, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The view of a box that is given in the space of a viewer.</summary>
    public static Projection Of(Matrix4x4 view, Bounds box) =>
        new(view * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / box.Size));

    /// <param name="shape">The size of the picture, in any unit.</param>
    public static Projection Of(Camera camera, Vector2 shape)
    {
        var half = shape * (camera.ViewHalfHeight / shape.Y);
        return Of(camera.View, new Bounds(new Vector3(-half, 0), new Vector3(half, camera.Far)));
    }

    /// <summary>The same view, narrowed to a part of a picture of a size in pixels, with a pixel more around it.</summary>
    public Projection Within(Rectangle part, Size size)
    {
        var half = new Vector2(part.Width + 2, part.Height + 2) / new Vector2(size.Width, size.Height);
        var center = new Vector2(part.X + part.Width / 2f, part.Y + part.Height / 2f) * 2 / new Vector2(size.Width, size.Height) - Vector2.One;
        return new(ToClip * Matrix4x4.CreateTranslation(new Vector3(-center, 0)) * Matrix4x4.CreateScale(new Vector3(Vector2.One / half, 1)));
    }

    /// <summary>Whether any of a placed box may show, at whatever depth.</summary>
    public bool Sees(Bounds box, in Matrix4x4 placement)
    {
        var m = placement * ToClip;
        var half = box.Size / 2;
        var reach = Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z;
        var gap = Vector3.Abs(Vector3.Transform(box.Center, m)) - reach.AsVector3();
        return gap is { X: <= 1, Y: <= 1 };
    }
}
