namespace TokenHall.Game.Tables;

/// <summary>What a card does.</summary>
public enum CardBuff
{
    coinIncrease = 1,
    expIncrease = 2,

    /// <summary>Lengthens the double-experience boost.</summary>
    expTimeReduce = 3,

    /// <summary>Lengthens the double-speed boost.</summary>
    speedTimeReduce = 4,
    investorIncomeIncrease = 5,
    spendCoinReduce = 6,
}
