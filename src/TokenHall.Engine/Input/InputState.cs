namespace TokenHall.Engine.Input;

/// <summary>
/// The pointer and the keys as this frame sees them. The host queues events, and a frame takes them up to the first
/// press or release, so that each one is seen at its own place however many arrive at once. The mouse is finger 0.
/// </summary>
public sealed class InputState
{
    private readonly Queue<PointerEvent> _pointerEvents = new();
    private readonly Queue<(Key Key, bool IsDown)> _keyEvents = new();
    private readonly List<TouchPoint> _touches = [];
    private int _keysPressed;
    private int _keysReleased;
    private float _queuedWheel;

    private enum PointerAction
    {
        Move,
        Press,
        Release,
    }

    /// <summary>While false, only finger 0 counts.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Notches that the wheel turned in this frame, positive away from the user.</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<TouchPoint> Touches => _touches;

    /// <summary>Whether pointer events wait for a later frame.</summary>
    public bool HasBacklog => _pointerEvents.Count > 0;

    public bool WasPressed(Key key) => (_keysPressed & (1 << (int)key)) != 0;

    public bool WasReleased(Key key) => (_keysReleased & (1 << (int)key)) != 0;

    public void QueueMove(Vector2 position, int finger = 0) => _pointerEvents.Enqueue(new(PointerAction.Move, finger, position));

    public void QueuePress(Vector2 position, int finger = 0) => _pointerEvents.Enqueue(new(PointerAction.Press, finger, position));

    public void QueueRelease(Vector2 position, int finger = 0) =>
        _pointerEvents.Enqueue(new(PointerAction.Release, finger, position));

    public void QueueWheel(float notches) => _queuedWheel += notches;

    public void QueueKey(Key key, bool isDown) => _keyEvents.Enqueue((key, isDown));

    internal void BeginFrame()
    {
        (Wheel, _queuedWheel) = (_queuedWheel, 0);
        TakeKeys();
        AgeTouches();
        TakePointerEvents();
    }

    private void TakeKeys()
    {
        _keysPressed = _keysReleased = 0;
        while (_keyEvents.TryDequeue(out var next))
        {
            ref var keys = ref next.IsDown ? ref _keysPressed : ref _keysReleased;
            keys |= 1 << (int)next.Key;
        }
    }

    private void AgeTouches()
    {
        PointerPressed = PointerReleased = false;
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }
    }

    private void TakePointerEvents()
    {
        while (_pointerEvents.TryPeek(out var next))
        {
            var index = IndexOf(next.Finger);

            // The last stretch of a drag gets a frame of its own before the release.
            if (next.Action == PointerAction.Release && index >= 0 && _touches[index].Phase == TouchPhase.Moved)
            {
                return;
            }

            _pointerEvents.Dequeue();
            if ((next.Finger == 0 || MultiTouchEnabled) && Apply(next, index))
            {
                return;
            }
        }
    }

    /// <summary>Answers whether a finger went down or up.</summary>
    private bool Apply(PointerEvent pointer, int index)
    {
        var isPrimary = pointer.Finger == 0;
        if (isPrimary)
        {
            PointerPosition = pointer.Position;
        }

        if (pointer.Action == PointerAction.Press)
        {
            // A release can go missing, for example to a dialog that opened in between.
            if (index >= 0)
            {
                _touches.RemoveAt(index);
            }

            _touches.Add(new TouchPoint(pointer.Finger, TouchPhase.Began, pointer.Position, Vector2.Zero));
            PointerPressed = isPrimary;
            return true;
        }

        if (index < 0)
        {
            return false;
        }

        var touch = _touches[index];
        var isRelease = pointer.Action == PointerAction.Release;
        var phase = isRelease ? TouchPhase.Ended : TouchPhase.Moved;
        _touches[index] = new TouchPoint(touch.Finger, phase, pointer.Position, touch.Delta + pointer.Position - touch.Position);
        PointerReleased = isRelease && isPrimary;
        return isRelease;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Finger == finger)
            {
                return i;
            }
        }

        return -1;
    }

    private readonly record struct PointerEvent(PointerAction Action, int Finger, Vector2 Position);
}
