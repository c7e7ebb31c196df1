namespace TokenHall.Game.UI.Framework;

/// <summary>The layer that a screen opens on. The first, the last and <see cref="Guide"/> have no node of their own.</summary>
public enum UILevel
{
    AlwayBottom = -3,
    Bg = -2,
    AnimationUnderPage = -1,
    Common = 0,
    AnimationOnPage = 1,
    PopUI = 2,
    Guide = 3,
    Const = 4,
    Toast = 5,
    Forward = 6,
    AlwayTop = 7,
}
