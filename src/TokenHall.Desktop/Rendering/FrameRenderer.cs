using Silk.NET.OpenGL;
using SkiaSharp;
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Desktop.Rendering.Gpu;
using TokenHall.Desktop.Rendering.Solid;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering;

/// <summary>Draws whole frames on the current OpenGL 3.3 context: a runtime's meshes, then its flat layer over them.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint WindowFramebuffer = 0;
    private const int StencilBits = 8;

    private static readonly Color Bars = Color.Hex(0x140C33);

    private readonly GL _gl;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly SkiaPainter _painter;
    private readonly WorldRenderer _world;
    private SKSurface? _surface;
    private (uint Framebuffer, int Width, int Height) _surfaceShape;

    /// <param name="findFunction">Answers the address of an OpenGL function of the current context.</param>
    public FrameRenderer(Func<string, nint> findFunction, FontBook fonts)
    {
        _gl = GL.GetApi(findFunction);

        // GLX answers any name with an address, and Skia would call the EGL functions that it seems to have found.
        _skiaFunctions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new InvalidOperationException("Skia cannot use this OpenGL context.");
        _painter = new SkiaPainter(fonts);
        _world = new WorldRenderer(_gl);
    }

    /// <summary>Draws into a window of a size in pixels, letterboxed. An overlay's flat layer goes on top of everything.</summary>
    public void Draw(Runtime runtime, int width, int height, Runtime? overlay = null) =>
        Draw(WindowFramebuffer, width, height, runtime, overlay);

    /// <summary>Draws the same frame off screen, at any size, and answers it as a PNG file.</summary>
    public byte[] CapturePng(Runtime runtime, int width, int height, Runtime? overlay = null)
    {
        using var target = new RenderTarget(_gl, width, height, InternalFormat.Depth24Stencil8);
        Draw(target.Handle, width, height, runtime, overlay);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        ReleaseSurface();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        ReleaseSurface();
        _world.Dispose();
        _painter.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
        _gl.Dispose();
    }

    private static Rectangle Letterbox(Vector2 shape, int width, int height)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(shape * MathF.Min(width / shape.X, height / shape.Y)));
        return new Rectangle((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    private void Draw(uint framebuffer, int width, int height, Runtime runtime, Runtime? overlay)
    {
        var viewport = Letterbox(runtime.Host.ScreenSize, width, height);
        UndoSkiaState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        if (runtime.Stage.MainCamera is { } camera)
        {
            using var scope = runtime.Enter();
            _world.Draw(runtime.Stage, camera, framebuffer, viewport with { Y = height - viewport.Bottom });
        }

        _skia.ResetContext();
        var canvas = SurfaceFor(framebuffer, width, height).Canvas;
        PaintFlatLayer(runtime, canvas, viewport);
        if (overlay is not null)
        {
            PaintFlatLayer(overlay, canvas, viewport);
        }

        _skia.Flush();
    }

    private void PaintFlatLayer(Runtime runtime, SKCanvas canvas, Rectangle viewport)
    {
        using var scope = runtime.Enter();
        _painter.Paint(runtime.Stage, canvas, new SKRect(viewport.Left, viewport.Top, viewport.Right, viewport.Bottom));
    }

    private void UndoSkiaState()
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
    }

    private SKSurface SurfaceFor(uint framebuffer, int width, int height)
    {
        if (_surface is null || _surfaceShape != (framebuffer, width, height))
        {
            ReleaseSurface();
            var info = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, info);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _surfaceShape = (framebuffer, width, height);
        }

        return _surface;
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _surface = null;
    }
}
