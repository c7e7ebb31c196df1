namespace TokenHall.Engine.UI;

/// <summary>
/// The root of an interface. It covers the screen, scaled so that it measures about its reference size, up to its widest
/// shape; on a wider screen it keeps that shape in the middle.
/// </summary>
public sealed class Canvas : Widget, IScreenListener
{
    private Vector2? _referenceSize;
    private float _match;

    /// <summary>Canvases of a higher order lie on top.</summary>
    public int Order { get; init; }

    /// <summary>The greatest width over height that the canvas takes.</summary>
    public float WidestShape { get; init; } = float.PositiveInfinity;

    public Vector2 ReferenceSize
    {
        get => _referenceSize ?? App.ScreenSize;
        set
        {
            _referenceSize = value;
            Fit();
        }
    }

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match
    {
        get => _match;
        set
        {
            _match = value;
            Fit();
        }
    }

    /// <summary>A node with the camera for which the interface's world space and screen space are the same.</summary>
    public static Node CreateCamera(string name) => new Node(name).Has(new Camera(), new ScreenCamera());

    public void OnScreenResized() => Fit();

    protected override void OnEnable()
    {
        var canvases = App.Stage.CanvasList;
        canvases.Insert(canvases.Count(other => other.Order <= Order), this);
        Fit();
    }

    protected override void OnDisable() => App.Stage.CanvasList.Remove(this);

    private void Fit()
    {
        if (!IsLive)
        {
            return;
        }

        var screen = App.ScreenSize;
        var ratio = screen / ReferenceSize;
        var scale = MathF.Pow(ratio.X, 1 - _match) * MathF.Pow(ratio.Y, _match);
        Box.LocalScale = new Vector3(scale, scale, 1);
        Box.SizeDelta = screen with { X = MathF.Min(screen.X, screen.Y * WidestShape) } / scale;
        Box.AnchoredPosition = screen / 2;
    }

    /// <summary>Keeps its node's camera on the whole screen, one world unit to a screen unit.</summary>
    private sealed class ScreenCamera : Component, IScreenListener
    {
        public void OnScreenResized() => Fit();

        protected override void OnEnable() => Fit();

        private void Fit()
        {
            Node.LocalPosition = new Vector3(App.ScreenSize / 2, 0);
            Node.Get<Camera>().HalfHeight = App.ScreenSize.Y / 2;
        }
    }
}
