namespace TokenHall.Game.Core.State;

/// <summary>A card that the player owns.</summary>
public sealed class CardStruct
{
    public int Id;

    /// <summary>Chips held and not yet spent.</summary>
    public int Exp;
    public int Level;

    /// <summary>Whether it is one of the customers that every player starts with.</summary>
    public bool IsDefault;
}
