namespace TokenHall.Game.Core.World;

/// <summary>The mood marks, named as their nodes are.</summary>
public enum CustomerEmoji
{
    happy,
    angry,
    gift,
    none,
}
