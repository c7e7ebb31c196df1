using System.Diagnostics;
using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering;

namespace TokenHall.Tools.Bench;

/// <summary>What one frame cost: milliseconds without and with its drawing, and the bytes that it allocated.</summary>
internal readonly record struct FrameCost(double Update, double Whole, long Bytes);

/// <summary>Runs and draws a studio's frames as fast as they come, and waits for the GPU before it stops the watch.</summary>
internal sealed class FrameMeter(Studio studio)
{
    private readonly GL _gl = GL.GetApi(studio.Window.GetProcAddress);

    /// <summary>What each pass cost in the frame before the last one, while the renderer's meter is on.</summary>
    public PassCost[]? LastPasses { get; private set; }

    /// <summary>The size of the window in pixels.</summary>
    public (int Width, int Height) Size { get; private set; } = (Studio.Width, Studio.Height);

    /// <param name="begin">Something more that happens in this frame.</param>
    public FrameCost Frame(Action? begin = null)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        begin?.Invoke();
        studio.RunFrames();
        var update = MillisecondsSince(start);
        studio.Renderer.Draw(studio.Runtime, Size.Width, Size.Height);
        Present();
        return new FrameCost(update, MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public double EmptyFrame()
    {
        var start = Stopwatch.GetTimestamp();
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
        return MillisecondsSince(start);
    }

    public void Resize(int width, int height)
    {
        studio.Window.Resize(width, height);
        Size = studio.Window.PixelSize;
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private void Present()
    {
        var passes = studio.Renderer.Passes;
        using (passes.Time(Pass.Present))
        {
            studio.Window.Swap();
        }

        LastPasses = passes.EndFrame();
        _gl.Finish();
    }
}
