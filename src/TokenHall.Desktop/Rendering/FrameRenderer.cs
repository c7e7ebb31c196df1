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

    private static readonly Color Bars = Color.Hex(0x140C33);

    private readonly GL _gl;
    private readonly FlatPainter _painter;
    private readonly WorldRenderer _world;
    private readonly Action _combineWorld;

    /// <param name="findFunction">Answers the address of an OpenGL function of the current context.</param>
    public FrameRenderer(Func<string, nint> findFunction, FontBook fonts)
    {
        NativeHeap.KeepFreedBlocks();
        _gl = GL.GetApi(findFunction);
        Passes = new PassMeter(_gl);
        _painter = new FlatPainter(_gl, fonts, Passes);
        _world = new WorldRenderer(_gl, Passes);
        _combineWorld = _world.Combine;
    }

    /// <summary>Times the steps of the frames that are drawn while it is on.</summary>
    public PassMeter Passes { get; }

    /// <summary>
    /// Draws into a window of a size in pixels, which a runtime shaped to it fills, and which letterboxes a runtime of
    /// another shape. An overlay's flat layer goes on top of everything.
    /// </summary>
    public void Draw(Runtime runtime, int width, int height, Runtime? overlay = null) =>
        Draw(WindowFramebuffer, width, height, runtime, overlay);

    /// <summary>Draws the same frame off screen, at any size, and answers it as a PNG file.</summary>
    public byte[] CapturePng(Runtime runtime, int width, int height, Runtime? overlay = null)
    {
        using var target = new RenderTarget(_gl, width, height, InternalFormat.DepthComponent16);
        Draw(target.Handle, width, height, runtime, overlay);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var row = 0; row < height; row++)
        {
            _gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan(0, row));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        _world.Dispose();
        _painter.Dispose();
        Passes.Dispose();
        _gl.Dispose();
    }

    private static Rectangle Letterbox(Vector2 shape, int width, int height)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(shape * MathF.Min(width / shape.X, height / shape.Y)));
        return new Rectangle((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    private void Draw(uint framebuffer, int width, int height, Runtime runtime, Runtime? overlay)
    {
        var viewport = Letterbox(runtime.ScreenSize, width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (runtime.Stage.MainCamera is null || viewport.Width < width || viewport.Height < height)
        {
            _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (runtime.Stage.MainCamera is { } camera)
        {
            using var scope = runtime.Enter();
            _world.Draw(runtime.Stage, camera, framebuffer, viewport with { Y = height - viewport.Bottom });
        }

        // The flat layer is made ready while what moves is rasterised, and the world goes under it just before it is
        // drawn. Timed steps come one after another, so while they are, the world goes first.
        if (Passes.IsOn)
        {
            _world.Combine();
        }

        PaintFlatLayer(runtime, _combineWorld);
        if (overlay is not null)
        {
            PaintFlatLayer(overlay, null);
        }

        _painter.EndFrame();

        void PaintFlatLayer(Runtime layer, Action? underneath)
        {
            using var scope = layer.Enter();
            using var piece = Passes.Time(Pass.Flat);
            _painter.Paint(layer.Stage, Letterbox(layer.ScreenSize, width, height), width, height, underneath);
        }
    }
}
