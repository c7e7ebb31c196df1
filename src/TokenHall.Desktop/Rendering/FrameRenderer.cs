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

    /// <param name="findFunction">Answers the address of an OpenGL function of the current context.</param>
    /// <param name="path">How to draw the world; <see cref="RenderingPath.Auto"/> decides by the device.</param>
    /// <param name="shortcuts">The shortcuts that the software path takes, if not all of them; for measuring what each gains.</param>
    public FrameRenderer(Func<string, nint> findFunction, FontBook fonts, RenderingPath path = RenderingPath.Auto, Shortcuts? shortcuts = null)
    {
        _gl = GL.GetApi(findFunction);
        Device = _gl.GetStringS(StringName.Renderer) ?? "";
        Path = RenderingPaths.Choose(path, Device);
        Passes = new PassMeter(_gl);
        _painter = new FlatPainter(_gl, fonts, Passes);
        _world = new WorldRenderer(_gl, Path == RenderingPath.Software ? shortcuts ?? Shortcuts.All : Shortcuts.None);
    }

    /// <summary>The path that it draws with: never <see cref="RenderingPath.Auto"/>.</summary>
    public RenderingPath Path { get; }

    /// <summary>The name that OpenGL gives its renderer.</summary>
    public string Device { get; }

    /// <summary>Times the passes of the frames that are drawn while it is on.</summary>
    public PassMeter Passes { get; }

    /// <summary>What <see cref="Path"/> is, and why, in a line for the log.</summary>
    public string Description => Path == RenderingPath.Software
        ? $"Drawing on the software path, for the renderer \"{Device}\"."
        : $"Drawing on the plain path, for the renderer \"{Device}\".";

    /// <summary>
    /// Draws into a window of a size in pixels, which a runtime shaped to it fills, and which letterboxes a runtime of
    /// another shape. An overlay's flat layer goes on top of everything.
    /// </summary>
    public void Draw(Runtime runtime, int width, int height, Runtime? overlay = null) =>
        Draw(WindowFramebuffer, width, height, runtime, overlay);

    /// <summary>Draws the same frame off screen, at any size, and answers it as a PNG file.</summary>
    public byte[] CapturePng(Runtime runtime, int width, int height, Runtime? overlay = null)
    {
        using var bitmap = Capture(runtime, width, height, overlay);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Draws the same frame off screen, at any size, and answers its pixels, top row first.</summary>
    public SKBitmap Capture(Runtime runtime, int width, int height, Runtime? overlay = null)
    {
        using var target = new RenderTarget(_gl, width, height, InternalFormat.DepthComponent16);
        Draw(target.Handle, width, height, runtime, overlay);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var row = 0; row < height; row++)
        {
            _gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan(0, row));
        }

        return bitmap;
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

    /// <summary>
    /// Sends what has been drawn so far to the GPU, which works on it while the next pass is listed. Otherwise a driver may
    /// hold a pass until a later one draws into another framebuffer or reads what it drew, as the software rasteriser does.
    /// </summary>
    private void HandOver() => _gl.Flush();

    /// <summary>
    /// One frame, pass by pass. Each pass says what it reads and what it writes, and each pass of the world is handed over as
    /// soon as it is listed.
    /// </summary>
    private void Draw(uint framebuffer, int width, int height, Runtime runtime, Runtime? overlay)
    {
        var viewport = Letterbox(runtime.ScreenSize, width, height);
        var camera = runtime.Stage.MainCamera;
        Passes.BeginFrame();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (camera is null || viewport.Width < width || viewport.Height < height)
        {
            _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        using (runtime.Enter())
        {
            if (camera is not null)
            {
                // Reads the stage's meshes and camera; fits the world's layers to the viewport.
                _world.Begin(runtime.Stage, camera, framebuffer, viewport with { Y = height - viewport.Bottom });

                // Shadows. Writes the scenery's shadow map and that of what moves.
                using (Passes.Time(Pass.Shadows))
                {
                    _world.DrawShadows();
                    HandOver();
                }

                // Scenery. Reads the scenery's shadow map; writes the scenery's picture and depths.
                using (Passes.Time(Pass.Scenery))
                {
                    _world.DrawScenery();
                    HandOver();
                }

                // What moves. Reads both shadow maps and the scenery's depths; writes the layer of what moves.
                using (Passes.Time(Pass.Moving))
                {
                    _world.DrawMoving();
                    HandOver();
                }
            }

            if (camera is not null)
            {
                // The world put together. Reads the scenery's picture, the layer of what moves and its shadow map; writes
                // the frame's viewport.
                using (Passes.Time(Pass.Combine))
                {
                    _world.Combine();
                    HandOver();
                }
            }

            // The flat layer. Reads the stage's sprites and texts; rasterises new art and texts into the atlas, then writes
            // the frame, over the world.
            using (Passes.Time(Pass.Flat))
            {
                _painter.Paint(runtime.Stage, viewport, width, height);
            }
        }

        // The overlays: the flat layer of what the bridge shows above the game, made ready and drawn over everything.
        if (overlay is not null)
        {
            using var scope = overlay.Enter();
            using var piece = Passes.Time(Pass.Overlay);
            _painter.Paint(overlay.Stage, Letterbox(overlay.ScreenSize, width, height), width, height);
        }

        _world.EndFrame();
        _painter.EndFrame();
    }
}
