namespace TokenHall.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger in one frame, in screen units with y up.</summary>
public readonly record struct TouchPoint(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
