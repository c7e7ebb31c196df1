namespace TokenHall.Game.Core.State;

/// <summary>The results of a map at the moment the player left it.</summary>
public sealed class MissionClearData
{
    public int id;

    /// <summary>The coin total, as decimal text.</summary>
    public string? allIncome;
    public int allCustomNum;

    /// <summary>The coins per second, as decimal text.</summary>
    public string? earningPower;
}
