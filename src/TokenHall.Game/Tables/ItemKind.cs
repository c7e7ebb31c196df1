namespace TokenHall.Game.Tables;

/// <summary>The numbers by which the reward tables say what is paid.</summary>
public static class ItemKind
{
    public const int Coins = 2;
    public const int Gems = 3;
}
