namespace TokenHall.Engine.UI;

/// <summary>Shows a value from 0 to its maximum as the width of a fill. It can be dragged when it blocks the pointer.</summary>
public sealed class Slider(RectNode fill) : Widget, IDragTarget
{
    private float _value;

    public event Action<float>? Changed;

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MaxValue);
            Show();
            if (_value != previous)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    public void Drag(Vector2 screenPoint, Vector2 screenDelta)
    {
        var track = Box.ScreenRect;
        Value = Calc.Progress(track.Min.X, track.Max.X, screenPoint.X) * MaxValue;
    }

    protected override void OnWake() => Show();

    private void Show()
    {
        fill.IsActive = _value > 0;
        fill.AnchorMax = new Vector2(_value > 0 ? _value / MaxValue : 0, 1);
    }
}
