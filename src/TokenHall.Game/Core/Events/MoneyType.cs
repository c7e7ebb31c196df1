namespace TokenHall.Game.Core.Events;

/// <summary>The numbers by which <see cref="EventUtil.onShowMoneyVFX"/> says what was gained.</summary>
public static class MoneyType
{
    public const int Coins = 1;
    public const int Gems = 2;
}
