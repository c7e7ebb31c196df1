using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>Draws the meshes of a stage, lit and shadowed.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int Samples = 4;
    private const int ShadowMapSize = 2048;
    private const float ShadowDepth = 200;

    private readonly GL _gl;
    private readonly ShaderProgram _lit;
    private readonly ShaderProgram _depthOnly;
    private readonly RenderTarget _shadows;
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private RenderTarget? _picture;
    private RenderTarget? _resolved;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _lit = new ShaderProgram(gl, "mesh.vert", "mesh.frag");
        _depthOnly = new ShaderProgram(gl, "mesh.vert", "depth.frag");
        _shadows = new RenderTarget(gl, ShadowMapSize, ShadowMapSize, InternalFormat.DepthComponent24, hasColor: false);
        _shadows.Depth.CompareDepths();
    }

    public void Draw(Stage stage, Camera camera, uint framebuffer, System.Drawing.Rectangle viewport)
    {
        if (_picture?.Width != viewport.Width || _picture.Height != viewport.Height)
        {
            _picture?.Dispose();
            _resolved?.Dispose();
            _picture = new RenderTarget(_gl, viewport.Width, viewport.Height, InternalFormat.DepthComponent24, samples: Samples);
            _resolved = new RenderTarget(_gl, viewport.Width, viewport.Height, InternalFormat.DepthComponent24);
        }

        var ray = camera.ScreenToRay(App.ScreenSize / 2);
        var focus = Vector3.Transform(ray.Origin + ray.Direction * (ray.Origin.Y / MathF.Max(0.1f, -ray.Direction.Y)), Sun.View);
        var reach = camera.HalfHeight * 2;
        var toSun = Sun.View * Matrix4x4.CreateTranslation(-focus) * Matrix4x4.CreateScale(1 / reach, 1 / reach, 2 / ShadowDepth);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Multisample);
        _gl.FrontFace(FrontFaceDirection.CW);
        _shadows.Bind();
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _depthOnly.Use();
        _depthOnly.Set("worldToClip", toSun);
        DrawMeshes(stage, _depthOnly);

        _picture.Bind();
        _gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        _lit.Use();
        var halfWidth = camera.HalfHeight * App.ScreenSize.X / App.ScreenSize.Y;
        _lit.Set("worldToClip", camera.View * Matrix4x4.CreateScale(1 / halfWidth, 1 / camera.HalfHeight, 2 / camera.Far) * Matrix4x4.CreateTranslation(0, 0, -1));
        _lit.Set("worldToShadow", toSun * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        _lit.Set("towardsSun", Sun.Towards);
        _lit.Set("shadowLift", 5 * reach / ShadowMapSize);
        _lit.Set("shadows", 0, _shadows.Depth);
        DrawMeshes(stage, _lit);
        _picture.CopyTo(_resolved!, ClearBufferMask.ColorBufferBit);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved!.Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, viewport.Width, viewport.Height, viewport.Left, viewport.Top, viewport.Right, viewport.Bottom, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        foreach (var resource in _meshes.Values.Concat<IDisposable?>([_lit, _depthOnly, _shadows, _picture, _resolved]))
        {
            resource?.Dispose();
        }
    }

    private void DrawMeshes(Stage stage, ShaderProgram program)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Rig.MaxBones];
        Span<Vector4> rows = stackalloc Vector4[Rig.MaxBones * 3];
        for (var i = 0; i < stage.Visuals.Count; i++)
        {
            if (stage.Visuals[i] is not MeshRenderer renderer || (program == _depthOnly && !renderer.CastsShadow))
            {
                continue;
            }

            var count = renderer.SampleBones(bones);
            for (var bone = 0; bone < count; bone++)
            {
                var m = Matrix4x4.Transpose(bones[bone] * renderer.Node.WorldMatrix);
                (rows[bone * 3], rows[bone * 3 + 1], rows[bone * 3 + 2]) = (m.X, m.Y, m.Z);
            }

            if (!_meshes.TryGetValue(renderer.Mesh, out var mesh))
            {
                _meshes[renderer.Mesh] = mesh = new GpuMesh(_gl, renderer.Mesh);
            }

            program.Set("bones", rows[..(count * 3)]);
            mesh.Draw();
        }
    }
}
