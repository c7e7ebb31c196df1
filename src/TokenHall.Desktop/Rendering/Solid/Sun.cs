namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>The one light that casts shadows.</summary>
internal static class Sun
{
    /// <summary>From the viewer's right and above, so that tops, +x faces and -z faces each get their own brightness.</summary>
    public static readonly Vector3 Towards = Vector3.Normalize(new Vector3(0.6f, 0.78f, -0.18f));

    /// <summary>Takes world points into the sun's space. It stands as upright as the hall's view, which so fills a shadow map well.</summary>
    public static readonly Matrix4x4 View = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Towards, new Vector3(-1, 0, 1));

    /// <summary>The box, in the sun's space, around all that a view shows between the ground and a height.</summary>
    public static Bounds Cover(Projection view, float height)
    {
        var toWorld = view.ToWorld;
        var sight = toWorld.Z.AsVector3();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var start = Vector3.Transform(new Vector3(corner & 1, (corner >> 1) & 1, 0), toWorld);
            var depth = sight.Y == 0 ? corner >> 2 : Math.Clamp(((corner >> 2) * height - start.Y) / sight.Y, 0, 1);
            var point = Vector3.Transform(start + sight * depth, View);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds(min, max);
    }
}
