namespace TokenHall.Game.UI.Framework;

/// <summary>Holds a font for the localised labels that refer to it.</summary>
public sealed class UIFont : Component
{
    public Font? UseFont { get; set; }
}
