namespace TokenHall.Game.Core.Tweens;

/// <summary>What a tween changes.</summary>
public enum AnimType
{
    LocalPosition = 0,
    Position = 1,
    LocalScale = 2,
    LocalRotate = 3,
    Rotate = 4,
    LocalRotation = 5,
    Rotation = 6,
    Color = 7,
    Alpha = 8,
    UI_Color = 9,
    UI_Alpha = 10,
    UI_AnchoredPosition = 11,
    UI_SizeDetal = 12,
    Custom_Vector4 = 13,
    Custom_Vector3 = 14,
    Custom_Vector2 = 15,
    Custom_Float = 16,
    Blink = 17,
}

public enum PathType
{
    Line = 0,
    Bezier2 = 1,
    Bezier3 = 2,
}

/// <summary>What a tween does at the end of a pass.</summary>
public enum RepeatType
{
    Once = 0,
    Loop = 1,
    PingPang = 2,
}
