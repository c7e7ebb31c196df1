using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TokenHall.Desktop.Rendering.Gpu;
using Rectangle = System.Drawing.Rectangle;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>
/// Collects images and draws them in few calls, since each call costs more than a small image does. Small images share an
/// atlas; when it is full, what was collected is drawn and the atlas starts afresh. Coordinates are pixels from the top left
/// corner of the framebuffer that is bound.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int SmallestAtlas = 512;
    private const int LargestAtlas = 4096;

    /// <summary>An image with a side longer than this share of the atlas's gets a texture of its own.</summary>
    private const float LargestShare = 1 / 6f;

    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(0, 1), new(0, 1), new(1, 0), new(1, 1)];

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly VertexArray<Corner> _vertices;
    private readonly List<Corner> _corners = [];
    private readonly List<(GpuTexture Texture, Rectangle Clip, int Start)> _runs = [];
    private GpuTexture? _atlas;
    private Shelves _shelves = null!;
    private Vector2 _frameSize;

    public QuadBatch(GL gl)
    {
        (_gl, _program, _vertices) = (gl, new ShaderProgram(gl, "flat.vert", "flat.frag"), new VertexArray<Corner>(gl));
        _vertices.Describe(0, 2, VertexAttribPointerType.Float, offset: 0);
        _vertices.Describe(1, 2, VertexAttribPointerType.Float, offset: 8);
        _vertices.Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        _vertices.Describe(3, 2, VertexAttribPointerType.Float, offset: 20);
        _vertices.Describe(4, 4, VertexAttribPointerType.Float, offset: 28);
    }

    /// <summary>Begins to collect images for a framebuffer of a size in pixels.</summary>
    public void Begin(int width, int height)
    {
        _frameSize = new Vector2(width, height);
        var side = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)height), SmallestAtlas, LargestAtlas);
        if (_atlas?.Size.Y != side)
        {
            _atlas?.Dispose();
            _atlas = NewTexture(new Vector2(Math.Min(side * 3 / 2, LargestAtlas), side));
            _shelves = new Shelves(_atlas.Size);
        }
    }

    /// <param name="placement">Takes the square from 0 to 1 to where the image goes.</param>
    /// <param name="hasSoftEdges">Whether edges that fall between pixels are smoothed. Fills that meet would show a seam.</param>
    public void Add(FlatImage image, Matrix3x2 placement, bool hasSoftEdges, SpriteStyle style, Rectangle clip)
    {
        var texture = Upload(image);
        if (_runs is not [.., var run] || run.Texture != texture || run.Clip != clip)
        {
            _runs.Add((texture, clip, _corners.Count));
        }

        var halfTexel = new Vector2(0.5f);
        var (first, last) = (image.Spot.Corner + halfTexel, image.Spot.Corner + image.Size - halfTexel);
        var bounds = new Vector4(first, last.X, last.Y);
        var margin = hasSoftEdges ? halfTexel / image.Size : Vector2.Zero;
        var (from, to) = hasSoftEdges ? (first - Vector2.One, last + Vector2.One) : (first, last);
        var (tint, effects) = (style.Tint.Argb, new Vector2(style.IsGrey ? 1 : 0, style.IsLit ? 1 : 0));
        foreach (var corner in QuadCorners)
        {
            var position = Vector2.Transform(Vector2.Lerp(-margin, Vector2.One + margin, corner), placement);
            _corners.Add(new Corner(position, Vector2.Lerp(from, to, corner), tint, effects, bounds));
        }
    }

    /// <summary>Draws what has been collected into the framebuffer that is bound.</summary>
    public void Draw()
    {
        _gl.Viewport(0, 0, (uint)_frameSize.X, (uint)_frameSize.Y);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _program.Use();
        _program.Set("pixelsToClip", Matrix4x4.CreateOrthographicOffCenter(0, _frameSize.X, _frameSize.Y, 0, -1, 1));
        _vertices.Fill(CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        for (var i = 0; i < _runs.Count; i++)
        {
            var (texture, clip, start) = _runs[i];
            var end = i + 1 < _runs.Count ? _runs[i + 1].Start : _corners.Count;
            _program.Set("image", 0, texture);
            _gl.Scissor(clip.X, (int)_frameSize.Y - clip.Bottom, (uint)clip.Width, (uint)clip.Height);
            _gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
        }

        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _corners.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        _program.Dispose();
        _vertices.Dispose();
        _atlas?.Dispose();
    }

    private GpuTexture Upload(FlatImage image)
    {
        if (image.OwnTexture is not null || image.Spot.Filling == _shelves)
        {
            return image.OwnTexture ?? _atlas!;
        }

        if (Vector2.GreaterThanAny(image.Size, _atlas!.Size * LargestShare))
        {
            image.Spot = default;
            return image.MoveTo(NewTexture(image.Size));
        }

        if (_shelves.Take(image.Size) is not { } corner)
        {
            Draw();
            _shelves = new Shelves(_atlas.Size);
            return Upload(image);
        }

        image.Spot = (_shelves, corner);
        image.CopyTo(_atlas, corner);
        return _atlas;
    }

    private GpuTexture NewTexture(Vector2 size)
    {
        var texture = new GpuTexture(_gl, InternalFormat.Rgba8, (int)size.X, (int)size.Y, samples: 1);
        texture.Smooth();
        return texture;
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Place, uint Tint, Vector2 Effects, Vector4 Bounds);
}
