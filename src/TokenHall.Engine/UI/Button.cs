namespace TokenHall.Engine.UI;

/// <summary>Calls its listeners, in the order in which they were added, when the pointer goes down and up on it.</summary>
public sealed class Button : Widget
{
    private const float PressedScale = 0.96f;
    private const float PressedSink = 8;

    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>The image on the same node.</summary>
    public Image Image => Node.Get<Image>();

    /// <summary>Whether it sinks when pressed and lightens under the pointer.</summary>
    public bool ShowsFeedback { get; set; } = true;

    internal bool IsHovered => App.Pointer.Hovered == this;

    /// <summary>How its picture is moved in screen space. What can be hit stays put.</summary>
    internal Matrix3x2 Nudge => IsHovered && App.Pointer.Pressed == this
        ? Matrix3x2.CreateScale(PressedScale, Box.ScreenRect.Center) * Matrix3x2.CreateTranslation(0, -PressedSink)
        : Matrix3x2.Identity;

    internal void Click() => Clicked?.Invoke();
}
