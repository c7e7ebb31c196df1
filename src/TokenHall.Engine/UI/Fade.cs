namespace TokenHall.Engine.UI;

/// <summary>Makes its node and everything below it see-through.</summary>
public sealed class Fade : Widget
{
    public float Opacity { get; set; } = 1;
}
