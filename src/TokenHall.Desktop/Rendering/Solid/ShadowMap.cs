using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;

namespace TokenHall.Desktop.Rendering.Solid;

/// <summary>The depths that the sun sees of the part of the world that is in view.</summary>
/// <param name="texelsPerViewHeight">How fine it is, and so how sharp its shadows are.</param>
/// <param name="step">By how many texels it moves at a time. Whole texels keep shadows from crawling as the view moves.</param>
/// <param name="height">How far above the ground a surface is still sure to be shadowed.</param>
internal sealed class ShadowMap(GL gl, int texelsPerViewHeight, int step, float height) : IDisposable
{
    private const float DepthRange = 160;
    private const float DepthStep = 16;
    private const int LongestSide = 4096;

    private RenderTarget? _target;

    public Projection Projection { get; private set; }

    /// <summary>The side of a texel in world units.</summary>
    public float Texel { get; private set; }

    public GpuTexture Depths => _target!.Depth;

    /// <summary>Moves the map over a view, and answers whether what it held no longer fits.</summary>
    public bool Follow(Projection view, float viewHeight)
    {
        Texel = viewHeight / texelsPerViewHeight;
        var needed = Sun.Cover(view, height);
        var stride = Texel * step;
        var width = Math.Min(LongestSide, ((int)(needed.Size.X / stride) + 2) * step);
        var length = Math.Min(LongestSide, ((int)(needed.Size.Y / stride) + 2) * step);
        if (_target?.Width != width || _target.Height != length)
        {
            _target?.Dispose();
            _target = new RenderTarget(gl, width, length, InternalFormat.DepthComponent16, hasColor: false);
            _target.Depth.CompareDepths();
        }

        var grid = new Vector3(stride, stride, DepthStep);
        var corner =
            Vector3.Round((needed.Min with { Z = needed.Center.Z - DepthRange / 2 }) / grid, MidpointRounding.ToNegativeInfinity) * grid;
        var before = Projection;
        Projection = Projection.Of(Sun.View, new Bounds(corner, corner + new Vector3(width * Texel, length * Texel, DepthRange)));
        return Projection != before;
    }

    public void BindAndClear()
    {
        _target!.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose() => _target?.Dispose();
}
