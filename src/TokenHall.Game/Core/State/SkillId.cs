namespace TokenHall.Game.Core.State;

/// <summary>The numbers by which the skill events name a skill.</summary>
public static class SkillId
{
    public const int CoinGift = 1;
    public const int DoubleExperience = 2;
    public const int DoubleSpeed = 3;
}
