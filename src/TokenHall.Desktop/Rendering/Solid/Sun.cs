namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>The one light that casts shadows.</summary>
internal static class Sun
{
    /// <summary>From the viewer's right and above, so that tops, +x faces and -z faces each get their own brightness.</summary>
    public static readonly Vector3 Towards = Vector3.Normalize(new Vector3(0.6f, 0.78f, -0.18f));

    /// <summary>Takes world points into the sun's space, in which z runs along the light.</summary>
    public static readonly Matrix4x4 View = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Towards, new Vector3(-1, 0, 1));
}
