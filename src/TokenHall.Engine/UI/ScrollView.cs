namespace TokenHall.Engine.UI;

/// <summary>
/// Scrolls a content node up and down, by drag and wheel. The content hangs by its top edge from the top of the view.
/// </summary>
public sealed class ScrollView : ClipArea, IDragTarget, ILateUpdatable
{
    private const float UnitsPerNotch = 220;
    private const float CoastDecay = 6;
    private const float SpeedSmoothing = 0.5f;
    private const float RestingSpeed = 10;

    private readonly RectNode _content;
    private float _dragged;
    private float _speed;

    public ScrollView(RectNode content) => (_content, BlocksPointer) = (content, true);

    /// <summary>How far the content can be scrolled.</summary>
    public float Range => MathF.Max(0, _content.Size.Y - Box.Size.Y);

    /// <summary>How far the content has been scrolled from its top.</summary>
    public float Offset
    {
        get => _content.AnchoredPosition.Y;
        set => _content.AnchoredPosition = _content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    public void Drag(Vector2 screenPoint, Vector2 screenDelta) => _dragged += screenDelta.Y / Box.ToScreen.M22;

    public void LateUpdate()
    {
        var seconds = App.Time.UnscaledDelta;
        if (App.Pointer.Dragged != this)
        {
            _speed = App.Pointer.Held == this || MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-CoastDecay * seconds);
            _dragged += _speed * seconds;
        }
        else if (seconds > 0)
        {
            _speed = Calc.Lerp(_speed, _dragged / seconds, SpeedSmoothing);
        }

        Offset += _dragged;
        _dragged = 0;
    }

    internal void TurnWheel(float notches) => Offset -= notches * UnitsPerNotch;
}
