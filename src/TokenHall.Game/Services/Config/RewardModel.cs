namespace TokenHall.Game.Services.Config;

/// <summary>The platform's parameters for the rating popup.</summary>
/// <param name="ifButtShow">Whether the popup may show.</param>
/// <param name="buttCloseCountdown">The seconds before its close button shows.</param>
public sealed record RewardModel(bool ifButtShow, int buttCloseCountdown);
