using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>Draws those of a list of meshes that are in view: lit into a picture, or as depths into a shadow map.</summary>
internal sealed class MeshPainter(GL gl) : IDisposable
{
    private const int RowsPerBone = 3;

    /// <summary>
    /// In how many parts the lit meshes that move are handed to the rasteriser. A software rasteriser works on one part
    /// while the next is prepared on this thread, where it would otherwise wait for all of them at the end.
    /// </summary>
    private const int MovingParts = 3;

    /// <summary>How many texels off its surface a point looks for its shadow, so that the surface does not shadow itself.</summary>
    private const float ShadowLift = 2;

    private readonly MeshCache _meshes = new(gl);
    private readonly ShaderProgram _depths = new(gl, "shadow.vert", "shadow.frag");
    private readonly ShaderProgram _scenery = new(gl, "scenery.vert", "scenery.frag");
    private readonly ShaderProgram _moving = new(gl, "moving.vert", "moving.frag");
    private readonly IndexStream _stream = new(gl);
    private readonly Pile<MeshDraw> _draws = new();
    private readonly Pile<Vector4> _rows = new();

    /// <summary>How many pixels a unit of the world covers in the picture, which tells each mesh which of its variants to show.</summary>
    public float PixelsPerUnit { get; set; }

    public void DrawShadows(List<PlacedMesh> meshes, ShadowMap map, bool asSilhouettes)
    {
        map.BindAndClear();
        _depths.Use();
        Draw(meshes, _depths, map.Projection, asSilhouettes);
    }

    /// <param name="part">The part of the view that is drawn, as a view of its own.</param>
    public void DrawScenery(List<PlacedMesh> meshes, Projection view, Projection part, ShadowMap sceneryShadows)
    {
        UseLit(_scenery, sceneryShadows);
        Draw(meshes, _scenery, view, asSilhouettes: false, part);
    }

    public void DrawMoving(List<PlacedMesh> meshes, Projection view, ShadowMap sceneryShadows, ShadowMap movingShadows)
    {
        UseLit(_moving, sceneryShadows);
        _moving.Set("movingShadows", 1, movingShadows.Depths);
        _moving.Set("worldToMovingShadows", movingShadows.Projection.ToTexture);
        Draw(meshes, _moving, view, asSilhouettes: false, parts: MovingParts);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        _depths.Dispose();
        _scenery.Dispose();
        _moving.Dispose();
        _stream.Dispose();
    }

    private static void UseLit(ShaderProgram program, ShadowMap shadows)
    {
        program.Use();
        program.Set("towardsSun", Sun.Towards);
        program.Set("sceneryShadows", 0, shadows.Depths);
        program.Set("worldToSceneryShadows", shadows.Projection.ToTexture);
        program.Set("shadowLift", ShadowLift * shadows.Texel);
    }

    /// <summary>
    /// Lists what to draw first, with only the triangles that face the view, then sends their indices in one go and draws.
    /// </summary>
    /// <param name="part">The part of the view that is drawn, as a view of its own; what lies beside it is left out.</param>
    /// <param name="parts">In how many parts the draws are handed to the rasteriser.</param>
    private void Draw(
        List<PlacedMesh> meshes, ShaderProgram program, Projection view, bool asSilhouettes, Projection? part = null, int parts = 1)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Rig.MaxBones];
        Span<Vector3> away = stackalloc Vector3[Rig.MaxBones];
        var awayFromView = Facings.AwayFrom(view);
        var indices = _stream.Indices;
        _draws.Clear();
        _rows.Clear();
        indices.Clear();
        foreach (var mesh in meshes)
        {
            if (program == _depths && !mesh.Renderer.CastsShadow)
            {
                continue;
            }

            var pose = bones[..mesh.Renderer.SampleBones(bones)];
            if (!mesh.IsSeen(part ?? view, pose))
            {
                continue;
            }

            var rows = _rows.Room(pose.Length * RowsPerBone);
            for (var bone = 0; bone < pose.Length; bone++)
            {
                var toWorld = pose[bone] * mesh.Placement;
                var (m, row) = (Matrix4x4.Transpose(toWorld), bone * RowsPerBone);
                (rows[row], rows[row + 1], rows[row + 2]) = (m.X, m.Y, m.Z);
                away[bone] = Facings.AwayFrom(awayFromView, toWorld);
            }

            // A shadow's stand-in is coarse at any size; made from the full mesh, a shadow keeps its shape at every size.
            var shown = asSilhouettes ? mesh.Renderer.Mesh : mesh.Renderer.Mesh.At(mesh.Placement, PixelsPerUnit);
            var uploaded = _meshes.Get(shown, asSilhouettes);
            var partFromMesh = part is { } seen && pose.Length == 1 ? new Projection(pose[0] * mesh.Placement * seen.ToClip) : (Projection?)null;
            var count = uploaded.Facings.WriteSeen(away[..pose.Length], indices.Room(uploaded.Facings.IndexCount), partFromMesh);
            if (count > 0)
            {
                _draws.Add(new MeshDraw(uploaded, _rows.Count, rows.Length, indices.Count, count));
                _rows.Advance(rows.Length);
                indices.Advance(count);
            }
        }

        _stream.Send();
        program.Set("worldToClip", view.ToClip);
        var (drawn, perPart) = (0, Math.Max(1, (_draws.Count + parts - 1) / parts));
        foreach (var draw in _draws.Written)
        {
            program.Set("bones", _rows.Written.Slice(draw.FirstRow, draw.RowCount));
            draw.Mesh.Draw(_stream, draw.FirstIndex, draw.IndexCount);
            if (++drawn % perPart == 0 && drawn < _draws.Count)
            {
                gl.Flush();
            }
        }
    }

    /// <summary>One mesh to draw: its bones' rows and the range of its indices.</summary>
    private readonly record struct MeshDraw(GpuMesh Mesh, int FirstRow, int RowCount, int FirstIndex, int IndexCount);
}
