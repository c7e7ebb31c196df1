using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>Draws those of a list of meshes that are in view: lit into a picture, or as depths into a shadow map.</summary>
internal sealed class MeshPainter(GL gl) : IDisposable
{
    private const int RowsPerBone = 3;

    /// <summary>The texture unit of the bones' rows; the shadow maps take the ones before it.</summary>
    private const int BoneUnit = 4;

    /// <summary>How many texels off its surface a point looks for its shadow, so that the surface does not shadow itself.</summary>
    private const float ShadowLift = 2;

    private readonly MeshCache _meshes = new(gl);
    private readonly ShaderProgram _depths = new(gl, "shadow.vert", "shadow.frag");
    private readonly ShaderProgram _scenery = new(gl, "scenery.vert", "scenery.frag");
    private readonly ShaderProgram _moving = new(gl, "moving.vert", "moving.frag");
    private readonly BoneRows _boneRows = new(gl);
    private readonly Pile<MeshDraw> _draws = new();
    private readonly Pile<Vector4> _rows = new();
    private readonly Pile<MeshDraw> _instanced = new();
    private readonly Pile<Vector4> _instancedRows = new();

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
        Draw(meshes, _moving, view, asSilhouettes: false);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        _depths.Dispose();
        _scenery.Dispose();
        _moving.Dispose();
        _boneRows.Dispose();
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
    /// Lists what to draw first, then draws each mesh once for all its instances, whole, from the indices it was uploaded
    /// with. The rasteriser culls the triangles that face away.
    /// </summary>
    /// <param name="part">The part of the view that is drawn, as a view of its own; a mesh wholly beside it is left out.</param>
    private void Draw(List<PlacedMesh> meshes, ShaderProgram program, Projection view, bool asSilhouettes, Projection? part = null)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Rig.MaxBones];
        _draws.Clear();
        _rows.Clear();
        foreach (var mesh in meshes)
        {
            if (program == _depths && !mesh.Renderer.CastsShadow)
            {
                continue;
            }

            var pose = bones[..mesh.SampleBones(bones)];
            if (!mesh.IsSeen(part ?? view, pose))
            {
                continue;
            }

            var rows = _rows.Room(pose.Length * RowsPerBone);
            for (var bone = 0; bone < pose.Length; bone++)
            {
                var (m, row) = (Matrix4x4.Transpose(pose[bone] * mesh.Placement), bone * RowsPerBone);
                (rows[row], rows[row + 1], rows[row + 2]) = (m.X, m.Y, m.Z);
            }

            // A shadow's stand-in is coarse at any size; made from the full mesh, a shadow keeps its shape at every size.
            var shown = asSilhouettes ? mesh.Mesh : mesh.Mesh.At(mesh.Placement, PixelsPerUnit);
            var uploaded = _meshes.Get(shown, asSilhouettes);
            _draws.Add(new MeshDraw(uploaded, _rows.Count, rows.Length));
            _rows.Advance(rows.Length);
        }

        var draws = GroupInstances();
        _boneRows.Send(_instancedRows.Written);
        program.Set("worldToClip", view.ToClip);
        program.Set("boneRows", BoneUnit, _boneRows);
        foreach (var draw in draws)
        {
            program.Set("firstRow", draw.FirstRow);
            program.Set("rowsPerInstance", draw.RowCount);
            draw.Mesh.Draw(draw.Instances);
        }
    }

    /// <summary>
    /// Makes one draw of all the listed draws of a mesh, each an instance, with their bones' rows one after another. They
    /// go in the order in which each mesh was first listed.
    /// </summary>
    private Span<MeshDraw> GroupInstances()
    {
        _instanced.Clear();
        _instancedRows.Clear();
        var listed = _draws.Written;
        for (var first = 0; first < listed.Length; first++)
        {
            var mesh = listed[first].Mesh;
            if (mesh.Grouped)
            {
                continue;
            }

            var (firstRow, rowCount, instances) = (_instancedRows.Count, listed[first].RowCount, 0);
            for (var i = first; i < listed.Length; i++)
            {
                if (listed[i].Mesh == mesh)
                {
                    _rows.Written.Slice(listed[i].FirstRow, rowCount).CopyTo(_instancedRows.Room(rowCount));
                    _instancedRows.Advance(rowCount);
                    instances++;
                }
            }

            mesh.Grouped = true;
            _instanced.Add(new MeshDraw(mesh, firstRow, rowCount, instances));
        }

        foreach (var draw in _instanced.Written)
        {
            draw.Mesh.Grouped = false;
        }

        return _instanced.Written;
    }

    /// <summary>One mesh to draw: its bones' rows, for each instance in turn.</summary>
    private readonly record struct MeshDraw(GpuMesh Mesh, int FirstRow, int RowCount, int Instances = 1);
}
