namespace TokenHall.Engine.UI;

/// <summary>
/// A node of the interface: a rectangle anchored in its parent's. Anchors and pivot are shares of a rectangle from its
/// lower left corner. The world space of the interface is screen space.
/// </summary>
public sealed class RectNode(string name) : Node(name)
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How far the pivot lies from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors; its size when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's position from the parent's pivot. The interface is flat, so z is always 0.</summary>
    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    public Vector2 Size => _anchorMin == _anchorMax ? _sizeDelta : _sizeDelta + ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    /// <summary>The upright rectangle that the node covers on the screen.</summary>
    public Rect ScreenRect => Rect.Transform(ToScreen);

    /// <summary>Takes the node's own space to the screen.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var m = WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        }
    }

    /// <summary>Makes the rectangle fill its parent's, less a margin on each side.</summary>
    public RectNode Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * _pivot;
        return this;
    }

    /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
    public RectNode At(float x, float y) => At(Anchor.Center, x, y);

    /// <summary>Puts the pivot at an offset from a point of the parent, one of <see cref="Anchor"/>.</summary>
    public RectNode At(Vector2 anchor, float x, float y)
    {
        (AnchorMin, AnchorMax, AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return this;
    }

    public RectNode Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    public RectNode Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    /// <summary>Changes one of the node's components in passing.</summary>
    public RectNode Set<T>(Action<T> change)
        where T : class
    {
        change(Get<T>());
        return this;
    }

    /// <summary>Writes the world corners: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = ToWorld(new Vector3(min, 0));
        corners[1] = ToWorld(new Vector3(min.X, max.Y, 0));
        corners[2] = ToWorld(new Vector3(max, 0));
        corners[3] = ToWorld(new Vector3(max.X, min.Y, 0));
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));
}
